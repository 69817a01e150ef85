namespace DessertCounter.Platform.Rendering;

/// <summary>One mesh at one pose.</summary>
/// <param name="SortPoint">Where it counts as being when translucent things are put in order.</param>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Pose, Vector3 SortPoint);

/// <summary>A component that shows something in the 3D picture.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}

/// <summary>All that one picture shows, as the renderer is handed it.</summary>
public sealed class DrawList
{
    /// <summary>For things that turn to face the viewer.</summary>
    public Quaternion EyeRotation { get; private set; }

    public List<DrawItem> Items { get; } = [];

    /// <summary>What lies below a <see cref="Backdrop"/>; it has no backdrop of its own.</summary>
    public DrawList Behind => field ??= new DrawList();

    /// <summary>Only one tool is in hand at a time, so a picture has at most one marker.</summary>
    public Projector? Marker { get; set; }

    public Light? Light { get; set; }

    public void Begin(Quaternion eyeRotation)
    {
        EyeRotation = Behind.EyeRotation = eyeRotation;
        Items.Clear();
        Behind.Items.Clear();
        (Marker, Light) = (null, null);
    }

    public void Add(ModelPart part, in Matrix4x4 pose) =>
        Items.Add(new DrawItem(part.Mesh, part.Material, pose, Vector3.Transform(part.Mesh.Bounds.Centre, pose)));

    /// <summary>Adds what is switched on in a tree, which need not be in a world.</summary>
    public void AddTree(SceneObject tree)
    {
        if (!tree.IsActiveSelf)
            return;
        DrawList list = tree.Find<Backdrop>() is { Enabled: true } ? Behind : this;
        for (int i = 0; i < tree.Components.Count; i++)
        {
            if (tree.Components[i] is IDrawable drawable and Component { Enabled: true })
                drawable.Draw(list);
        }
        for (int i = 0; i < tree.Children.Count; i++)
            list.AddTree(tree.Children[i]);
    }
}
