namespace DessertCounter.Content.Lines;

/// <summary>
/// The cream on the cake. As its one morph weight falls from 100 to 0 it spreads over the top, rolls over the edge and drips.
/// A straight blend would cut through the cake, so it passes through shapes in between.
/// </summary>
[ShownIn(LevelType.Cake)]
sealed class CakeCream() : MeshRenderer(Flowing)
{
    public const float Thickness = 0.09f;

    // Twelve columns give a drip its round tip at the size it is seen; more only cost drawing and blending time.
    const int Frames = 14, DripCount = 16, Columns = DripCount * 12, Rows = 20;

    // Distances from the middle, along the cake's surface.
    const float FlatEnd = Cake.Radius - Cake.Rounding;
    const float EdgeEnd = FlatEnd + Cake.Rounding * PI / 2;

    /// <summary>The share of the pour after which it reaches the edge.</summary>
    const float AtEdge = 0.45f;

    /// <summary>The width of its rounded lip.</summary>
    const float Lip = 0.11f;

    public static readonly Model Poured = Model.From(() => At(1), occlusion: false);

    static readonly Model Flowing = Model.From(
        () => Enumerable.Range(0, Frames).Aggregate(At(1), (cream, frame) => cream.MorphingTo(At((float)frame / Frames))),
        occlusion: false);

    readonly MorphBlend frames = new();

    public override ModelPart PartToDraw(int index)
    {
        float now = (1 - GetMorphWeight(0) / 100) * Frames;
        for (int frame = 0; frame < Frames; frame++)
            frames[frame] = 100 * Max(1 - Abs(now - frame), 0);
        return new ModelPart(frames.Apply(Mesh), Material);
    }

    static Shape At(float poured)
    {
        float front = poured < AtEdge ? Mix(0.05f, FlatEnd, Pow(poured / AtEdge, 0.65f))
            : Mix(FlatEnd, EdgeEnd + 0.1f, Fraction(AtEdge, 0.75f, poured));
        float[] reach = [.. Enumerable.Range(0, Columns).Select(column => front + Overrun((float)column / Columns, poured))];
        return Shape.Parametric(Columns, Rows, (u, v) =>
        {
            int column = RoundToInt(u * Columns) % Columns;
            // The inner rows are true rings, which keeps the highlight on the edge smooth; the outer ones follow the drips.
            float inner = front * 0.93f;
            float along = v < 0.5f ? inner * Ease.OutQuad.At(2 * v) : Mix(inner, reach[column], Ease.OutQuad.At(2 * v - 1));
            float shallow = 1 - Clamp01(Inset(reach, column, along) / Lip);
            return OnCake(u * Tau, along, (Thickness + 0.05f) * Sqrt(1 - shallow * shallow) - 0.05f);
        }, facing: Vector3.Up).Painted(Colour.White, Finishes.Icing);
    }

    /// <summary>How far it has run beyond its even front: a puddle's lobes at first, and later the drips.</summary>
    static float Overrun(float u, float poured) =>
        0.2f * Min(poured * 4, 1) * SmoothStep(0.8f, AtEdge, poured) * (0.5f + 0.5f * Noise.At(Plot.Around(1.5f, u * Tau)))
        + Drip(u * DripCount, Ease.InOutSine.At(Fraction(0.5f, 1, poured)));

    /// <summary>Steep sides and a round tip. Long and short ones take turns.</summary>
    static float Drip(float place, float run)
    {
        float offCentre = Abs(place - Floor(place) - 0.5f);
        float length = ((int)place % 2 == 0 ? 0.72f : 0.36f) + 0.17f * Noise.Hash((int)place, 4);
        float neck = 0.1f * SmoothStep(0.5f, 0.26f, offCentre);
        return run * (neck + length * Pow(Max(1 - Pow(offCentre / 0.3f, 3), 0), 0.8f) * SmoothStep(0.33f, 0.2f, offCentre));
    }

    /// <summary>The distance from a point to the cream's rim, which may be nearest to one side of it.</summary>
    static float Inset(float[] reach, int column, float along)
    {
        const int Neighbours = 4;
        float width = Tau * Min(along, Cake.Radius) / Columns, nearest = reach[column] - along;
        for (float step = -Neighbours; step <= Neighbours; step += 0.25f)
        {
            int left = column + (int)Floor(step) + Columns;
            float rim = Mix(reach[left % Columns], reach[(left + 1) % Columns], step - Floor(step));
            nearest = Min(nearest, float.Hypot(step * width, Max(rim - along, 0)));
        }
        return nearest;
    }

    static Vector3 OnCake(float angle, float along, float height)
    {
        (float outwards, float upwards) = SinCos(Fraction(FlatEnd, EdgeEnd, along) * PI / 2);
        float arm = Cake.Rounding + height;
        return Plot.Around(Min(along, FlatEnd) + arm * outwards, angle,
            Cake.TopY - Cake.Rounding + arm * upwards - Max(along - EdgeEnd, 0));
    }
}
