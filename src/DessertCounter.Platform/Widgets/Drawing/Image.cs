/*
 * Turns a picture or a plain colour into quads for a QuadList. Draw settles the area to cover,
 * then passes it on by fill mode. DrawSlices cuts it three by three, so that borders keep their
 * size, and trims it to the filled part; DrawFan lays wedges round the centre and stretches the
 * picture whole, borders included.
 */
namespace DessertCounter.Platform.Widgets;

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>A picture, or without one a plain colour.</summary>
public sealed class Image(Texture? sprite = null) : Graphic
{
    public Texture? Sprite { get; set; } = sprite;

    /// <summary>The picture keeps its shape, centred in the rectangle. Such an image shows nothing without a picture.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }
    /// <summary>
    /// NaN, as 0 / 0 gives, would slip past the test for 0 in Draw, so it counts as empty.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    internal override void Draw(QuadList quads, in Placement place, Colour tint)
    {
        if (FillAmount == 0 || (KeepsAspect && Sprite is null))
            return;
        Vector2 pixels = Sprite is null ? Vector2.One : new Vector2(Sprite.Width, Sprite.Height);
        Rect area = place.Rect.Grown((Sprite as Sprite)?.Margin ?? 0);
        if (KeepsAspect)
            area = Rect.Around(area.Centre, pixels * MathF.Min(area.Size.X / pixels.X, area.Size.Y / pixels.Y));

        if (FillMode == FillMode.Radial)
            DrawFan(quads, place, area, tint * Colour);
        else
            DrawSlices(quads, place, area, pixels, tint * Colour);
    }

    void DrawSlices(QuadList quads, in Placement place, Rect area, Vector2 pixels, Colour tint)
    {
        Vector2 border = (Sprite as Sprite)?.Border ?? Vector2.Zero;
        // Too small an area squeezes both borders alike, so that round corners stay round.
        float fit = MathF.Min(1, MathF.Min(Fit(area.Size.X, border.X), Fit(area.Size.Y, border.Y)));
        var middle = new Rect(area.Min + border * fit, area.Max - border * fit);
        ReadOnlySpan<Vector2> edges = [area.Min, middle.Min, middle.Max, area.Max];
        Vector2 inset = border / pixels;
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, inset, Vector2.One - inset, Vector2.One];
        Rect filled = area with { Max = area.PointAt(FillMode == FillMode.Vertical ? new(1, FillAmount) : new(FillAmount, 1)) };

        for (int i = 0; i < 9; i++)
        {
            (int y, int x) = Math.DivRem(i, 3);
            var slice = new Rect(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
            var part = new Rect(new(parts[x].X, parts[y].Y), new(parts[x + 1].X, parts[y + 1].Y));
            Rect shown = slice.Intersection(filled);
            // The picture is cut by the same fraction as its slice, so filling uncovers it instead
            // of squeezing it: a slice from 100 to 150 filled up to 110 shows a fifth of its part.
            // Slices beyond the fill come out empty and Add drops them.
            quads.Add(Sprite, tint, place, shown, part with { Max = part.PointAt(slice.FractionOf(shown.Max)) });
        }
    }

    /// <summary>
    /// Two borders of 20 in a length of 30 give 0.75, so each shrinks to 15 and no middle is left.
    /// </summary>
    static float Fit(float length, float border) => border > 0 ? length / (2 * border) : 1;

    void DrawFan(QuadList quads, in Placement place, Rect area, Colour tint)
    {
        // Corners of the area fall on odd eighths, so no wedge spans one and its outer side
        // follows the edge. A fill of 0.3 takes three wedges, the last from 0.25 to 0.3.
        const float Eighth = 1 / 8f;
        QuadCorner centre = QuadList.Corner(place, area, Rect.Unit, Anchor.Centre);
        for (float turn = 0; turn < FillAmount; turn += Eighth)
        {
            QuadCorner from = QuadList.Corner(place, area, Rect.Unit, EdgeAt(turn));
            QuadCorner to = QuadList.Corner(place, area, Rect.Unit, EdgeAt(MathF.Min(turn + Eighth, FillAmount)));
            quads.Add(new Quad(Sprite, tint, place.Clip, centre, to, from, centre));
        }
    }

    /// <summary>
    /// Sine as x and cosine as y start at the top and run clockwise. Dividing by the longer one
    /// reaches the square's edge: an eighth of a turn gives (1, 1).
    /// </summary>
    static Vector2 EdgeAt(float turn)
    {
        (float x, float y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
