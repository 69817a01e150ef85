/*
 * Holds a mesh's vertices and indices on the graphics card and draws many instances of it in one
 * call. Draw uploads the mesh again when its version or triangle array has changed, refills the
 * instance buffer, and picks an index list: the full one or, for a tolerance, a coarser one made
 * once and kept. The coarser lists index the same vertices, so they take up only their own
 * indices.
 */
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>What differs between the copies of a mesh in one draw call.</summary>
readonly record struct Instance(Matrix4x4 Pose, Colour Colour);

/// <summary>A mesh's copy on the graphics card.</summary>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    /// <summary>
    /// Inputs 0 to 4 advance per vertex, 5 to 9 per instance: four rows of the pose, then the
    /// colour.
    /// </summary>
    const uint FirstInstanceInput = 5;
    const uint InstanceInputs = 5;
    const int LeastIndicesToCoarsen = 1500;
    const int LeastCellsAcross = 16;

    readonly uint layout = gl.GenVertexArray();
    /// <summary>
    /// By place: 0 to 4 feed the inputs of the same number, 5 holds the instances, and the last the
    /// full index list.
    /// </summary>
    readonly uint[] buffers = [.. Enumerable.Range(0, 7).Select(_ => gl.GenBuffer())];
    readonly Dictionary<int, (uint Buffer, int Count)> coarse = [];
    int version = -1;
    int uploads;
    int[]? triangles;

    /// <summary>All of it shows its own colour, so a far cheaper shader will do.</summary>
    public bool IsUnlit { get; } = Array.TrueForAll(mesh.Finishes, finish => finish.Glow >= 1);

    /// <summary>Only these pay for mirroring the room.</summary>
    public bool IsMetal { get; } = Array.Exists(mesh.Finishes, finish => finish.Metal > 0);

    /// <param name="tolerance">How far, in the mesh's own units, its surface may stray to save triangles.</param>
    public void Draw(ReadOnlySpan<Instance> instances, float tolerance = 0)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version || triangles != mesh.Triangles)
            Upload();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[FirstInstanceInput]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        (uint indices, int count) = IndicesFor(tolerance);
        // The vertex array remembers its index buffer, and the last draw may have left another
        // level's there.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
        foreach ((uint indices, _) in coarse.Values)
            gl.DeleteBuffer(indices);
    }

    /// <summary>Which coarser stand-in for the mesh a tolerance picks, or <see cref="int.MinValue"/> for the mesh itself.</summary>
    public int DetailFor(float tolerance) =>
        tolerance <= 0 || uploads > 1 || mesh.Triangles.Length < LeastIndicesToCoarsen ? int.MinValue
        : MathF.ILogB(MathF.Min(tolerance, mesh.Bounds.Size.Length() / LeastCellsAcross));

    (uint Buffer, int Count) IndicesFor(float tolerance)
    {
        // The level is a power of two, rounded down, so that nearby tolerances share a list: 0.3
        // gives level -2 and cells of 0.25, if a sixteenth of the mesh's diagonal is at least 0.3.
        int level = DetailFor(tolerance);
        if (level == int.MinValue)
            return (buffers[^1], mesh.Triangles.Length);
        if (coarse.TryGetValue(level, out (uint Buffer, int Count) known))
            return known;
        int[] fewer = CoarseMesh.Triangles(mesh, cell: MathF.ScaleB(1, level));
        coarse[level] = (gl.GenBuffer(), fewer.Length);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, coarse[level].Buffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, fewer, BufferUsageARB.StaticDraw);
        return coarse[level];
    }

    void Upload()
    {
        (version, triangles) = (mesh.Version, mesh.Triangles);
        // A second upload marks the mesh as one that changes: its vertex buffers become dynamic
        // and DetailFor stops coarsening, so lists made from the old triangles are no longer
        // drawn.
        uploads++;
        Feed(0, mesh.Vertices);
        Feed(1, mesh.Normals);
        Feed(2, mesh.Uvs);
        Feed(3, mesh.Colours);
        Feed(4, mesh.Finishes);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[FirstInstanceInput]);
        for (uint row = 0; row < InstanceInputs; row++)
        {
            // Row 4, the colour, becomes input 9 at byte 64 of each instance.
            Describe(FirstInstanceInput + row, 4, sizeof(Instance), (int)row * sizeof(Vector4));
            gl.VertexAttribDivisor(FirstInstanceInput + row, 1);
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[^1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
    }

    void Feed<T>(uint input, T[] values) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[input]);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, uploads == 1 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        Describe(input, sizeof(T) / sizeof(float), sizeof(T), 0);
    }

    void Describe(uint input, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(input);
        // Ties the input to whichever array buffer is bound now, so callers bind theirs first; the
        // pointer is a byte offset into it.
        gl.VertexAttribPointer(input, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}
