namespace DessertCounter.Platform.Rendering;

/// <summary>
/// A picture of a model seen from -z, fitted to the square, with a white sticker edge. The renderer makes it when it is
/// first shown and keeps it to itself: its <see cref="Texture.Pixels"/> are blank.
/// </summary>
/// <param name="subject">Builds the tree to be pictured; it joins no world.</param>
public sealed class Icon(Func<SceneObject> subject, int size = Icon.UsualSize) : Texture(size, size, () => new byte[size * size * 4])
{
    public const int UsualSize = 256;

    public Icon(Model model, int size = UsualSize) : this(() => new SceneObject("Icon").With(new MeshRenderer(model)), size) { }

    public Icon(Template template, int size = UsualSize) : this(template.Build, size) { }

    /// <summary>Degrees by which the view looks down on it.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>Degrees by which it is turned about its own y.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees by which it leans to the left in the picture.</summary>
    public float Roll { get; init; }

    /// <summary>Replaces the colour of the first part.</summary>
    public Colour? Tint { get; init; }

    /// <summary>Replaces the material of the first part.</summary>
    public Material? Material { get; init; }

    /// <summary>The width of the sticker edge, as a share of the picture's; 0 for none.</summary>
    public float Edge { get; init; } = 0.028f;

    /// <summary>The share of its height, from the top, that the picture is fitted to: 0.5 makes a figure a portrait.</summary>
    public float TopShare { get; init; } = 1;

    /// <summary>A fresh copy of the subject, tinted and posed.</summary>
    public SceneObject Pose()
    {
        SceneObject tree = subject();
        tree.Show();
        if (tree.FindInChildren<MeshRenderer>() is { } first)
        {
            first.Material = Material ?? first.Material;
            first.Material.Colour = Tint ?? first.Material.Colour;
        }
        Quaternion turn = Quaternion.Euler(0, 0, Roll) * Quaternion.Euler(-Pitch, 0, 0) * Quaternion.Euler(0, Yaw, 0);
        return new SceneObject("Pose").Turned(turn).With(tree);
    }

    /// <summary>What it shows, built afresh.</summary>
    public IEnumerable<Model> Models => subject().FindAll<MeshRenderer>().Select(renderer => renderer.Model);

    /// <summary>Drawing it then asks only for a picture: the models are made.</summary>
    protected override void MakeReady()
    {
        foreach (Model model in Models)
            model.Prepare();
    }
}
