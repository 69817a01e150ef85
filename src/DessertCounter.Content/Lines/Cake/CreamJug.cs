namespace DessertCounter.Content.Lines;

/// <summary>The jug, whose first part takes the colour of its cream.</summary>
[ShownIn(LevelType.Cake)]
public static class CreamJug
{
    const float JugHeight = 1.3f, JugRadius = 0.56f, SpoutReach = 0.26f;

    /// <summary>The top of the handle's curve, as the jug stands on its foot.</summary>
    const float HandleX = 0.78f, HandleY = 1.12f;

    static readonly Texture Dotted = Texture.Dots(Palette.Sky, Colour.White, 0.11f);

    /// <summary>The tip of its spout is at the origin and points to -x.</summary>
    public static readonly Model Jug = Model.From(() => Shape.Group(
        Shape.Lathe([(0, 0.9f), (JugRadius - 0.06f, 0.9f), (JugRadius - 0.04f, 1.14f), (0, 1.14f)], 0.02f, 40)
            .Deformed(p => Spouted(p with { Y = p.Y + 0.13f * SmoothStep(0, -JugRadius, p.X) })).Finished(Finishes.Icing)
            .Tinted(Colour.White),
        Shape.Lathe([(0, 0), (0.56f, 0), (0.72f, 0.42f), (JugRadius - 0.02f, 1), (JugRadius + 0.02f, JugHeight)], 0.24f, 48, step: 0.08f)
            .Wrapped(Dotted, Finishes.China).Tiled(7, 2.4f).Deformed(Spouted),
        Shape.Lathe([(0.46f, 0.9f), (JugRadius - 0.03f, JugHeight)], 0, 48, step: 0.08f).InsideOut().Deformed(Spouted)
            .Painted(Palette.Cream, Finishes.China),
        Shape.Torus(JugRadius, 0.045f, 48).At(0, JugHeight).Deformed(Spouted).Painted(Palette.Cream, Finishes.China),
        Shape.Tube(Plot.Through(new(0.55f, 1.05f, 0), new(0.95f, 1.12f, 0), new(1.1f, 0.72f, 0), new(0.66f, 0.34f, 0)), 0.085f, 20, 10)
            .Painted(Palette.Cream, Finishes.China))
        .At(JugRadius + SpoutReach, -JugHeight));

    /// <summary>
    /// Where a fist closes round the top of the handle, thumb beyond it, and the arm goes off to the right, away from the spout.
    /// The arm is nearly level across the view as the jug stands, and rises only a little as it tips: an arm that went up from
    /// the handle passed behind the end of the progress bar.
    /// </summary>
    public static SceneObject Grip() => new SceneObject("Grip").At(HandleX + JugRadius + SpoutReach, HandleY - JugHeight, 0)
        .Turned(Quaternion.LookRotation(new Vector3(-1, 0.3f, 0), Vector3.Forward));

    static readonly Model Swell = Model.From(() => Shape.Ellipsoid(0.5f, 0.13f, 0.5f, sides: 20).Finished(Finishes.Icing),
        occlusion: false);

    /// <summary>The folds that well up and sink away where the stream lands.</summary>
    public static SceneObject Ripples() => Fx.Of("Ripples", new()
    {
        PlaysWhenShown = false,
        Model = Swell,
        Delay = 0.25f,
        Loops = true,
        Rate = 7,
        Area = new Vector3(0.04f, 0, 0.04f),
        Speed = 0.2f,
        Gravity = 0.9f,
        Life = 0.8f,
        Size = (0.85f, 1),
        SizeOverLife = new Curve((0f, 0.25f), (1f, 1f, Ease.OutQuad)),
    });

    static Vector3 Spouted(Vector3 p) =>
        p - Vector3.Right * SpoutReach * SmoothStep(0.8f, JugHeight + 0.1f, p.Y) * SmoothStep(0.36f, 0, Abs(p.Z))
            * SmoothStep(0, -0.4f, p.X);
}
