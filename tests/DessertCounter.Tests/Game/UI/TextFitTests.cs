namespace DessertCounter.Tests.Game.UI;

/// <summary>
/// Every fixed word of the interface, and the verdicts, bids and cheers that code writes, in the labels that show them.
/// </summary>
public sealed class TextFitTests : InterfaceBench
{
    /// <summary>On the 1920-high canvas: 16 pixels on a screen 960 high, the smallest type a phone's own menus use.</summary>
    const float Readable = 32;

    static readonly string[] Verdicts = ["Delicious!", "Yuck!", "Sweet revenge!", "Too tasty!", "What a cake!"];

    public static TheoryData<LocalizationLanguageEnum> AllLanguages => [.. Enum.GetValues<LocalizationLanguageEnum>()];

    [Theory, MemberData(nameof(AllLanguages))]
    public void Every_text_fits_its_label_at_a_readable_size(LocalizationLanguageEnum language)
    {
        Open(aspect: Screen.NarrowestAspect);
        LocalizationManager.Instance.Debug_ChangeLanguage(language);
        var spoilt = new List<string>();

        // Hidden labels follow the language only once shown, so each is brought up to date here.
        foreach (LanguageLabel words in Screens.Object.FindAll<LanguageLabel>(includeInactive: true))
        {
            words.UpdateText();
            Check(words.Object.Get<Label>());
        }
        Fill(Screens.verdictText, Verdicts);
        foreach (SceneObject bubble in Screens.auctionCustomerBubbles)
            Fill(bubble.GetInChildren<Label>(includeInactive: true), Screens.auctionCustomerTexts);
        Fill(Screens.greetText, Screens.greetings);
        Fill(Screens.popUpText, Screens.greetings);
        foreach (Label collect in (Label[])[Screens.normalCashText, Screens.endScreenContextualCoinsText])
        {
            collect.Text = LocalizationManager.Instance.Format("get_coin", 450);
            Check(collect);
        }
        Assert.True(spoilt.Count == 0, string.Join("\n", spoilt));

        void Fill(Label label, string[] english)
        {
            foreach (string text in english)
            {
                label.Text = LocalizationManager.Instance.GetName(text);
                Check(label);
            }
        }

        void Check(Label label)
        {
            if (label.Overflows || label.LacksGlyphs || label.FittedFontSize < MathF.Min(Readable, label.MaxFontSize))
                spoilt.Add($"{label.Object}: \"{label.Text}\" at {label.FittedFontSize}");
        }
    }
}
