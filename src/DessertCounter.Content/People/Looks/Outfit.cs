/*
 * Builds the clothed body in parts: Torso, Sleeve and Leg return painted shapes that Person turns
 * into its models. The skin colour is passed in, because the outfit itself holds only cloth and
 * shoes. Nothing is cached here, so a call to Torso runs Layers again and builds its shapes anew.
 */
namespace DessertCounter.Content.People;

/// <summary>What a person wears.</summary>
/// <param name="Shirt">The colour of the body and the sleeves.</param>
/// <param name="Layers">What is worn over the shirt, about the hips.</param>
public sealed record Outfit(Colour Shirt, Colour Shoes, Func<Shape> Layers)
{
    /// <summary>
    /// Repeats of the pattern per unit of length, shared by trunk and sleeve so that its scale
    /// agrees where they meet.
    /// </summary>
    const float PatternRepeats = 6.5f;

    /// <summary>In place of the shirt's colour.</summary>
    public Texture? Pattern { get; init; }
    /// <summary>
    /// Null falls back to Shirt. It has no effect once Pattern is set, as the pattern then covers
    /// the sleeves too.
    /// </summary>
    public Colour? Sleeves { get; init; }
    public bool HasLongSleeves { get; init; }
    public Colour Cuffs { get; init; } = Colour.White;

    /// <summary>Without them the legs are bare.</summary>
    public Colour? Trousers { get; init; }

    public Shape Torso(Colour skin) =>
    [
        Layers(),
        Shape.Pill(new(0, 0.85f, 0), new(0, 1.1f, 0), 0.125f).Painted(skin, Finishes.Skin),
        Patterned(Clothes.Trunk.ToShape(1600, cells: 32)),
        Trousers is { } trousers ? Clothes.Seat(trousers) : [],
    ];

    /// <summary>Hangs from the shoulder.</summary>
    public Shape Sleeve()
    {
        (float length, float opening) = HasLongSleeves ? (0.6f, 0.098f) : (0.25f, 0.128f);
        // The profile runs from 0.125 above the shoulder to length below it, hence the tiling by
        // length + 0.125: a short sleeve gets 0.375 * 6.5, about 2.4 repeats, and a long one about
        // 4.7.
        Shape sleeve = Shape.Lathe(
            [(0, 0.125f), (0.085f, 0.11f), (0.138f, 0.02f), (opening, 0.01f - length), (0, -length)], 0.04f, 18, step: 0.05f);
        return
        [
            Pattern is null
                ? sleeve.Painted(Sleeves ?? Shirt, Finishes.Cloth)
                : sleeve.Wrapped(Pattern, Finishes.Cloth).Tiled(5, (length + 0.125f) * PatternRepeats),
            Shape.Torus(opening - 0.016f, 0.036f, 18).At(0, 0.03f - length).Painted(Cuffs, Finishes.Cloth),
        ];
    }

    /// <summary>Hangs from the hip.</summary>
    public Shape Leg(Colour skin) =>
    [
        Trousers is { } trousers
            ? Shape.Pill(Vector3.Zero, new(0, -0.42f, 0), 0.17f, 0.125f, sides: 16).Painted(trousers, Finishes.Cloth)
            : Shape.Pill(Vector3.Zero, new(0, -0.5f, 0), 0.135f, 0.1f, sides: 16).Painted(skin, Finishes.Skin),
        Shape.Torus(0.105f, 0.036f, 18).At(0, -0.46f).Painted(Cuffs, Finishes.Cloth),
        Shape.Ellipsoid(0.14f, 0.115f, 0.21f).At(0, -0.58f, -0.06f).Painted(Shoes, Finishes.Plastic),
        Shape.Cylinder(0.148f, 0.07f, 0.03f, 20).Scaled(1, 1, 1.48f).At(0, -0.7f, -0.06f).Painted(Palette.Cream),
    ];

    Shape Patterned(Shape cloth) => Pattern is null
        ? cloth.Painted(Shirt, Finishes.Cloth)
        : cloth.Textured(Pattern, p => p.XY * PatternRepeats, Finishes.Cloth);
}
