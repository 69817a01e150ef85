namespace DessertCounter.Platform.Rendering;

/// <summary>What one draw call shows.</summary>
public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>
/// Meshes with their materials, made on first use and shared by every world. Keep one in a static field; a game that
/// runs without a display never pays for a model that nothing measures.
/// </summary>
public sealed class Model(Func<IReadOnlyList<ModelPart>> make) : IPreparable
{
    volatile Lazy<IReadOnlyList<ModelPart>> parts = new(make);

    public IReadOnlyList<ModelPart> Parts => parts.Value;

    public Bounds Bounds => Parts.Select(part => part.Mesh.Bounds).Aggregate((all, next) => all.Including(next));

    public static Model Of(Mesh mesh) => new(() => [new ModelPart(mesh, new Material())]);

    public void Prepare()
    {
        foreach (ModelPart part in Parts)
            part.Material.Texture?.Prepare();
    }

    /// <summary>What still shows the old parts keeps them; the textures go too, as the next making may paint new ones.</summary>
    public void Release()
    {
        Lazy<IReadOnlyList<ModelPart>> made = parts;
        if (!made.IsValueCreated)
            return;
        parts = new(make);
        foreach (ModelPart part in made.Value)
            part.Material.Texture?.Release();
    }
}
