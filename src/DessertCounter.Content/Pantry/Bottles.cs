namespace DessertCounter.Content.Pantry;

/// <summary>The squeeze bottle by which a strip shows a syrup.</summary>
public static class Bottles
{
    /// <summary>Two units high, standing on the origin. Its first part takes the liquid's look.</summary>
    public static readonly Model Squeeze = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (0.5f, 0), (0.5f, 1.12f), (0.3f, 1.36f), (0, 1.36f)], 0.16f, 24)
            .Textured(Texture.Stripes(Colour.White, Colour.White), p => new Vector2(p.X * 0.6f + 0.5f, p.Y * 0.7f), Finishes.Icing).Apart(),
        Shape.Lathe([(0, 1.3f), (0.34f, 1.3f), (0.34f, 1.54f), (0.15f, 1.56f), (0.06f, 2), (0, 2)], 0.04f, 48, (angle, y) =>
            1 + (y < 1.53f ? 0.03f * Cos(angle * 12) : 0)).Painted(Palette.Cream, Finishes.Plastic),
    ]);

    /// <param name="garnish">Something about one unit across that tells the flavour; it leans against the bottle.</param>
    public static Icon IconOf(LiquidMaterial look, Model? garnish = null) => new(() =>
    {
        SceneObject bottle = Squeeze.Object("Bottle").Turned(0, 0, -8);
        look.Apply(bottle.Get<MeshRenderer>());
        var both = new SceneObject("Syrup").With(bottle);
        return garnish is null ? both : both.With(garnish.Object("Garnish").At(new Vector3(0.5f, 0.4f, -0.7f) - garnish.Bounds.Centre));
    })
    { Pitch = 8 };
}
