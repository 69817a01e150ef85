/*
 * Stands in for a real catalogue behind a strip, so that the strip's rules can be tried on known
 * items. Under adds a new instance to the current world and returns strip rules that find it; the
 * strip then calls Pick, which books the item and notes its id. Each instance has its own list, so
 * picks do not carry over from one strip to the next.
 */
namespace DessertCounter.Playtest;

/// <summary>A catalogue with one item of each kind, whose picks go nowhere but into a list.</summary>
public sealed class SampleCatalogue() : CatalogueManager<SampleCatalogue, SampleCatalogue.Item>("Sample_", Items)
{
    /// <summary>
    /// These are positions in Items, so the two must change together. Positions 6 and 7 have no
    /// name here and only fill the strip up to the last.
    /// </summary>
    public const int Owned = 0, OwnedForAdvert = 1, Locked = 2, Vip = 3, FreeRevenge = 4, PaidRevenge = 5, Last = 8;

    static readonly Item[] Items =
    [
        new() { name = "Berry", icon = new Icon(Fruit.Strawberry), defaultUnlock = true },
        new() { name = "Cherry", icon = new Icon(Fruit.Cherry), defaultUnlock = true, isRV = true },
        new() { name = "Kiwi", icon = new Icon(Slices.Kiwi), dayToUnlock = 7 },
        new() { name = "Raspberry", icon = new Icon(Fruit.Raspberry), isVIP = true },
        new() { name = "Mint", icon = new Icon(Fruit.MintSprig), revengeType = RevengeType.Poop },
        new() { name = "Lemon", icon = new Icon(Slices.Lemon), revengeType = RevengeType.Poop, isRV = true },
        new() { name = "Blueberry", icon = new Icon(Fruit.Blueberry), dayToUnlock = 9 },
        new() { name = "Orange", icon = new Icon(Slices.Orange), dayToUnlock = 12 },
        new() { name = "Chocolate Chips", icon = new Icon(Sweets.ChocolateChip), dayToUnlock = 14 },
    ];

    public List<int> Picks { get; } = [];

    public override CatalogueEntry Goal => Entries[PaidRevenge];

    /// <summary>Puts a fresh one into the current world, and gives the rules of a real strip over it.</summary>
    public static StripRules Under(StripRules rules)
    {
        World.Add(new SceneObject("Samples")).Add(new SampleCatalogue()).Init();
        // Looks the instance up when the strip asks for it, while all other rules stay as given.
        return rules with { FindCatalogue = () => Instance };
    }

    public override string GetPlacement(int id) => $"sample_{id}";

    public override void Pick(int id)
    {
        MarkSeenAndPaid(id);
        Picks.Add(id);
    }

    /// <summary>
    /// Only items 0 and 1 are owned from the start.
    /// </summary>
    protected override bool IsOpenAtFirst(Item entry) => entry.defaultUnlock;

    protected override bool SuitsRevengeLevel(Item entry) => true;

    public sealed record Item : CatalogueEntry;
}
