using System.Runtime.InteropServices;

namespace DessertCounter.Game.Deformation.RayMarching;

/// <summary>Draws the scene's <see cref="Shape"/>s over the picture of its camera.</summary>
public sealed class Master(FragmentPass raymarching) : RayMarchingEffect(raymarching)
{
    const float BlendScale = 3;

    static readonly Shape.Operation[] Operations = Enum.GetValues<Shape.Operation>();

    readonly List<ShapeData> shapes = [];
    byte[] buffer = [];

    protected override void SetInputs(FragmentPass inputs, Light? light, Vector3 lightDirection)
    {
        GatherShapes();
        ReadOnlySpan<byte> packed = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(shapes));
        Array.Resize(ref buffer, packed.Length);
        packed.CopyTo(buffer);
        inputs.Buffers["shapes"] = buffer;
        inputs.Integers["numShapes"] = shapes.Count;

        Vector3? lamp = light is { IsDirectional: false } ? light.Object.Position : null;
        inputs.Vectors["_Light"] = new Vector4(lamp ?? lightDirection, 0);
        inputs.Integers["positionLight"] = lamp is null ? 0 : 1;
    }

    /// <summary>Top-level shapes by rising operation, each followed by its children.</summary>
    void GatherShapes()
    {
        shapes.Clear();
        foreach (Shape.Operation operation in Operations)
        {
            for (int i = 0; i < World.Roots.Count; i++)
            {
                if (World.Roots[i].IsActive && World.Roots[i].Find<Shape>() is { } top && top.operation == operation)
                    AddFamily(top);
            }
        }
    }

    void AddFamily(Shape top)
    {
        int place = shapes.Count;
        for (int i = 0; i < top.Object.Children.Count; i++)
        {
            if (top.Object.Child(i).Find<Shape>() is not { } child)
                continue;
            child.numChildren = 0;
            shapes.Add(Pack(child));
        }
        // Only children in the buffer count, or the shader would take the next family's shapes for this one's.
        top.numChildren = shapes.Count - place;
        shapes.Insert(place, Pack(top));
    }

    static ShapeData Pack(Shape shape) => new(
        shape.Position, shape.Scale, shape.colour.Rgb, shape.shapeType, shape.operation,
        shape.blendStrength * BlendScale, shape.numChildren);

    /// <summary>Thirteen 32-bit words, in the order in which the shader reads them.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public readonly record struct ShapeData(
        Vector3 position, Vector3 scale, Vector3 colour, Shape.ShapeType shapeType,
        Shape.Operation operation, float blendStrength, int numChildren)
    {
        public static int GetSize() => Marshal.SizeOf<ShapeData>();
    }
}
