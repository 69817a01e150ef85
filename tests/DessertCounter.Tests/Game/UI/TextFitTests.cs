/*
 * Puts the interface's texts into their labels in one language after another and collects those
 * that do not fit. Fixed words are refreshed where they stand, while texts chosen by code are
 * looked up by their English form and written into the label. Check judges each label as it is
 * filled, and the test fails once at the end with the whole list.
 */
namespace DessertCounter.Tests.Game.UI;

/// <summary>
/// Every fixed word of the interface, and the verdicts, bids, cheers and item names that code writes, in the labels that show
/// them.
/// </summary>
public sealed class TextFitTests : InterfaceBench
{
    static readonly string[] Verdicts = ["Delicious!", "Yuck!", "Sweet revenge!", "Too tasty!", "What a cake!"];

    /// <summary>
    /// Taken from the enum, so a newly added language is tested without a change here.
    /// </summary>
    public static TheoryData<LocalizationLanguageEnum> AllLanguages => [.. Enum.GetValues<LocalizationLanguageEnum>()];

    [Theory, MemberData(nameof(AllLanguages))]
    public void Every_text_fits_its_label_at_a_readable_size(LocalizationLanguageEnum language)
    {
        // The narrowest screen is the hardest case for width.
        Open(aspect: Screen.NarrowestAspect);
        LocalizationManager.Instance.Debug_ChangeLanguage(language);
        // Collected rather than asserted on the spot, so that one run names all the misfits of a
        // language.
        var spoilt = new List<string>();
        string[] items =
            [.. Player.World.FindAll<ICatalogue>().SelectMany(catalogue => catalogue.Entries).Select(entry => entry.displayName)];
        Strip strip = Screens.IngredientMenu.Get<Strip>();
        // One strip is filled with the names from all catalogues at once; ids are just positions,
        // and a tap does nothing.
        strip.Fill([.. items.Select((name, id) => new StripItem(id, name, null))], _ => { });
        foreach (StripButton button in strip.Buttons)
            Check(button.nameLabel);

        // Hidden labels follow the language only once shown, so each is brought up to date here.
        foreach (LanguageLabel words in Screens.Object.FindAll<LanguageLabel>(includeInactive: true))
        {
            words.UpdateText();
            Check(words.Object.Get<Label>());
        }
        Fill(Screens.verdictText, Verdicts);
        foreach (SceneObject bubble in Screens.auctionCustomerBubbles)
            Fill(bubble.GetInChildren<Label>(includeInactive: true), Screens.auctionCustomerTexts);
        // These are lookup keys and not English sentences; GetName turns them into the requests
        // shown.
        Fill(Screens.customerBubbleText, ["a_dessert", "sweet_tooth", "something_tasty", "surprise_me"]);
        Fill(Screens.revengeBubbleText, ["dessert_for_my_ex", "my_boss", "dessert_for_them"]);
        Fill(Screens.greetText, Screens.greetings);
        Fill(Screens.popUpText, Screens.greetings);
        foreach (Label collect in (Label[])[Screens.normalCashText, Screens.endScreenContextualCoinsText])
        {
            // Formatted with a sample amount, because the text needs a number to have its real
            // length.
            collect.Text = LocalizationManager.Instance.Format("get_coin", 450);
            Check(collect);
        }
        Screens.auctionOfferText.Text = $"{LocalizationManager.Instance.GetName("offer")} 4/4";
        Check(Screens.auctionOfferText);
        // Any of these labels may have to announce a catalogue item or a step of the main track,
        // so each tries both lists.
        foreach (Label prize in (Label[])[Screens.unlockText, Screens.VIPUnlockText, Screens.RevengeUnlockText])
            Fill(prize, [.. items, .. Tracks.Main.Select(step => step.itemName)]);
        Assert.True(spoilt.Count == 0, string.Join("\n", spoilt));

        // Looks each text up in the current language and tries it in the label. An empty result is
        // reported as a missing text, since an empty label would fit without complaint.
        void Fill(Label label, string[] english)
        {
            foreach (string text in english)
            {
                label.Text = LocalizationManager.Instance.GetName(text);
                if (label.Text.Length == 0)
                    spoilt.Add($"{label.Object}: no text for \"{text}\"");
                Check(label);
            }
        }

        void Check(Label label)
        {
            // The fitted font size goes into the report to show how far the text had to shrink.
            if (Reading.IsSpoilt(label))
                spoilt.Add($"{label.Object}: \"{label.Text}\" at {label.FittedFontSize}");
        }
    }
}
