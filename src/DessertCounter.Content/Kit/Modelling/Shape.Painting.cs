namespace DessertCounter.Content.Kit;

// Colours lie in the vertices and cost no draw call. Positions are those the shape has when it is painted.
public sealed partial class Shape
{
    public Shape Painted(Colour colour, Finish? finish = null) => Coloured((_, _) => colour, finish);

    public Shape Painted(Func<Vector3, Colour> colourAt, Finish? finish = null) =>
        Coloured((mesh, i) => colourAt(mesh.Vertices[i]), finish);

    /// <summary>By the u (round) and v (along) of a lathe, sweep or parametric surface.</summary>
    public Shape PaintedAlong(Func<float, float, Colour> colourAt, Finish? finish = null) =>
        Coloured((mesh, i) => colourAt(mesh.Uvs[i].X, mesh.Uvs[i].Y), finish);

    /// <summary>A gradient from its lowest point to its highest.</summary>
    public Shape Graded(Colour bottom, Colour top, Finish? finish = null)
    {
        Bounds bounds = Bounds;
        return Painted(p => Colour.Mix(bottom, top, Fraction(bounds.Min.Y, bounds.Max.Y, p.Y)), finish);
    }

    /// <summary>Lays a colour over the paint, from 0 (none) to 1 (covering): blush, toasting, a dipped end.</summary>
    public Shape Dabbed(Colour colour, Func<Vector3, float> amountAt) =>
        Coloured((mesh, i) => Colour.Mix(Colour.From(mesh.Colours[i]), colour, amountAt(mesh.Vertices[i])), null);

    public Shape Finished(Finish finish) =>
        Each(surface => surface with { Mesh = surface.Mesh.With(finishes: surface.Mesh.PerVertex(_ => finish)) });

    /// <summary>By the shape's own texture coordinates. The texture multiplies the paint.</summary>
    public Shape Textured(Texture texture, Finish? finish = null) =>
        (finish is { } given ? Finished(given) : this).WithMaterial(material => material with { Texture = texture });

    public Shape Textured(Texture texture, Func<Vector3, Vector2> uvAt, Finish? finish = null) =>
        Mapped((mesh, i) => uvAt(mesh.Vertices[i])).Textured(texture, finish);

    /// <summary>The picture covers it as seen from the front.</summary>
    public Shape Printed(Texture picture, Finish? finish = null) => MappedFromFront().Textured(picture, finish);

    /// <summary>The picture goes round a lathe from top to bottom, its middle to the front.</summary>
    public Shape Wrapped(Texture picture, Finish? finish = null)
    {
        Bounds bounds = Bounds;
        return Mapped((mesh, i) => new(mesh.Uvs[i].X, Fraction(bounds.Max.Y, bounds.Min.Y, mesh.Vertices[i].Y)))
            .Textured(picture, finish);
    }

    /// <summary>Repeats the texture. A whole-numbered <paramref name="slant"/> winds stripes into a spiral.</summary>
    public Shape Tiled(float u, float v, float slant = 0) =>
        Mapped((mesh, i) => new(mesh.Uvs[i].X * u, mesh.Uvs[i].Y * v + mesh.Uvs[i].X * slant));

    /// <summary>Coloured by a material of its own, which game code can change. Put it first in the model.</summary>
    public Shape Tinted(Colour colour) => WithMaterial(material => material with { Colour = colour }).Apart();

    public Shape Translucent(float alpha) =>
        WithMaterial(material => material with { Colour = material.Colour.WithAlpha(alpha), CastsShadow = false });

    public Shape TwoSided() => WithMaterial(material => material with { TwoSided = true });

    public Shape WithMaterial(Func<Material, Material> change) =>
        Each(surface => surface with { Material = change(surface.Material) });

    /// <summary>Never merged with other shapes, so that game code can tint, cut or reshape just this.</summary>
    public Shape Apart()
    {
        object batch = new();
        return Each(surface => surface with { Batch = batch });
    }

    /// <summary>Neither gives nor takes baked occlusion: seeds, sprinkles, eyes.</summary>
    public Shape AsDetail() => Each(surface => surface with { IsDetail = true });

    Shape MappedFromFront()
    {
        (Vector3 min, Vector3 max) = (Bounds.Min, Bounds.Max);
        return Mapped((mesh, i) => new(Fraction(min.X, max.X, mesh.Vertices[i].X), Fraction(max.Y, min.Y, mesh.Vertices[i].Y)));
    }

    Shape Mapped(Func<Mesh, int, Vector2> uv) =>
        Each(surface => surface with { Mesh = surface.Mesh.With(uvs: surface.Mesh.PerVertex(i => uv(surface.Mesh, i))) });

    Shape Coloured(Func<Mesh, int, Colour> colour, Finish? finish) => (finish is { } given ? Finished(given) : this).Each(surface =>
    {
        Mesh mesh = surface.Mesh;
        return surface with { Mesh = mesh.With(colours: mesh.PerVertex(i => new Vector4(colour(mesh, i).Rgb, mesh.Colours[i].W))) };
    });
}
