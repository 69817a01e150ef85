/*
 * Turns the name of an item into what a reward needs: a title, a picture and the ids to unlock.
 * Item, Syrup and Topping look names up in the catalogues, while Feature takes its picture from
 * the caller and unlocks a way of playing. Tracks and Rewards build on these.
 */
namespace DessertCounter.Content.Progression;

/// <summary>A name and a picture for what a step of a track opens.</summary>
sealed record Reward(string Name, Texture? Picture, params IReadOnlyList<UnlockItem> Items)
{
    /// <summary>
    /// Only types listed here work with Item; another throws on lookup.
    /// </summary>
    static readonly Dictionary<UnlockType, IReadOnlyList<CatalogueEntry>> Catalogues = new()
    {
        [UnlockType.Ingredient] = IngredientCatalogue.Entries,
        [UnlockType.Liquid] = LiquidCatalogue.Entries,
        [UnlockType.CutType] = CutTypeCatalogue.Entries,
        [UnlockType.Topping] = ToppingCatalogue.Entries,
        [UnlockType.PopsicleMold] = PopsicleMoldCatalogue.Entries,
        [UnlockType.PopsicleIngredient] = PopsicleIngredientCatalogue.Entries,
        [UnlockType.PopsicleSyrup] = PopsicleLiquidCatalogue.Entries,
        [UnlockType.PopsicleTopping] = PopsicleToppingCatalogue.Entries,
        [UnlockType.IceCreamConeType] = IceCreamConeCatalogue.Entries,
        [UnlockType.IceCreamSyrup] = IceCreamLiquidCatalogue.Entries,
        [UnlockType.IceCreamFilling] = IceCreamFillingCatalogue.Entries,
    };

    /// <summary>The entry of that name in each of these catalogues, shown as in the first.</summary>
    public static Reward Item(string name, params UnlockType[] catalogues)
    {
        // The search goes by the entry's name, but the reward shows its displayName.
        CatalogueEntry shown = Catalogues[catalogues[0]][IdOf(name, catalogues[0])];
        // The id is looked up per catalogue, as one topping may have different positions in two of
        // them.
        return new Reward(shown.displayName, shown.icon, [.. catalogues.Select(type => new UnlockItem(type, IdOf(name, type)))]);
    }

    public static Reward Syrup(string name) => Item(name, UnlockType.Liquid, UnlockType.PopsicleSyrup, UnlockType.IceCreamSyrup);

    public static Reward Topping(string name) => Item(name, UnlockType.Topping, UnlockType.PopsicleTopping);

    public static Reward Feature(string name, UnlockType feature, Texture? picture) =>
        new(name, picture, new UnlockItem(feature));

    /// <summary>
    /// The second argument is the title without spaces and in lower case: "Ice Pop" gives "icepop".
    /// </summary>
    public RewardStep AsStep() => new(Name, Name.Replace(" ", "").ToLowerInvariant(), Picture, Items);

    /// <summary>
    /// An id is the entry's position, so reordering a catalogue changes ids. Single throws if the
    /// name is missing or occurs twice.
    /// </summary>
    static int IdOf(string name, UnlockType type) => Catalogues[type].Index().Single(entry => entry.Item.name == name).Index;
}
