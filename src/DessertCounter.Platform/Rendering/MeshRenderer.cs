namespace DessertCounter.Platform.Rendering;

/// <summary>
/// Shows a model at its object's pose. <see cref="Mesh"/>, <see cref="Material"/> and the morph weights are those of the
/// model's first part, the one that game code tints and reshapes; further parts are trimmings.
/// </summary>
public class MeshRenderer(Model model) : Component, IDrawable
{
    Material material;
    bool hasMaterial;
    Mesh? ownMesh;
    MorphBlend? morphs;

    public Model Model { get; } = model;

    /// <summary>Edit it in place: <c>renderer.Material.Colour = red</c>.</summary>
    public ref Material Material
    {
        get
        {
            if (!hasMaterial)
                (material, hasMaterial) = (Model.Parts[0].Material, true);
            return ref material;
        }
    }

    /// <summary>For reading. It may be shared: to change it, use <see cref="EditMesh"/>.</summary>
    public Mesh Mesh
    {
        get => ownMesh ?? Model.Parts[0].Mesh;
        set => ownMesh = value;
    }

    /// <summary>In the world, around every part, before morphing.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds local = Mesh.Bounds;
            for (int i = 1; i < Model.Parts.Count; i++)
                local = local.Including(Model.Parts[i].Mesh.Bounds);
            return local.Transformed(Object.LocalToWorld);
        }
    }

    /// <summary>This object's own copy, with the vertices in the same order. Call <see cref="Mesh.MarkChanged"/> after an edit.</summary>
    public Mesh EditMesh() => ownMesh ??= Model.Parts[0].Mesh.Copy();

    public float GetMorphWeight(int target) => morphs?[target] ?? 0;

    /// <summary>From 0 to 100.</summary>
    public void SetMorphWeight(int target, float weight) => (morphs ??= new MorphBlend())[target] = weight;

    /// <summary>A part as it is to be drawn now. Blending waits until here, so it costs nothing without a display.</summary>
    public virtual ModelPart PartToDraw(int index) =>
        index == 0 ? new ModelPart(morphs?.Apply(Mesh) ?? Mesh, Material) : Model.Parts[index];

    public void Draw(DrawList list)
    {
        for (int i = 0; i < Model.Parts.Count; i++)
            list.Add(PartToDraw(i), Object.LocalToWorld);
    }
}
