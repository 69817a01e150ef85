namespace DessertCounter.Content.Lines;

/// <summary>A baked piece and the spread on it. The spread's origin is level with the ridges.</summary>
[ShownIn(LevelType.Waffle)]
public sealed class WaffleLook
{
    const float Top = WaffleShape.Thickness;
    const int SpreadSides = 44;
    const int SpreadRings = 10;
    const int Runs = 5;

    /// <summary>From clear at the left to covering at the right, and from pale gold at the top to brown at the bottom.</summary>
    static readonly Texture Crust = Texture.Painted(64, (u, v) =>
        Colour.Mix(0xFFD885, 0xF3AC48, v * 2).Under(0xCF7A26, v * 2 - 1).WithAlpha(u));

    public WaffleLook(WaffleShape shape)
    {
        Form = shape;
        Piece = Model.From(Baked, occlusion: false);
        Hull = Model.From(
            () => Shape.Parametric(14, 1, (u, v) => shape.EdgeAt(u * Tau, 0.04f) with { Y = v * Top }), occlusion: false);
        Blob = Model.From(() => Spread(BlobAt), occlusion: false);
        Layer = Model.From(() => Spread(LayerAt), occlusion: false);
        FinishedLayer = Model.From(() => Pools().With(Shape.Many(Runs, Run)).At(0, -Top).Finished(Gloss).Tinted(0xE87A10), false);
    }

    public WaffleShape Form { get; }

    /// <summary>Its first part is the crumb, which takes the batter's colour. The crust over it is golden whatever that is.</summary>
    public Model Piece { get; }

    /// <summary>For the collider.</summary>
    public Model Hull { get; }

    public Model Blob { get; }

    /// <summary>The vertices of <see cref="Blob"/>, spread out.</summary>
    public Model Layer { get; }

    /// <summary>The layer once it has settled: a pool in every pocket, and runs over the edge.</summary>
    public Model FinishedLayer { get; }

    static Finish Gloss => Finishes.Icing with { Gloss = 0.88f };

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

    // It ends just under the ridges, so that the grid comes through as the knife passes.
    Vector3 LayerAt(float angle, float v) =>
        (Form.EdgeAt(angle, 0.11f) * Min(1, v / 0.9f)) with { Y = v == 1 ? -0.2f : -0.04f };

    Shape Pools() => new Field(Form.Slab().Bounds, p =>
    {
        float pocket = Form.Pocket(p.XZ, Form.Edge(p.XZ));
        return Max(Field.SmoothMax(pocket - 0.015f, p.Y - Top + 0.01f, 0.17f), Top - 0.2f - p.Y);
    }).ToShape(2400, cells: 80);

    Shape Run(int index)
    {
        Field slab = Form.Slab();
        Vector3 lip = Form.EdgeAt((index + 0.16f * Noise.Hash(index, 5)) * Tau / Runs);
        Vector3 outwards = slab.Normal(lip with { Y = Top / 2 });
        Vector3 end = lip with { Y = 0.15f + 0.05f * Noise.Hash(index, 2) };
        float width = 0.1f + 0.02f * Noise.Hash(index);
        Field tongue = Field.Chain([lip - outwards * 0.24f + Vector3.Up * (Top - 0.06f), lip with { Y = Top - 0.07f }, end],
            width * 1.4f, width * 0.6f);
        return tongue.Within(slab.Inflated(0.035f), 0.05f).With(Field.Ball(width * 0.7f).At(end), 0.05f).ToShape(200, cells: 18);
    }

    Shape Baked()
    {
        // Thinned to what a piece shows at the size it is seen; it is drawn twice, crumb and crust, and stacked four high.
        Shape body = Form.Body().ToShape(3000, cells: 76).Finished(Finishes.Baked).Occluded();
        return
        [
            body.Textured(Batters.Plain, Batters.UvAt).Tinted(Palette.Waffle),
            body.Textured(Crust, CrustAt).WithMaterial(material => material with { CastsShadow = false }),
            Form.Face?.Invoke().At(0, Top) ?? [],
        ];
    }

    // The flavour shows most in a band round the side, where the iron did not touch. The pockets are browned the deepest.
    Vector2 CrustAt(Vector3 p)
    {
        float side = SmoothStep(-0.1f, -0.03f, Form.Edge(p.XZ));
        float offMiddle = SmoothStep(0.05f, 0.17f, Abs(p.Y - Top / 2));
        float depth = SmoothStep(Top - 0.01f, Top - 0.12f, p.Y);
        float cover = Mix(Mix(0.95f, 0.72f, depth), Mix(0.38f, 0.95f, offMiddle), side);
        float brown = Mix(Mix(0.2f, 0.86f, depth), Mix(0.25f, 0.6f, offMiddle), side) + 0.16f * Noise.At(p * 2.2f);
        return new Vector2(cover, Math.Clamp(brown, 0.02f, 0.98f));
    }
}
