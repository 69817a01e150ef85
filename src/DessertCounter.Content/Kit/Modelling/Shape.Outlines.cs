namespace DessertCounter.Content.Kit;

// Shapes from an outline in x and y. They face the front and take a picture over the outline's bounds.
public sealed partial class Shape
{
    /// <summary>A slab of any outline, concave ones too, centred on z = 0 and with rounded edges.</summary>
    public static Shape Extrude(Outline outline, float thickness, float bevel = 0.04f, int bevelSteps = 2)
    {
        bevel = Math.Clamp(bevel, 1e-3f, Max(1e-3f, thickness * 0.49f));
        Vector2[] rim = outline.Points;
        Vector2[] inner = [.. rim.Select((_, i) => outline.Inset(i, bevel))];
        int rows = 2 * bevelSteps + 1;
        Mesh wall = Lattice(rim.Length, rows, (column, row) =>
        {
            (float outwards, float flatness) = SinCos(Math.Min(row, rows - row) * PI / 2 / bevelSteps);
            float z = thickness / 2 - bevel * (1 - flatness);
            return new(Vector2.Lerp(inner[column % rim.Length], rim[column % rim.Length], outwards), row <= bevelSteps ? -z : z);
        }).Surfaces[0].Mesh;

        // Where the bevel meets a face it takes the face's normal, so that no line shows.
        wall = wall.With(normals: wall.PerVertex(i =>
            wall.Uvs[i].Y is 0 or 1 ? Vector3.Forward * (wall.Uvs[i].Y * 2 - 1) : wall.Normals[i]));
        Shape front = Of(new Mesh([.. inner.Select(point => new Vector3(point, -thickness / 2))], Polyline.Triangulate(inner))
        {
            Normals = [.. inner.Select(_ => -Vector3.Forward)],
        });
        return Group(front, Of(wall), front.Scaled(1, 1, -1)).MappedFromFront();
    }

    /// <summary>Plump like a sweet. All of the outline must be in sight of the origin, as with a heart or a star.</summary>
    public static Shape Cushion(Outline outline, float thickness, int rows = 8) =>
        Lattice(outline.Points.Length, rows, (column, row) =>
        {
            (float sin, float cos) = SinCos(row * PI / rows);
            return new(outline.Points[column % outline.Points.Length] * sin, -cos * thickness / 2);
        }).MappedFromFront();

    /// <summary>A one-sided patch with points all over it, for <see cref="LaidOn"/>. Its outline is as a cushion's.</summary>
    public static Shape Patch(Outline outline, float dome = 0, int rings = 3) =>
        Lattice(outline.Points.Length, rings, (column, row) =>
        {
            (float sin, float cos) = SinCos(row * PI / 2 / rings);
            return new(outline.Points[column % outline.Points.Length] * sin, -cos * dome);
        }, -Vector3.Forward).MappedFromFront();
}
