/*
 * Models the gift box and the chest from simple shapes and turns them into icons. Box and lid are
 * separate pictures so that GiftScreen can lift one off the other. Both chests come from
 * ChestShape and differ only in the lid's angle.
 */
namespace DessertCounter.Content.Screens;

/// <summary>The gift box and the chest, as pictures of their models.</summary>
public static class Presents
{
    /// <summary>
    /// The thin dark slab on top shows once the lid is gone. The ribbon ends at 0.78, just under
    /// it.
    /// </summary>
    static readonly Model Box = Model.From(() =>
    [
        Shape.Box(2, 1.6f, 2, 0.1f, divisions: 4).Painted(Palette.Pink, Finishes.Plastic),
        Shape.Box(1.8f, 0.02f, 1.8f, 0.01f).At(0, 0.8f).Painted(0xA82F62),
        Shape.Box(0.42f, 1.58f, 0.08f, 0.02f).At(0, -0.01f, -0.99f).Ring(4).Painted(Palette.Gold, Finishes.Gold),
    ]);

    static readonly Model Lid = Model.From(() =>
    [
        Shape.Box(2.24f, 0.5f, 2.24f, 0.12f, divisions: 4).Painted(0xFF9CC0, Finishes.Plastic),
        Shape.Group(
            Shape.Box(0.44f, 0.55f, 2.3f, 0.05f).Ring(4),
            Shape.Torus(0.36f, 0.13f).Scaled(1.2f, 1.9f, 0.8f).Turned(90, 0, 0).Turned(0, 0, 28).At(0.48f, 0.62f).Paired(),
            Shape.Ball(0.24f).At(0, 0.42f)).Painted(Palette.Gold, Finishes.Gold),
    ]);

    static readonly Model Chest = Model.From(() => ChestShape(openBy: 0));
    static readonly Model OpenChest = Model.From(() => ChestShape(openBy: 65));

    /// <summary>
    /// Static fields are set in textual order, so the icons must stay below their models. Box and
    /// lid share pitch and yaw to match when stacked.
    /// </summary>
    public static readonly Icon BoxPicture = new(Box, 512) { Pitch = 18, Yaw = 24 };
    public static readonly Icon LidPicture = new(Lid, 512) { Pitch = 18, Yaw = 24 };
    public static readonly Icon ChestPicture = new(Chest) { Pitch = 16, Yaw = 20 };
    public static readonly Icon OpenChestPicture = new(OpenChest) { Pitch = 16, Yaw = 20 };

    static Shape ChestShape(float openBy)
    {
        Shape lid = Shape.Group(
            Arch(0.7f, 2).Painted(0xE8894A, Finishes.Plastic),
            Arch(0.75f, 0.24f).At(0.72f, 0).Paired().Painted(Palette.Gold, Finishes.Gold));
        // The lid turns about its rear edge: shifted by -0.7 that edge lies on the axis, and after
        // the turn it goes back to 0.7, at 0.54, the top of the gold rim.
        return
        [
            Shape.Box(2, 1, 1.4f, 0.1f, divisions: 3).Painted(0xD06E34, Finishes.Plastic),
            Shape.Group(
                Shape.Box(0.24f, 1.04f, 1.5f, 0.06f).At(0.72f, 0).Paired(),
                Shape.Box(2.1f, 0.16f, 1.5f, 0.06f).At(0, 0.46f),
                Shape.Box(0.46f, 0.56f, 0.14f, 0.07f).At(0, 0.32f, -0.76f)).Painted(Palette.Gold, Finishes.Gold),
            Shape.Cushion(Outline.Heart(0.13f), 0.05f).At(0, 0.3f, -0.84f).Painted(Palette.Ink),
            lid.At(0, 0, -0.7f).Turned(openBy, 0, 0).At(0, 0.54f, 0.7f),
        ];

        // Fifteen points trace half an ellipse from (radius, 0) over the top to (-radius, 0); a
        // radius of 0.7 rises to 0.595.
        static Shape Arch(float radius, float length) =>
            Shape.Extrude(new Outline(Enumerable.Range(0, 15)
                .Select(i => new Vector2(Cos(i * PI / 14), 0.85f * Sin(i * PI / 14)) * radius)), length, 0.05f)
                .Turned(0, 90, 0);
    }
}
