namespace DessertCounter.Content.Kit;

/// <summary>One connected piece of a <see cref="Shape"/>. Its meshes are shared between shapes and never edited.</summary>
sealed record Surface(Mesh Mesh)
{
    public Material Material { get; init; } = new();

    /// <summary>The same vertices in other places, one mesh for each morph target.</summary>
    public Mesh[] Morphs { get; init; } = [];

    /// <summary>Surfaces share a draw call when both this and their material are the same.</summary>
    public object? Batch { get; init; }

    /// <summary>Neither gives nor takes baked occlusion.</summary>
    public bool IsDetail { get; init; }

    public Surface Reshaped(Func<Mesh, Mesh> change) => this with { Mesh = change(Mesh), Morphs = [.. Morphs.Select(change)] };
}
