using System.Runtime.CompilerServices;

namespace DessertCounter.Content.Kit;

/// <summary>
/// Painted surfaces on their way to a <see cref="Model"/>. A shape never changes: every operation gives a new one, so
/// one shape can be placed many times. <c>[a, b, .. more]</c> makes a group.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Group))]
public sealed partial class Shape
{
    internal Shape(IEnumerable<Surface> surfaces) => Surfaces = [.. surfaces];

    internal Surface[] Surfaces { get; }

    public int TriangleCount => Surfaces.Sum(surface => surface.Mesh.Triangles.Length / 3);

    public Bounds Bounds => Surfaces.Select(surface => surface.Mesh.Bounds).Aggregate((all, next) => all.Including(next));

    public static Shape Of(Mesh mesh) => new([new Surface(mesh)]);

    public static Shape Group(params ReadOnlySpan<Shape> shapes) => new(shapes.ToArray().SelectMany(shape => shape.Surfaces));

    /// <summary>A group of one shape for each index.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    public IEnumerator<Shape> GetEnumerator() => Surfaces.Select(surface => new Shape([surface])).GetEnumerator();

    public Shape With(params ReadOnlySpan<Shape> others) => Group(this, Group(others));

    /// <summary>Moves it by that much.</summary>
    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Degrees about the origin: z first, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns its +y to <paramref name="direction"/>.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    /// <summary>Lays something that faces the front on its back, so that it faces up.</summary>
    public Shape FaceUp() => Turned(90, 0, 0);

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix) => Each(surface => surface.Reshaped(mesh => mesh.Transformed(matrix)));

    public Shape Centred() => At(-Bounds.Centre);

    /// <summary>Lifted or lowered until its lowest point is at y = 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y);

    /// <summary>Scaled about the origin until its longest side is <paramref name="size"/>.</summary>
    public Shape Sized(float size) => Scaled(size / Max(Bounds.Size.X, Max(Bounds.Size.Y, Bounds.Size.Z)));

    /// <summary>It and its mirror image across x = 0.</summary>
    public Shape Paired() => [this, Scaled(-1, 1, 1)];

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turned(0, i * 360f / count, 0));

    /// <summary>Copies a step apart, centred on where it is.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Moves every point. The function must be smooth and must not mirror.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) => Each(surface => surface.Reshaped(mesh => mesh.Deformed(move)));

    /// <summary>Made uneven by noise, with about <paramref name="frequency"/> lumps to a unit.</summary>
    public Shape Rough(float amount, float frequency) => Deformed(p => p + Noise.Offset(p * frequency) * amount);

    /// <summary>Shows the inner side in place of the outer.</summary>
    public Shape InsideOut() => Each(surface => surface.Reshaped(mesh => mesh.InsideOut()));

    /// <summary>Presses a flat shape onto the front of a field. Its own z becomes the height over it, outwards negative.</summary>
    public Shape LaidOn(Field field) => Deformed(p => field.Front(p.X, p.Y) + new Vector3(0, 0, p.Z)).AsDetail();

    /// <summary>Adds the next morph target, in which every point has moved.</summary>
    public Shape Morphing(Func<Vector3, Vector3> move) => MorphingTo(Deformed(move));

    /// <summary>Adds the next morph target: a shape made the same way from other numbers, so not from a field.</summary>
    public Shape MorphingTo(Shape other)
    {
        if (!Surfaces.Select(VertexCount).SequenceEqual(other.Surfaces.Select(VertexCount)))
            throw new ArgumentException("A morph target needs the same vertices as the shape at rest.", nameof(other));
        return new(Surfaces.Zip(other.Surfaces, (rest, target) => rest with { Morphs = [.. rest.Morphs, target.Mesh] }));

        static int VertexCount(Surface surface) => surface.Mesh.Vertices.Length;
    }

    /// <summary>All of it as one mesh of its own, without materials or occlusion: for a collider, or a mesh to reshape.</summary>
    public Mesh ToMesh() => Batching.Merge(Surfaces);

    /// <summary>Bakes the occlusion and merges it into as few parts as its materials allow, the first surface's first.</summary>
    public IReadOnlyList<ModelPart> ToParts(bool occlusion = true) => Batching.Parts((occlusion ? Occluded() : this).Surfaces);

    /// <summary>With its creases darkened, also by a neighbour that is not to be part of the model.</summary>
    public Shape Occluded(Shape? by = null) => new(Occlusion.Bake(Surfaces, by?.Surfaces ?? []));

    Shape Each(Func<Surface, Surface> change) => new(Surfaces.Select(change));
}
