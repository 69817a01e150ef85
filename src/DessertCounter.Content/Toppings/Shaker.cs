namespace DessertCounter.Content.Toppings;

/// <summary>The topping shaker of every line: a tin held upside down, with the picked topping on its label.</summary>
public static class Shaker
{
    const float Radius = 0.5f;

    /// <summary>Tall enough that the fist round the top leaves the label below it bare.</summary>
    const float Top = 1.62f;

    /// <summary>A shake is a hop of 1.5 in the container's units; this scale makes a flick of the wrist of it.</summary>
    const float Hop = 0.3f;

    public static readonly Model Tin = Model.From(() =>
    [
        Shape.Lathe([(0, 0.3f), (Radius, 0.3f), (Radius, Top), (0.4f, Top), (0.38f, Top - 0.04f), (0, Top - 0.04f)], 0.07f)
            .Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Lathe([(Radius, 0.44f), (Radius + 0.012f, 0.46f), (Radius + 0.012f, 1.16f), (Radius, 1.18f)], 0)
            .Painted(Palette.Cream, Finishes.Paper),
        Shape.Lathe([(0, -0.04f), (0.4f, 0.02f), (0.54f, 0.2f), (0.54f, 0.38f), (0, 0.38f)], 0.08f, 64, (angle, y) =>
            1 + (y > 0.2f ? 0.02f * Cos(angle * 16) : 0)).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Cushion(Outline.Heart(0.2f), 0.06f).FaceUp().At(0, Top - 0.03f).Painted(Palette.Pink, Finishes.Candy),
    ]);

    static readonly Model Label = Model.From(() => Shape.Sheet(0.7f, 0.7f, columns: 10)
        .Printed(ToppingLooks.Sprinkles.Icon, Finishes.Paper)
        .Deformed(p => new Vector3(Sin(p.X / Radius), 0, -Cos(p.X / Radius)) * (Radius + 0.025f) + Vector3.Up * (p.Y + 0.81f)),
        occlusion: false);

    /// <summary>Add the line's controller to <paramref name="root"/>, which stays hidden until the topping stage.</summary>
    /// <param name="over">Where its mouth hangs: about two units above the dessert, so as not to hide it.</param>
    /// <param name="reach">Width and depth of the area in which it can be dragged.</param>
    /// <param name="spread">How wide a shake scatters.</param>
    public static ShakerParts Build(out SceneObject root, Vector3 over, Vector2 reach, float spread, float scale = 1)
    {
        var spawn = new BoxCollider(spread, 0.5f, spread) { Enabled = false };
        var boundary = new BoxCollider(reach.X, 0.1f, reach.Y) { Enabled = false };
        // Round the top of the tin, which is held mouth down, above the label, so that its picture shows below the fingers.
        SceneObject grip = ChefHands.GripFromAbove(Vector3.Up * 1.36f);
        SceneObject container = new SceneObject("Container").Scaled(Hop).With(
            new SceneObject("Body").Turned(22, 0, -10).Scaled(scale / Hop).With(Label.Object("Label"), Tin.Object("Tin"), grip),
            new SceneObject("Aim").With(new Projector { Radius = spread * 0.6f, Enabled = false }),
            new SceneObject("Spawn").Scaled(1 / Hop).With(spawn));
        root = new SceneObject("Shaker").At(over).Hidden().With(container, new SceneObject("Boundary").With(boundary));
        return new ShakerParts(container, spawn, boundary, grip);
    }
}
