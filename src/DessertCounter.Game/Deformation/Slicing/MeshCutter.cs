using System.Runtime.InteropServices;

namespace DessertCounter.Game.Deformation;

/// <summary>Cuts a mesh by a plane into two closed parts. They hold the last slice's result until the next.</summary>
public sealed class MeshCutter(int initialArraySize)
{
    /// <summary>The least bend of the outline, in degrees, that makes a corner.</summary>
    const float threshold = 1e-6f;

    /// <summary>Without it a blade that stays put would shave rounding errors off its own cut in every frame.</summary>
    const float ThinnestPart = 1e-4f;

    readonly List<Segment> addedPairs = new(initialArraySize);
    readonly List<MeshPoint> face = new(initialArraySize);
    Vector3? firstVertex;
    Vector3 planeNormal;

    /// <summary>The side that the plane's normal points to.</summary>
    public TempMesh PositiveMesh { get; } = new(initialArraySize);

    public TempMesh NegativeMesh { get; } = new(initialArraySize);

    /// <summary>Caps as a fan about each outline's middle, which also suits dented ones, in place of a strip.</summary>
    public bool CapsAsFan { get; init; }

    /// <param name="slice">In the mesh's own space.</param>
    /// <returns>False if the plane cuts nothing.</returns>
    public bool SliceMesh(Mesh mesh, Plane slice)
    {
        firstVertex = mesh.Vertices.Length > 0 ? mesh.Vertices[0] : null;
        if (!Intersections.BoundPlaneIntersect(mesh, slice))
            return false;

        PositiveMesh.Clear();
        NegativeMesh.Clear();
        addedPairs.Clear();
        float above = 0, below = 0;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            float distance = Plane.DotCoordinate(slice, mesh.Vertices[i]);
            (distance >= 0 ? PositiveMesh : NegativeMesh).AddVertex(mesh, i);
            (above, below) = (MathF.Max(above, distance), MathF.Max(below, -distance));
        }
        if (MathF.Min(above, below) < ThinnestPart)
            return false;

        for (int start = 0; start < mesh.Triangles.Length; start += 3)
        {
            Segment? cut = Intersections.TrianglePlaneIntersect(mesh, start, slice, PositiveMesh, NegativeMesh);
            if (cut is { } segment && segment.Direction != default)
                addedPairs.Add(segment);
        }

        planeNormal = slice.Normal;
        CapOutlines(CollectionsMarshal.AsSpan(addedPairs));
        return addedPairs.Count > 0;
    }

    /// <summary>Tells on which side a mesh lies that was not cut.</summary>
    public Vector3 GetFirstVertex() => firstVertex
        ?? throw new InvalidOperationException("Error: Either the mesh has no vertices or GetFirstVertex was called before SliceMesh.");

    void CapOutlines(Span<Segment> pairs)
    {
        while (!pairs.IsEmpty)
        {
            int count = MeshUtils.ReorderList(pairs);
            if (CapsAsFan)
                FillBoundaryGeneral(pairs[..count]);
            else
                FillBoundaryFace(pairs[..count]);
            pairs = pairs[count..];
        }
    }

    void FillBoundaryFace(ReadOnlySpan<Segment> outline)
    {
        FindRealPolygon(outline);
        bool forward = true;
        for (int front = 0, back = face.Count - 1; back - front > 1; forward = !forward)
        {
            int next = forward ? front + 1 : back - 1;
            AddTriangle(face[back], face[front], face[next]);
            (front, back) = forward ? (next, back) : (front, next);
        }
    }

    void FillBoundaryGeneral(ReadOnlySpan<Segment> outline)
    {
        MeshPoint centre = outline[0].From with { Position = MeshUtils.FindCenter(outline) };
        foreach (Segment segment in outline)
            AddTriangle(segment.From, segment.To, centre);
    }

    void FindRealPolygon(ReadOnlySpan<Segment> outline)
    {
        face.Clear();
        for (int i = 0; i < outline.Length; i++)
        {
            float cosine = Vector3.Dot(outline[i].Direction, outline[(i + 1) % outline.Length].Direction);
            if (MathF.Acos(Math.Clamp(cosine, -1, 1)) * Scalar.RadiansToDegrees > threshold)
                face.Add(outline[i].To);
        }
    }

    void AddTriangle(MeshPoint first, MeshPoint second, MeshPoint third)
    {
        PositiveMesh.AddTriangle(first, second, third, -planeNormal);
        NegativeMesh.AddTriangle(first, third, second, planeNormal);
    }
}
