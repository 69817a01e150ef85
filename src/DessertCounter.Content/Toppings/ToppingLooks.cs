/*
 * Defines each topping's look once, as a model, a size and a number of pieces per shake, so that
 * catalogues can share it through ToppingLook.Dress. Colours, resting pose and centre are set only
 * where the defaults do not suit.
 */
namespace DessertCounter.Content.Toppings;

public static class ToppingLooks
{
    /// <summary>
    /// Must stay above the looks that use it: static fields are set in textual order, and a later
    /// one would still read as zero.
    /// </summary>
    static readonly Vector3 OnItsBack = new(90, 0, 0);

    /// <summary>
    /// The icon's heap shows Amount + 1 pieces held between 3 and 8, so these 9 are drawn as 8.
    /// </summary>
    public static readonly ToppingLook Sprinkles = new(Sweets.Sprinkle, 0.3f, 9) { Colours = Flavours.Candy };
    /// <summary>
    /// Middle is subtracted when a piece is placed, so this lowers the model by 0.15 to centre it
    /// on the piece's origin.
    /// </summary>
    public static readonly ToppingLook ChocolateChips = new(Sweets.ChocolateChip, 0.26f, 4) { Middle = Vector3.Up * 0.15f };
    public static readonly ToppingLook Gems = new(Treats.Gem, 0.3f, 4) { Colours = Flavours.Candy };
    public static readonly ToppingLook Cookies = new(Treats.CookieBite, 0.46f, 2);
    public static readonly ToppingLook Marshmallows = new(Treats.Marshmallow, 0.32f, 3) { Colours = Flavours.Pastels, Tumbles = true };
    public static readonly ToppingLook Nuts = new(Treats.Almond, 0.38f, 3);
    public static readonly ToppingLook Cherries = new(Fruit.Cherry, 0.4f, 1) { Middle = Vector3.Up * 0.25f };
    public static readonly ToppingLook Strawberries = new(Slices.Strawberry, 0.6f, 1) { Lying = OnItsBack };
    public static readonly ToppingLook Blueberries = new(Fruit.Blueberry, 0.3f, 2) { Middle = Vector3.Up * 0.25f };
    public static readonly ToppingLook WaferSticks = new(Treats.WaferStick, 0.95f, 1);
    public static readonly ToppingLook Petals = new(Treats.Petal, 0.42f, 3) { Colours = Flavours.Petals };
    public static readonly ToppingLook Pretzels = new(Treats.Pretzel, 0.6f, 1);
    public static readonly ToppingLook Cockroaches = new(Nasties.Cockroach, 0.7f, 1);
    public static readonly ToppingLook Nails = new(Nasties.Nail, 0.65f, 2);
    public static readonly ToppingLook Ants = new(Nasties.Ant, 0.36f, 3);
    public static readonly ToppingLook Worms = new(Nasties.Worm, 0.75f, 1);
    public static readonly ToppingLook HotPeppers = new(Nasties.HotPepper, 0.7f, 1) { Lying = OnItsBack };
}
