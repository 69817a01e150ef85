/*
 * Builds the daily reward screen from seven slots and a set of buttons that take turns in one
 * place. Build creates the slots first, because the controller keeps them and the panel takes
 * their objects as children. It also wires the button that opens the screen, while a single local
 * function closes it. Slot works out size and place from the index, and DayCaption writes the
 * day's number when its object is enabled.
 */
namespace DessertCounter.Content.Screens;

/// <summary>
/// The week's rewards as a calendar page; the last and best takes a row of its own. The lesser choice under the advert sits
/// within the page, since below it lie the start screen's dimmed buttons and bar.
/// </summary>
static class DailyRewardScreen
{
    const int Slots = 7;
    /// <summary>
    /// The claim, advert and continue buttons all stand at this height in the middle, so only one
    /// of them should be visible at a time. The coins start here too.
    /// </summary>
    const float ButtonY = -470;

    public static SceneObject Build(UIController ui)
    {
        ui.isNew = true;
        ui.DailyItemsPanel = [.. Enumerable.Range(0, Slots).Select(Slot)];
        // The opening button belongs to another screen, so that screen must be built before this
        // one.
        ui.dailyRewardButton.OnClick(() => ui.ToggleDailyRewardScreen(true));
        // Shared by the continue, refusal and back buttons, so all three leave the screen in the
        // same way.
        void Close() => ui.ToggleDailyRewardScreen(false);

        // The claim button and the advert button call GetDailyReward with no argument, so the call
        // itself does not say which was pressed. The claim button's tint has the button's full
        // size, 520 by 160, and dims it together with its caption.
        return Ui.Dimmer("DailyReward").As(out ui.DailyRewardScreen).Hidden().With(
            Ui.Panel("Panel", 830, 1400).PopsIn().With(ui.DailyItemsPanel.Select(slot => slot.Slot)).With(
                Ui.Ribbon("DAILY REWARD", Tone.Pink).Pin(Anchor.Top, 0, -6),
                Ui.Text("Countdown", 400, 70, TextStyle.Ink(58)).At(30, -340).As(out ui.remainingTime)
                    .With(Ui.Picture("Calendar", 76, Icons.Calendar).At(-180, 0)),
                Ui.BlankButton("DailyClaimButton", Tone.Green, 520, 160).At(0, ButtonY).Pulses().OnClick(ui.GetDailyReward)
                    .As(out ui.dailyRewardClaimButton).With(
                        Ui.Text("Caption", 440, 110, TextStyle.On(Tone.Green, 78)).At(0, 10),
                        Ui.Patch("Tint", 520, 160, Tone.Flat(Tone.Plum.Lip.WithAlpha(0.4f)), 67).As(out ui.dailyRewardTint)),
                AdvertButton(ui).At(0, ButtonY).OnClick(ui.GetDailyReward).As(out ui.dailyRewardRVButton),
                Ui.Button("DailyCloseButton", "CONTINUE", Tone.Blue, 520, 160).At(0, ButtonY).OnClick(Close)
                    .As(out ui.dailyRewardScreenCloseButton),
                Ui.TextButton("DailyNoThanksButton", "NO THANKS").Pin(Anchor.Bottom, 0, 76).OnClick(Close)
                    .As(out ui.dailyRewardScreenNoThanksButton)),
            Prizes.BackButton("DailyBackButton").OnClick(Close).As(out ui.dailyRewardScreenBackButton),
            MainMenuScreen.CashCounter(ui),
            CoinFlight.From(Anchor.Centre, 0, ButtonY).As(out ui.CoinCollectDailyReward),
            Prizes.PopUp(out ui.dailyItemUnlockImage).As(out ui.dailyItemUnlock),
            Ui.Alert("RewardAlert").As(out ui.dailyRewardAlert),
            Ui.Alert("NothingDueAlert", "COME BACK TOMORROW").As(out ui.dailyUnlockAlert));
    }

    /// <summary>
    /// The watch needs the tint of this very button, so the button is kept in a variable before it
    /// is placed and wired.
    /// </summary>
    static SceneObject AdvertButton(UIController ui)
    {
        SceneObject button = Ui.AdvertButton("DailyAdvertButton", "GET IT NOW", Tone.Gold, 600);
        ui.dailyRewardWatch.Tint = button.Child("Tint");
        return button;
    }

    /// <summary>
    /// The index counts from 0, so 6 is the wide slot. Its width of 724 is that of a full row:
    /// three cards of 228 and two gaps of 20.
    /// </summary>
    static DailySlot Slot(int index)
    {
        bool isLast = index == Slots - 1;
        (float width, float height) = (isLast ? 724 : 228, isLast ? 230 : 250);
        // Columns stand at -248, 0 and 248, rows 272 apart from 380 down: index 4 lands at (0,
        // 108). Index 6 gets 380 - 544 + 10 = -154. The 10 is half the difference in height
        // between the cards, 250 and 230, and keeps the gap above the last row at 22, as between
        // the others.
        SceneObject slot = Ui.Card("Slot", width, height, Tone.Blush)
            .At(isLast ? 0 : (index % 3 - 1) * 248, 380 - index / 3 * 272 + (isLast ? 10 : 0)).With(
            Ui.Card("Next", width, height, Tone.Blue).As(out SceneObject next),
            Ui.Card("Today", width, height, Tone.Gold).Pulses().As(out SceneObject today),
            Ui.Picture("Picture", isLast ? 210 : 150).At(0, isLast ? 6 : -2).As(out Image picture),
            Ui.Text("Day", 200, 52, TextStyle.Outlined(isLast ? 56 : 42)).At(isLast ? -230 : 0, isLast ? 6 : 90)
                .With(new DayCaption(index + 1)),
            Ui.Text("Amount", 200, 60, TextStyle.Cash(56)).At(0, -76).As(out Label amount),
            Ui.Patch("Claimed", width, height, Tone.Flat(Colour.White.WithAlpha(0.55f)), 54).As(out SceneObject claimed)
                .With(Ui.Picture("Tick", 120, Icons.Tick)));
        return new DailySlot(slot, today, amount, picture, claimed, next);
    }

    /// <summary>
    /// Takes the day from 1 to 7, not the slot's index.
    /// </summary>
    sealed class DayCaption(int day) : Component
    {
        /// <summary>
        /// The text is set each time the object is enabled, not when it is built, so
        /// LocalizationManager.Instance is needed only by then.
        /// </summary>
        protected override void OnEnable() => Object.Get<Label>().Text = LocalizationManager.Instance.Format("general_days", day);
    }
}
