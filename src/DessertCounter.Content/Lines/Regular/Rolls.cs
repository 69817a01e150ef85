/*
 * Cuts the frozen sheet into strips and rolls each up by bending its mesh. Strip lays out a flat
 * strip that ends at its origin, and Curled maps each of its points onto a spiral for a given
 * amount of rolling. The clips drive that amount from 0 to 1, while Rolled holds the finished
 * shape as a model of its own. Roller sets the strips side by side on the plate and hands their
 * animators and the blades' places to JellyRolling.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The sheet as six strips, each of which curls into a spiral. A strip's origin is the middle of its finished roll.</summary>
[ShownIn(LevelType.Regular)]
public static class Rolls
{
    public const int Count = 6;

    const float Length = 2 * ColdPlate.Reach;
    const float Width = Length / Count;
    const float Thickness = 0.105f;
    const float CoreRadius = 0.14f;

    /// <summary>How much the radius grows with each turn.</summary>
    const float Winding = 0.135f;

    const float RollTime = 0.42f;

    static readonly float Radius = RadiusAt(Length);

    /// <summary>
    /// One model for each lane, since the flecks are mapped by the strip's place on the sheet and
    /// so run on from strip to strip.
    /// </summary>
    static readonly Model[] Strips = [.. Enumerable.Range(0, Count).Select(lane => Model.From(() => Strip(lane), occlusion: false))];

    public static readonly Model Rolled = Model.From(() => Strip(2).Deformed(p => Curled(p, 1)));

    static readonly Clip Following = Curling();
    /// <summary>
    /// Only lanes 0 to 2 play this clip, so a pair such as 0 and 3 calls ServeRoll once.
    /// </summary>
    static readonly Clip Leading = Curling().Event<JellyRolling>(RollTime, roller => roller.ServeRoll());

    public static readonly Template Roller = new(() =>
    {
        // Pairs a lane of the left blade with one of the right: 0 and 3, 1 and 4, 2 and 5. The
        // rolls and both sets of blade places follow this order, so their indices must stay in
        // step.
        int[] lanes = [0, 3, 1, 4, 2, 5];
        SceneObject[] rolls = [.. lanes.Select(lane => Strips[lane].Object("Roll")
            .At(ColdPlate.Centre + new Vector3(SpatulaRig.Lane(lane), Radius, ColdPlate.Reach))
            .With(new Bend(Curled), new Animator(lane < 3 ? Leading : Following)))];
        SceneObject starts = BladePlaces(lanes, -ColdPlate.Reach - 0.1f), ends = BladePlaces(lanes, ColdPlate.Reach - 0.3f);
        return new SceneObject("Roller").With(rolls).With(starts, ends).With(new JellyRolling
        {
            rolls = [.. rolls.Select(roll => roll.Get<Animator>())],
            spatulaStartPositions = starts,
            spatulaEndPositions = ends,
            rollToCupCurve = new((0, 0), (0.55f, 2.6f, Ease.OutQuad), (1, 0, Ease.InQuad)),
        });
    });

    // It is rolled up as the blade arrives, a little before the clip's end.
    static Clip Curling() => new Clip("Roll", RollTime) { SpeedParameter = "Speed" }
        .Drive(Clip.Self, Bend.Amount, (0, 0), (RollTime / 1.1f, 1, Ease.Linear));

    static SceneObject BladePlaces(int[] lanes, float z) => new SceneObject("Blade Places").With(lanes.Select(lane =>
        new SceneObject("Place").At(ColdPlate.Centre + new Vector3(SpatulaRig.Lane(lane), 0.1f, z)).Turned(SpatulaRig.Pitch, 0, 0)));

    /// <summary>
    /// The wound area, PI * (r² - CoreRadius²), equals length times Winding. One unit of strip thus
    /// gives a radius of about 0.25. Max keeps the root real for points before the strip's start.
    /// </summary>
    static float RadiusAt(float along) => Sqrt(CoreRadius * CoreRadius + Max(along, 0) * Winding / PI);

    /// <summary>
    /// The roll's axis moves along with the rolled length, at the height of the outer radius. Where
    /// along equals rolled the angle is 0 and the result is the flat point itself, so the roll
    /// joins the flat rest without a step. At amount 1 the axis lies on the origin.
    /// </summary>
    static Vector3 Curled(Vector3 flat, float amount)
    {
        (float along, float rolled) = (flat.Z + Length, amount * Length);
        if (along >= rolled)
            return flat;
        (float outer, float own) = (RadiusAt(rolled), RadiusAt(along));
        (float sin, float cos) = SinCos((outer - own) * Tau / Winding);
        // The upper face turns inwards. CoreRadius has to stay above Thickness, or the innermost
        // turn would pass through the axis.
        float radius = own - (flat.Y + Radius);
        // The inner turns slide out a little, like the heart of a rose.
        float slide = (outer - own) * (0.3f + 0.04f * Sin(along * 5));
        return new(flat.X + slide, outer - radius * cos - Radius, rolled - radius * sin - Length);
    }

    /// <summary>Paler along its cut edges, which draw the spiral, and with more rows where it curls tightest.</summary>
    static Shape Strip(int lane)
    {
        const int Rows = 110;
        Vector2[] section = [new(0, 0), new(0.46f, 0), new(0.49f, 0.12f), new(0.5f, 0.5f), new(0.49f, 0.88f), new(0.46f, 1), new(0, 1)];
        // Mirrors the right half without its top point; the bottom point comes again at the end
        // and closes the outline.
        section = [.. section, .. section.Reverse().Skip(1).Select(point => point with { X = -point.X })];
        return Shape.Parametric(section.Length - 1, Rows + 2, (u, v) =>
            {
                int row = RoundToInt(v * (Rows + 2));
                Vector2 point = section[RoundToInt(u * (section.Length - 1))];
                // Rows 0 and 112 close the ends: the outline collapses to half the thickness
                // there, 0.03 beyond the strip.
                float t = Fraction(1, Rows + 1, row), closed = row is 0 or Rows + 2 ? 0.5f : point.Y;
                // The spacing grows fourfold from start to end: half of the rows lie in the first
                // 35 percent, which becomes the core.
                float z = Length * (0.4f * t + 0.6f * t * t) + (row == 0 ? -0.03f : row == Rows + 2 ? 0.03f : 0);
                return new(point.X * Width, closed * Thickness - Radius, z - Length);
            })
            .Painted(p => Colour.Mix(new(0.94f, 0.92f, 0.93f), new(1.1f, 1.1f, 1.1f), SmoothStep(0.45f, 0.495f, Abs(p.X) / Width)))
            .Textured(Flecks.None, p => Mixture.Uv(p + new Vector3(SpatulaRig.Lane(lane), 0, ColdPlate.Reach)), Mixture.Frozen)
            .WithMaterial(material => material with { Bump = 0.18f });
    }
}
