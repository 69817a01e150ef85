/*
 * Tables of how each strip of choices answers a tap and marks its entries, tried on six sample
 * entries. A row names a strip, a situation and six expected words, one for each sample. Arrange
 * sets the flags for the situation and puts the strip's rules over the sample catalogue; the tests
 * then ask those rules about ids 0 to 5.
 */
using DessertCounter.Playtest;

namespace DessertCounter.Tests.Game.UI;

/// <summary>Each row lists the samples in order: owned, owned for an advert, locked, VIP, free revenge, paid revenge.</summary>
public sealed class StripRulesTests
{
    [Theory]
    [InlineData("Ingredient", "plain", "Free Rewarded UnlockAlert VipAlert Free Rewarded")]
    [InlineData("Ingredient", "vip", "Free Rewarded UnlockAlert Rewarded Free Rewarded")]
    [InlineData("Ingredient", "trials", "Free Rewarded Rewarded VipAlert Free Rewarded")]
    [InlineData("Ingredient", "watched", "Free Free UnlockAlert VipAlert Free Rewarded")]
    [InlineData("Topping", "plain", "Free Free UnlockAlert VipAlert Free Rewarded")]
    [InlineData("Topping", "auction", "Free Free UnlockAlert Rewarded Free Rewarded")]
    [InlineData("Topping", "watched", "Free Free Free Free Free Free")]
    [InlineData("PopsicleIngredient", "watched", "Free Free Free Free Free Free")]
    [InlineData("PopsicleTopping", "plain", "Free Free Ignored VipAlert Free Rewarded")]
    [InlineData("PopsicleTopping", "trials", "Free Free Rewarded VipAlert Free Rewarded")]
    [InlineData("PopsicleMold", "plain", "Free Free UnlockAlert VipAlert UnlockAlert UnlockAlert")]
    [InlineData("WaffleSpread", "vip", "Free Free Ignored Free Ignored Ignored")]
    [InlineData("WaffleMold", "trials", "Free Free UnlockAlert VipAlert UnlockAlert UnlockAlert")]
    [InlineData("SnowConeSyrup", "vip", "Free Free UnlockAlert Free Free Rewarded")]
    [InlineData("SnowConeSyrup", "trials", "Free Free UnlockAlert VipAlert Free Rewarded")]
    public void ATapIsAnsweredByTheStripsRules(string strip, string situation, string expected)
    {
        StripRules rules = Arrange(strip, situation);

        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 6).Select(rules.Decide)));
    }

    [Theory]
    [InlineData("Ingredient", "plain", "New New+Advert Dimmed+Lock Dimmed+VipLock Revenge Advert+Revenge")]
    [InlineData("Topping", "vip", "New New Dimmed+Lock Vip+Advert Revenge Advert+Revenge")]
    [InlineData("Topping", "auction", "New New Dimmed+Lock Advert Revenge Advert+Revenge")]
    [InlineData("Topping", "watched", "None None Dimmed+Lock Dimmed+VipLock Revenge Revenge")]
    [InlineData("Cut", "trials", "New New Advert Dimmed+VipLock None Advert")]
    [InlineData("WaffleMold", "vip", "New New Dimmed+Lock Vip Dimmed+Lock Dimmed+Lock")]
    [InlineData("SnowConeSyrup", "trials", "New New Dimmed+Lock Dimmed+VipLock Revenge Advert+Revenge")]
    public void EntriesAreMarkedByTheStripsRules(string strip, string situation, string expected)
    {
        StripRules rules = Arrange(strip, situation);

        // A flags value prints as "New, Advert"; the replacement joins its parts with a plus, so
        // that spaces separate samples alone.
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 6).Select(rules.MarksOf)).Replace(", ", "+"));
    }

    static StripRules Arrange(string strip, string situation)
    {
        // Comes before the flags, so that setting up the ledger cannot undo them.
        _ = new Ledger();
        // The strip's name in a row must match a public static field of Strips, or the lookup
        // yields null and the test fails here.
        StripRules rules = SampleCatalogue.Under((StripRules)typeof(Strips).GetField(strip)!.GetValue(null)!);
        // Each flag is written as 0 or 1 in every situation, so nothing carries over from another
        // row.
        LevelManager.Instance.ISVIPLEVEL = situation == "vip" ? 1 : 0;
        LevelManager.Instance.ISAUCTIONLEVEL = PlayerData.Instance.AUCTION = situation == "auction" ? 1 : 0;
        PlayerData.Instance.TRYDESSERTSRV = situation == "trials" ? 1 : 0;
        // The filter ignores the entry: it lets all through when "watched" and none otherwise.
        // Marking entries as watched and no longer new is why the Topping row shows None where the
        // others show New.
        foreach (CatalogueEntry entry in rules.Catalogue.Entries.Where(_ => situation == "watched"))
            Stored.Int($"Sample_{entry.name}RVWatched") = Stored.Int($"Sample_{entry.name}_New") = 1;
        return rules;
    }
}
