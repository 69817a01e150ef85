/*
 * Makes the toy heap, its drop animation and the level's opening and smash piece. Opening puts
 * five hidden copies at Places, each with an animator for its own clip from Plops, and gives the
 * same array to PoopSpawning. Places and Plops are matched by index, so the order of Places is
 * also the order of landing.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Five toy poops that plop onto the plate, one after another.</summary>
[ShownIn(IngredientType.Poop)]
public static class Poops
{
    static readonly Colour Brown = 0x8A4E24;
    /// <summary>
    /// The second number is z on the plate, not height.
    /// </summary>
    static readonly Vector2[] Places = [new(-1.9f, 2), new(1.9f, 2), new(0, 0.2f), new(-1.9f, -1.6f), new(1.9f, -1.6f)];

    public static readonly Model Heap = Model.From(() => SoftFood.Mashable(Coil()));
    public static readonly Model Bit = Model.From(() => SoftFood.Morsel(Brown.Darker(0.2f), Brown), occlusion: false);

    /// <summary>
    /// Landings come 0.17 apart, from 0.35 to 1.03. The first may not be earlier than 0.35, as the
    /// fall starts that long before it. This runs during static initialisation, so Places must stay
    /// declared above.
    /// </summary>
    static readonly Clip[] Plops = [.. Places.Select((_, i) => Plop(landing: 0.35f + i * 0.17f))];
    static readonly Template Crumb = Smashables.Crumb(Bit, 0.28f);
    static readonly Template SmashPiece = new(() =>
        SoftFood.Piece(Heap, Crumb, Brown, softness: 10, coatHeight: 1).With(Fx.Stink(0.5f).At(0, 0.9f)));

    public static readonly Texture Specks = Flecks.Of(Brown, Brown.Darker(0.3f), 0x7C8A2A);
    public static readonly Template Level = RegularLevel.Of(IngredientType.Poop, Opening, SmashPiece, Specks);
    public static readonly Icon Icon = new(Heap) { Pitch = 18 };

    /// <summary>Three soft rings and a curled tip, with a face that looks up at the player.</summary>
    static Shape Coil()
    {
        // The rings tilt by 2, -4 and 6 degrees, so that they look loosely coiled. The field is
        // kept in a variable because the mouth is laid on its surface too.
        Field body = Field.Union(
        [
            Field.Cylinder(0.95f, 0.5f, 0.25f).Turned(0, 0, 2),
            Field.Cylinder(0.72f, 0.44f, 0.22f).Turned(0, 0, -4).At(0, 0.37f),
            Field.Cylinder(0.46f, 0.36f, 0.18f).Turned(0, 0, 6).At(0, 0.72f),
            Field.Chain([new(0, 1, 0), new(0.04f, 1.18f, 0), new(0.22f, 1.27f, 0)], 0.22f, 0.05f),
        ], blend: 0.03f);
        // The pupil reaches 0.13 forward and the white only 0.1, so it shows in front.
        Shape eye =
        [
            Shape.Ellipsoid(0.19f, 0.22f, 0.1f, 12).Painted(Colour.White, Finishes.China),
            Shape.Ellipsoid(0.1f, 0.12f, 0.06f, 10).At(-0.02f, 0, -0.07f).Painted(0x33182A, Finishes.China),
        ];
        // The mouth runs from x = -0.28 to 0.28, at height 0.4 at its ends and 0.27 in the middle,
        // which makes a smile.
        return
        [
            body.ToShape(2200, cells: 56).Graded(0x74401B, 0xA8662F, Finishes.Candy),
            eye.Turned(30, -16, 0).At(0.25f, 0.72f, -0.64f).Paired(),
            Shape.Tube(t => body.Front(0.56f * (t - 0.5f), 0.4f - 0.13f * Sin(t * PI)), 0.045f, steps: 10, sides: 6)
                .Painted(Palette.Cream, Finishes.China),
        ];
    }

    /// <summary>
    /// For a landing at 0.35, the heap falls from 14 up at time 0, is stretched tall at 0.33,
    /// flattened at 0.43 and back in shape at 0.8, when the clip ends.
    /// </summary>
    static Clip Plop(float landing) => new Clip("Plop", landing + 0.45f)
        .Move("Heap", (landing - 0.35f, 0, 14, 0), (landing, 0, Ease.InQuad))
        .Scale("Heap", (landing - 0.02f, 0.85f, 1.3f, 0.85f), (landing + 0.08f, 1.3f, 0.55f, 1.3f, Ease.OutQuad),
            (landing + 0.45f, 1, Ease.OutBack));

    /// <summary>
    /// The clip moves the child "Heap", so its parent keeps its place and turn. The stink cloud
    /// joins the plate but not the array for PoopSpawning.
    /// </summary>
    static SceneObject Opening()
    {
        SceneObject[] pieces =
        [
            .. Places.Select((place, i) => new SceneObject("Poop").At(place.X, 0, place.Y).Turned(0, place.X * 7, 0).Hidden()
                .With(Heap.Object("Heap")).With(new Animator(Plops[i]))),
        ];
        return TakeawayBox.OnPlate("Poops", [Fx.Stink(1.3f), .. pieces]).With(new PoopSpawning { poopPieces = pieces });
    }
}
