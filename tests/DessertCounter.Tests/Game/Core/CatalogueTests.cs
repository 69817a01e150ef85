/*
 * Tests the rules that the catalogues share: the order of a strip, the goal's place in it, which
 * adverts are reported, and when an entry stops being new. A Ledger first books levels up to one
 * of the wanted kind, because the order depends on the current level. The tests then read the
 * game's own catalogues or build small ones from marked letters, with locks and seen flags kept in
 * the stored preferences.
 */
namespace DessertCounter.Tests.Game.Core;

public class CatalogueTests
{
    readonly Ledger ledger = new();

    static LevelManager Levels => LevelManager.Instance;

    // An entry is a letter and its marks:
    // + owned, * owned and new, $ VIP, ! revenge of the level's type, ? of the other, # daily.
    [Theory]
    [InlineData("ingredient", "plain", "A+ B* C D#", "BAC")]
    [InlineData("ingredient", "vip", "V$ A+ B+", "ABV")]
    [InlineData("ingredient", "vip", "A+ B+ V$", "VAB")]
    [InlineData("ingredient", "revenge", "A+ P!+ B+", "PAB")]
    [InlineData("ingredient", "revenge", "A+ P?+ B+ Q?", "APB")]
    [InlineData("ingredient", "revenge", "P! A+ N*", "PNA")]
    [InlineData("cut", "vip", "A+ V$ N*", "NVA")]
    [InlineData("syrup", "vip", "A+ B$ C+ D", "BCAD")]
    [InlineData("syrup", "plain", "A+ B$* C* D", "BACD")]
    [InlineData("syrup", "plain", "A+ B$+ C+ D R!", "ABCD")]
    [InlineData("syrup", "plain", "A+ B$ C+ D", "ACBD")]
    [InlineData("syrup", "revenge", "R! A+", "AR")]
    public void StripsAreOrderedByTheRuleOfTheirCatalogue(string kind, string level, string entries, string order)
    {
        // Level 4 is a VIP level and level 7 a revenge level; a plain case stays at 0. This comes
        // before the entries are built, since "!" takes its revenge type from the current level.
        ledger.BookUntil(level switch { "vip" => 4, "revenge" => 7, _ => 0 });
        string[] marked = entries.Split(' ');
        (ICatalogue catalogue, string prefix) = kind switch
        {
            "ingredient" => ((ICatalogue)new IngredientManager(Entries(IngredientCatalogue.Scoop, marked)
                .Select((entry, id) => entry with { dailyUnlock = marked[id].Contains('#') }))
            { scoopIngredientProperties = IngredientCatalogue.Scoop }, "Ingredient_"),
            "cut" => (new CuttingManager(Entries(CutTypeCatalogue.Entries[0], marked)), ""),
            _ => (new PopsicleLiquidManager(Entries(PopsicleLiquidCatalogue.Entries[0], marked)), "Popsicle Syrup_"),
        };
        foreach ((int id, string marks) in marked.Index())
        {
            // The flag ending in _New is 1 once an entry has been seen, in spite of its name: "+"
            // stores 1, while "*" stores 0 and so stays new. The key holds the whole mark, as in
            // "Ingredient_A+_New", because the marks are also the entry's name.
            catalogue.SetItemUnlock(id, marks.Contains('+') || marks.Contains('*') ? 1 : 0);
            Stored.Int($"{prefix}{marks}_New") = marks.Contains('+') ? 1 : 0;
        }

        // Turns ids back into letters. For "A+ B* C D#" the order is 1, 0, 2, read as "BAC": the
        // new one first, then the owned, then the locked, with the locked daily one left out.
        Assert.Equal(order, string.Concat(catalogue.GetOrder().Select(id => marked[id][0])));
    }

    [Fact]
    public void WithContextualOffersTheGoalIsLeftOutUntilItIsWon()
    {
        ledger.BookUntil(12);
        PlayerData.Instance.CONTEXTUALRV = 1;
        ICatalogue syrups = PopsicleLiquidManager.Instance;

        Assert.Equal("Hot Sauce", syrups.Goal!.name);
        Assert.DoesNotContain(syrups.Goal.id, syrups.GetOrder());
        // When asked for, the goal comes back at the head of the strip.
        Assert.Equal(syrups.Goal.id, syrups.GetOrder(includeGoal: true)[0]);
    }

    [Fact]
    public void OnlyAdvertsThatAreOnOfferAreReported()
    {
        // Clears the earlier reports, so that only this impression's are returned. The result is
        // read lazily from the same list, so it has to be used before the next call.
        IEnumerable<string> Offers()
        {
            ledger.World.Services.Analytics.Events.Clear();
            CuttingManager.Instance.RVImpression();
            return ledger.World.Services.Analytics.Events
                .Select(report => $"{report.Parameters["location"]} {report.Parameters["lastMissionID"]}");
        }

        Assert.Empty(Offers());
        ledger.BookUntil(4);
        // On the VIP level both VIP cuts are on offer; the star below needs TRYDESSERTSRV and a
        // regular level.
        Assert.Equal(["vip_cut_poop 4", "vip_cut_flower 4"], Offers());
        ledger.BookBonusLevels();
        PlayerData.Instance.TRYDESSERTSRV = 1;
        Assert.Equal(["regular_cut_star 5"], Offers());
    }

    [Fact]
    public void APickIsSeenAndItsAdvertPaysUntilTheStripOpensAgain()
    {
        var syrups = new Syrups([PopsicleLiquidCatalogue.Entries[0] with { isRV = true }]);
        syrups.Init();
        Assert.Equal((true, true), (syrups.IsNew(0), syrups.IsRV(0)));
        syrups.Pick(0);
        Assert.Equal((false, false), (syrups.IsNew(0), syrups.IsRV(0)));
        // Only the advert comes back; an entry once seen does not become new again.
        syrups.ResetRVWatched();
        Assert.Equal((false, true), (syrups.IsNew(0), syrups.IsRV(0)));
    }

    /// <summary>
    /// Copies one real entry for each mark, so that the fields the test does not care about stay
    /// valid. "?" is always HotPepper, which serves as the other type only on levels whose own type
    /// differs.
    /// </summary>
    static IEnumerable<T> Entries<T>(T sample, string[] marked) where T : CatalogueEntry => marked.Select(marks => sample with
    {
        name = marks,
        isVIP = marks.Contains('$'),
        revengeType =
            marks.Contains('!') ? Levels.GetRevengeType() : marks.Contains('?') ? RevengeType.HotPepper : RevengeType.None,
    });

    /// <summary>
    /// A catalogue reduced to the shared rules, whose Pick does nothing but mark the entry. Its own
    /// prefix keeps its stored keys apart from those of the game's catalogues.
    /// </summary>
    sealed class Syrups(PopsicleLiquidProperties[] entries) : CatalogueManager<Syrups, PopsicleLiquidProperties>("Test_", entries)
    {
        public override void Pick(int id) => MarkSeenAndPaid(id);
    }
}
