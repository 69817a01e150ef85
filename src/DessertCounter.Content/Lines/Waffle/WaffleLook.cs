namespace DessertCounter.Content.Lines;

/// <summary>A baked piece and the spread on it. The spread's origin is level with the ridges.</summary>
public sealed class WaffleLook
{
    const float Top = WaffleShape.Thickness;
    const int SpreadSides = 44;
    const int SpreadRings = 10;
    const int DripCount = 6;

    /// <summary>Clear at the left and browned at the right.</summary>
    static readonly Texture Browning = Texture.Painted(64, (u, _) =>
        Colour.Mix(0xFFD27A, 0xEB9E3E, SmoothStep(0.5f, 1, u)).WithAlpha(0.96f * SmoothStep(0, 0.75f, u)));

    public WaffleLook(WaffleShape shape)
    {
        Form = shape;
        Piece = Model.From(Baked, occlusion: false);
        Hull = Model.From(
            () => Shape.Parametric(14, 1, (u, v) => shape.EdgeAt(u * Tau, 0.04f) with { Y = v * Top }), occlusion: false);
        Blob = Model.From(() => Spread(BlobAt), occlusion: false);
        Layer = Model.From(() => Spread(LayerAt), occlusion: false);
        FinishedLayer = Model.From(() => Layer.Shape.With(Runs()).Finished(Gloss).Tinted(Flavours.Honey), occlusion: false);
    }

    public WaffleShape Form { get; }

    /// <summary>Its first part is the crumb, which takes the batter's colour. The crust over it is golden whatever that is.</summary>
    public Model Piece { get; }

    /// <summary>For the collider.</summary>
    public Model Hull { get; }

    public Model Blob { get; }

    /// <summary>The vertices of <see cref="Blob"/>, spread out.</summary>
    public Model Layer { get; }

    /// <summary>The layer as it runs over the edge.</summary>
    public Model FinishedLayer { get; }

    static Finish Gloss => Finishes.Icing with { Gloss = 0.8f };

    // The seam and the middle are welded, or they would show once the morpher works out its own normals.
    static Shape Spread(Func<float, float, Vector3> pointAt)
    {
        Mesh mesh = Shape.Parametric(SpreadSides, SpreadRings, (u, v) => pointAt(u * Tau, v), Vector3.Up).ToMesh();
        int[] twins = mesh.Twins();
        return Shape.Of(mesh.With(triangles: [.. mesh.Triangles.Select(corner => twins[corner])])).Finished(Gloss);
    }

    static Vector3 BlobAt(float angle, float v)
    {
        float girth = 0.52f * Pow(v, 0.85f) * (1 + 0.07f * v * Sin(angle * 3 + v * 5));
        return Plot.Around(girth, angle, v == 1 ? -0.2f : 0.3f * Sqrt(Max(0, 1 - v * v * 1.2f)) + 0.12f * SmoothStep(0.35f, 0, v));
    }

    // It fills the pockets to just under the ridges, and the knife leaves streaks that cover some of them.
    Vector3 LayerAt(float angle, float v)
    {
        Vector3 point = Form.EdgeAt(angle, 0.11f) * Min(1, v / 0.9f);
        float streak = SmoothStep(0.9f, 0.45f, v) * SmoothStep(-0.2f, 1, Sin((point.X - point.Z) * 4.2f + 1.5f * Sin(point.X * 2)));
        return point with { Y = v == 1 ? -0.2f : -0.05f + (Form.Face is null ? 0.085f : 0.02f) * streak };
    }

    Shape Runs()
    {
        Vector3[] lips = [.. Enumerable.Range(0, DripCount).Select(i => Form.EdgeAt((i + 0.3f + 0.3f * Noise.Hash(i, 5)) * Tau / DripCount))];
        Field slab = Form.Slab();
        return Shape.Many(DripCount, i =>
        {
            Vector3 outwards = slab.Normal(lips[i] with { Y = Top / 2 });
            float width = 0.115f + 0.03f * Noise.Hash(i), end = 0.12f + 0.06f * Noise.Hash(i, 2);
            Field tongue = Field.Chain(
                [lips[i] - outwards * 0.2f + Vector3.Up * (Top - 0.04f), lips[i] with { Y = Top - 0.04f }, lips[i] with { Y = end }],
                width * 1.5f, width * 0.8f);
            return tongue.Within(slab.Inflated(0.05f), 0.06f).ToShape(160, cells: 16);
        }).At(0, -Top);
    }

    Shape Baked()
    {
        Shape body = Form.Body().ToShape(4400, cells: 76).Finished(Finishes.Baked).Occluded();
        return
        [
            body.Textured(Batters.Plain, p => Batters.UvAt(p)).Tinted(Palette.Waffle),
            body.Textured(Browning, p => new Vector2(Math.Clamp(Browned(p), 0.02f, 0.98f), 0.5f))
                .WithMaterial(material => material with { CastsShadow = false }),
            Form.Face?.Invoke().At(0, Top) ?? [],
        ];
    }

    static float Browned(Vector3 p) =>
        0.27f + 0.56f * SmoothStep(Top - 0.15f, Top - 0.01f, p.Y) + 0.4f * SmoothStep(0.12f, 0.02f, p.Y) + 0.16f * Noise.At(p * 2.2f);
}
