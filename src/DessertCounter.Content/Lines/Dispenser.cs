namespace DessertCounter.Content.Lines;

/// <summary>The glass tank from which syrup and batter are poured. Its nozzle's mouth is at the origin.</summary>
public static class Dispenser
{
    public static readonly Model Housing = Model.From(() =>
    [
        Shape.Lathe([(0, 0.02f), (0.11f, 0), (0.15f, 0.24f), (0.3f, 0.3f), (0, 0.3f)], 0.04f)
            .Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Lathe([(0, 0.26f), (0.36f, 0.26f), (0.8f, 0.5f), (0.8f, 0.66f), (0, 0.66f)], 0.08f)
            .Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Lathe([(0, 1.4f), (0.8f, 1.4f), (0.8f, 1.6f), (0.2f, 1.85f), (0, 1.85f)], 0.1f)
            .Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Cylinder(0.14f, 6).At(0, 1.8f).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Cushion(Outline.Heart(0.2f), 0.08f).At(0, 1.03f, -0.76f).Painted(Palette.Cream, Finishes.China),
        Shape.Cylinder(0.74f, 0.8f, 0.01f).At(0, 0.63f).Painted(Colour.White, Finishes.Glass).Translucent(0.16f),
    ]);

    public static readonly Model Tank = Model.From(() => Shape.Cylinder(0.68f, 0.66f, 0.04f).At(0, 0.62f)
        .Textured(Swirls.Rainbow.texture!, p => p.XY * 0.7f, Finishes.Icing)
        .WithMaterial(material => material with { Texture = null, Colour = 0xE6F7FF }), occlusion: false);

    public static readonly Model Drop = Model.From(() => Shape.Pill(new(0, 0, 0), new(0, 0.22f, 0), 0.075f, sides: 8)
        .Textured(Swirls.Rainbow.texture!, p => p.XY * 2, Finishes.Icing), occlusion: false);

    /// <summary>Hidden until its stage. Its children are the housing, the tank and the nozzle.</summary>
    public static SceneObject Build() => new SceneObject("Dispenser").Hidden().With(
        Housing.Object("Housing"), Tank.Object("Tank"), new SceneObject("Nozzle").At(0, -0.05f));

    /// <summary>A trigger, so that the stream runs past whatever lies in its way to the surface.</summary>
    public static Template DropOnto(string surfaceTag) => new(() => Drop.Object("Drop").OnLayer(Layers.Pieces)
        .With(new RigidBody(), new SphereCollider(0.05f) { IsTrigger = true }, new PouredDrop(surfaceTag)));
}
