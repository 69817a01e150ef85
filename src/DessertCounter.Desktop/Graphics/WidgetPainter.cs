/*
 * Gathers a world's quads, uploads them as one list of triangles and draws them in their given
 * order. Draw steps through the list in runs of neighbours, setting texture and scissor before
 * each call. The list and the vertices are kept between pictures and refilled each time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>Draws the interface's quads from one buffer, with a call for each run that shares a texture and a clip.</summary>
sealed class WidgetPainter
{
    /// <summary>
    /// Two triangles, A B C and A C D, as Upload lays them out; Draw turns quad indices into vertex
    /// indices with it.
    /// </summary>
    const int CornersPerQuad = 6;

    readonly GL gl;
    readonly TextureCache textures;
    readonly ShaderProgram program;
    readonly uint layout, buffer;
    readonly QuadList list = new();
    readonly List<Vertex> vertices = [];

    public unsafe WidgetPainter(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        program = new ShaderProgram(gl, ShaderProgram.Source("Widget.vert"), ShaderProgram.Source("Widget.frag"));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Both inputs are four floats: the corner at byte 0 and the tint at byte 16, so the fields
        // of Vertex must keep this order and size.
        for (uint input = 0; input < 2; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(
                input, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)(input * sizeof(Vector4)));
        }
    }

    /// <summary>For the latest picture.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Into the bound framebuffer, with blending set for premultiplied colours.</summary>
    public void Draw(World world, int width, int height)
    {
        float scale = height / Screen.Height;
        list.Gather(world, scale);
        IReadOnlyList<Quad> quads = list.Quads;
        Upload(quads);
        program.Use();
        program.Set("screen", world.Screen.Size);
        gl.Enable(EnableCap.ScissorTest);

        DrawCalls = 0;
        // Only neighbours are joined, which keeps the order of painting: under one clip, textures
        // T, T, none, T make three calls. The first quad matches itself, so each run holds at
        // least one.
        for (int start = 0, end = 0; start < quads.Count; start = end, DrawCalls++)
        {
            Quad first = quads[start];
            while (end < quads.Count && quads[end].Texture == first.Texture && quads[end].Clip == first.Clip)
                end++;
            if (first.Texture is not null)
                textures.Bind(first.Texture);
            program.Set("isTextured", first.Texture is null ? 0 : 1);
            ClipTo(first.Clip, new Vector2(width, height) / world.Screen.Size);
            // Bound again for each run, as binding a texture may draw an icon first, and the cache
            // does not promise to restore the vertex array.
            gl.BindVertexArray(layout);
            gl.DrawArrays(PrimitiveType.Triangles, start * CornersPerQuad, (uint)((end - start) * CornersPerQuad));
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    void Upload(IReadOnlyList<Quad> quads)
    {
        vertices.Clear();
        for (int i = 0; i < quads.Count; i++)
        {
            Quad quad = quads[i];
            foreach (QuadCorner corner in (ReadOnlySpan<QuadCorner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
                vertices.Add(new Vertex(corner, quad.Tint));
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
    }

    void ClipTo(Rect clip, Vector2 scale)
    {
        // Rounds both edges, not the size, so clips that share an edge meet on the same pixel: at
        // scale 1.2, 3 to 7 becomes 4 to 8. An inverted clip becomes empty, since a negative size
        // cannot be cast to uint.
        Vector2 corner = Vector2.Round(clip.Min * scale);
        Vector2 size = Vector2.Max(Vector2.Round(clip.Max * scale) - corner, Vector2.Zero);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    readonly record struct Vertex(QuadCorner Corner, Colour Tint);
}
