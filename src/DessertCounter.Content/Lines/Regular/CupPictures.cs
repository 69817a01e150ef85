/*
 * Builds small scenes for icons: RollCup fills one cup style with tinted rolls, IceRolls sets
 * toppings above them, and Of stands three ever lighter pieces of a cut shape in a ring.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Finished regular desserts, as pictures for strips and menus.</summary>
[ShownIn(LevelType.Regular)]
public static class CupPictures
{
    public static readonly Icon IceRolls = new(() => RollCup(Flavours.Strawberry).With(
        Piping.Dollop.Object("Cream").At(0, 3.1f).Scaled(1.3f),
        Fruit.Cherry.Object("Cherry").At(0, 3.9f).Scaled(0.8f),
        Treats.WaferStick.Object("Wafer").At(1.2f, 3.6f, 0.6f).Turned(0, 0, 68).Scaled(2.6f)), 384)
    { Pitch = 26 };

    public static readonly Icon PlainRolls = new(() => RollCup(Flavours.Strawberry)) { Pitch = 38 };

    /// <summary>Three of its pieces.</summary>
    public static Icon Of(CutShape shape, Colour colour) => new(() => new SceneObject("Pieces").With(Enumerable.Range(0, 3).Select(i =>
        Tinted(shape.Pieces[0].Object("Piece"), colour.Lighter(0.14f * i)).At(Plot.Around(0.6f, i * Tau / 3)).Turned(0, 75 + 15 * i, 0))))
    { Pitch = 58 };

    static SceneObject RollCup(Colour colour) => CupStyles.All[1].Object("Cup")
        .With(Enumerable.Range(0, Rolls.Count).Select(i => Tinted(ServingCup.RollPlace(i).With(new MeshRenderer(Rolls.Rolled)), colour)));

    static SceneObject Tinted(SceneObject food, Colour colour)
    {
        // The renderer must be on the object before this call, so RollCup first adds one to each
        // roll's place. Returning the object lets the call sit inside a Select.
        food.Get<MeshRenderer>().Material.Colour = colour;
        return food;
    }
}
