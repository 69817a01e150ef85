namespace DessertCounter.Content.Progression;

/// <summary>The days and their levels. The last day repeats for ever.</summary>
public static class Schedule
{
    static readonly Level Plain = new();
    static readonly Level Key = new(keyUnlock: true);
    static readonly Level Revenge = new(isRevenge: true);
    static readonly Level ThenVIP = new(isVIP: true);

    // The remarks give each day's level counts. Levels 0, 2, 4, 6 and 8 introduce a line and cannot be revenge levels.
    public static readonly IReadOnlyList<Days> Days =
    [
        new("Opening day", [Plain, Key, Plain]), // 0 to 2
        new("Word gets round", [ThenVIP, Plain, Key]), // 3 to 5
        new("A full menu", [Plain, Revenge, Plain, Key, ThenVIP]), // 6 to 10
        new("Regulars", [Plain, Revenge, Key, ThenVIP]), // 11 to 14
        new("New tools", [Key, Revenge, Plain, ThenVIP]), // 15 to 18
        new("Market day", [Plain, ThenVIP, Revenge, Key]), // 19 to 22
        new("Heatwave", [Key, Revenge, Plain, ThenVIP]), // 23 to 26
        new("School trip", [Plain, Key, Revenge, ThenVIP]), // 27 to 30
        new("Street fair", [Key, Revenge, ThenVIP, Plain]), // 31 to 34
        new("In the papers", [Plain, ThenVIP, Revenge, Key]), // 35 to 38
        new("Holiday rush", [Key, Revenge, Plain, Plain, ThenVIP]), // 39 to 43
        new("Talk of the town", [Plain, Revenge, Key, Plain, ThenVIP]), // 44 to 48
    ];

    public static LevelManager NewManager() => new()
    {
        days = Days,
        prepareAssets = Warmup.Prepare,
        areAssetsReady = Warmup.IsReady,
        collectScraps = Warmup.CollectScraps,
        regularLevels = [new("House special", new(IngredientType.Jelly, LiquidType.Milk, CutType.Grid))],
        popsicleLevels = [new("House special", new(PopsicleMoldType.Bar, PopsicleIngredientType.Kiwi, PopsicleLiquidType.Milk))],
        iceCreamLevels =
            [new("House special", new(IceCreamConeType.Pattern1, IceCreamLiquidType.ConeCream, IceCreamFillingType.Milk))],
    };
}
