namespace DessertCounter.Playtest;

// The gift box and the chests, taken as the dice say. What they hold is read off the screen as it opens.
sealed partial class Chef
{
    void OpenGift()
    {
        Met.Add("gift");
        player.Click("OpenGiftButton");
        player.AnswerAdvert();
        player.Click("GiftContinueButton");
        Earned += CashIn(UI.giftItem);
    }

    void OpenChests()
    {
        Met.Add("chests");
        List<int> opened = [];
        OpenUntilTurnIsOver(opened);
        if (UI.chestScreen.IsActive)
            Maybe(0.5f, () =>
            {
                player.Click("MoreKeysButton");
                player.AnswerAdvert();
                OpenUntilTurnIsOver(opened);
            }, "DeclineKeysButton");
        player.WaitUntil(() => !UI.chestScreen.IsActive, "the chests to close");
        foreach (int id in opened)
            Earned += CashIn(UI.chestButtons[id].Content);
    }

    /// <summary>Opens chests of the dice's choosing while there are keys, until more keys are offered or the screen closes.</summary>
    void OpenUntilTurnIsOver(List<int> opened)
    {
        while (true)
        {
            int[] shut = [];
            player.WaitUntil(() => (shut = ShutChests()).Length > 0 || UI.chestRVButton.IsActive || !UI.chestScreen.IsActive,
                "a chest to open");
            if (shut.Length == 0)
                return;
            int id = player.Dice.Pick(shut);
            opened.Add(id);
            player.Click(UI.chestButtons[id].Button);
        }
    }

    int[] ShutChests() => [.. Enumerable.Range(0, UI.chestButtons.Length).Where(id => player.CanClick(UI.chestButtons[id].Button))];

    static int CashIn(PrizeView view) => view.Amount.Object.IsActiveSelf ? int.Parse(view.Amount.Text.TrimStart('+')) : 0;
}
