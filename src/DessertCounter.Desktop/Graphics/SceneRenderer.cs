using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>
/// Draws a list of meshes, lit and with shadows: first <see cref="Prepare"/>, then, with a surface chosen, <see cref="Draw"/>.
/// </summary>
sealed class SceneRenderer(GL gl, TextureCache textures, int shadowSize)
{
    const int PicturesKept = 600;

    /// <summary>
    /// A software driver's threads start on what it was sent only when it is flushed. Flushing every so many triangles
    /// lets them draw the first of a crowded picture while this thread sends the rest.
    /// </summary>
    const int TrianglesPerFlush = 40_000;

    /// <summary>Clear glass casts no shadow; thick syrup does.</summary>
    const float LeastAlphaToCast = 0.6f;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh), PicturesKept);
    readonly ShadowMap shadowMap = new(gl, shadowSize);
    readonly LitShaders shaders = new(gl, textures);
    readonly Batches opaque = new(), translucent = new(), casters = new();
    readonly List<(int Order, float Nearness, int Index)> translucentOrder = [];
    readonly List<Bounds> castersInView = [];
    ShadowFit fit;
    int outsideMark;
    int unflushed;

    public PictureCost Cost => new(opaque.Triangles + translucent.Triangles,
        casters.All.Length + opaque.All.Length + translucent.All.Length);

    public static Bounds BoundsOf(in DrawItem item) => item.Mesh.Bounds.Transformed(item.Pose);

    /// <summary>Sorts the items into draw calls and draws the shadow map.</summary>
    public void Prepare(DrawList list, in Viewpoint view, float time)
    {
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(list.Items);
        SortVisible(items, view);

        Vector3 towardsLight = list.Light?.TowardsLight(view.Rotation) ?? Light.KeyFor(view.Rotation);
        fit = ShadowFit.For(view, towardsLight, castersInView, shadowMap.Size, fit);
        casters.Clear();
        foreach (ref readonly DrawItem item in items)
        {
            if (Casts(item) && fit.Covers(BoundsOf(item)))
                casters.Add(item);
        }
        shadowMap.Draw(fit, casters, meshes);
        shaders.Begin(new Lighting(view, towardsLight, list.Light?.Colour ?? Colour.White, fit, list.Marker, time));
    }

    public void Draw()
    {
        shadowMap.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        Draw(opaque, isTranslucent: false);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        Draw(translucent, isTranslucent: true);
        gl.DepthMask(true);
    }

    public void EndPicture() => meshes.EndPicture();

    void SortVisible(ReadOnlySpan<DrawItem> items, in Viewpoint view)
    {
        opaque.Clear();
        translucent.Clear();
        translucentOrder.Clear();
        castersInView.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            Bounds box = BoundsOf(item);
            float alpha = AlphaOf(item.Material);
            if (alpha <= 0 || !view.MaySee(box))
                continue;
            if (Casts(item))
                castersInView.Add(box);
            // Solid things go from small to large, which is mostly from front to back: what is hidden is never shaded.
            if (HasSeeThroughTexture(item.Material) || alpha < 1)
                translucentOrder.Add((item.Material.DrawOrder, -view.DepthOf(item.SortPoint), i));
            else
                opaque.Add(item, box.Size.LengthSquared());
        }
        opaque.SortByRank();
        translucentOrder.Sort();
        foreach ((_, _, int index) in translucentOrder)
            translucent.Append(items[index]);
    }

    static float AlphaOf(in Material material) => Scalar.Mix(material.Colour.A, material.SecondColour.A, material.Interpolation);

    bool Casts(in DrawItem item) =>
        item.Material.CastsShadow && AlphaOf(item.Material) >= LeastAlphaToCast && !HasSeeThroughTexture(item.Material);

    /// <summary>Also brings both textures up to date, so that no icon has to be drawn in the midst of the scene.</summary>
    bool HasSeeThroughTexture(in Material material) =>
        (material.Texture is { } first && textures.Fetch(first).HasTransparency)
        | (material is { Interpolation: > 0, IsCoated: false, SecondTexture: { } second } && textures.Fetch(second).HasTransparency);

    void Draw(Batches batches, bool isTranslucent)
    {
        foreach (Batch batch in batches.All)
        {
            unflushed += batch.Key.Mesh.Triangles.Length / 3 * batch.Instances.Length;
            if (unflushed > TrianglesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
            GpuMesh mesh = meshes[batch.Key.Mesh];
            shaders.Use(batch.Key.Material, mesh.IsUnlit, mesh.IsMetal, isTranslucent);
            LitShaders.ChooseFaces(gl, batch.Key);
            if (float.IsPositiveInfinity(batch.Key.Material.Height) || batch.Key.Material.TwoSided)
                mesh.Draw(batch.Instances);
            else
                DrawWithLid(mesh, batch.Instances);
        }
    }

    /// <summary>The inside of a cut shape is drawn as its lid, so it must show only where none of the outside covers it.</summary>
    void DrawWithLid(GpuMesh mesh, ReadOnlySpan<Instance> instances)
    {
        outsideMark = outsideMark % byte.MaxValue + 1;
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, outsideMark, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        mesh.Draw(instances);

        gl.CullFace(TriangleFace.Front);
        gl.StencilFunc(StencilFunction.Notequal, outsideMark, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        mesh.Draw(instances);
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.StencilTest);
    }
}
