/*
 * Builds the gift's full-screen layout and hands its widgets to the controller, whose methods the
 * three buttons call. The box's animator finds its parts by the names Box, Lid and Content, so
 * renaming a part means changing both clips. Content precedes the box among its siblings, so the
 * prize rises from behind it.
 */
namespace DessertCounter.Content.Screens;

/// <summary>A wrapped box that fidgets until it is opened or declined.</summary>
static class GiftScreen
{
    /// <summary>
    /// The swing fades from full at 0 to nothing at 0.7 s, so the box rests for the last 0.9 s of
    /// each loop. The lid and scale keys undo what Opening leaves behind, and Content's time to
    /// show is never reached.
    /// </summary>
    static readonly Clip Closed = new Clip("Close", 1.6f) { Loops = true }
        .Turn("Box", time => new Vector3(0, 0, 6 * Sin(time * 22) * SmoothStep(0.7f, 0, time)))
        .Move("Lid", (0, 0))
        .Turn("Lid", (0, 0))
        .Scale("Box", (0, 1))
        .Show("Content", float.MaxValue);

    /// <summary>
    /// The lid sits still through the squash until 0.2 s, then flies off up and to the right. Moves
    /// are offsets from where Build places each part.
    /// </summary>
    static readonly Clip Opening = new Clip("Open", 0.85f)
        .Turn("Box", (0, 0))
        .Scale("Box", (0, 1), (0.2f, 1.15f, 0.8f, 1), (0.35f, 0.92f, 1.1f, 1), (0.55f, 1))
        .Move("Lid", (0.2f, 0), (0.75f, 520, 900, 0, Ease.OutQuad), (0.85f, 900, 1400, 0, Ease.Linear))
        .Turn("Lid", (0.2f, 0), (0.85f, 0, 0, -70))
        .Show("Content", 0.25f)
        .Move("Content", (0.25f, 0), (0.75f, 0, 470, 0, Ease.OutBack))
        .Scale("Content", (0.25f, 0.3f), (0.75f, 1, Ease.OutBack));

    public static SceneObject Build(UIController ui)
    {
        ui.chestCoinSprite = Icons.Coins;
        SceneObject claim = Ui.AdvertButton("OpenGiftButton", "OPEN", Tone.Gold);
        ui.giftWatch.Tint = claim.Child("Tint");
        return Prizes.Backdrop("Gift", Tone.Blue).As(out ui.giftScreen).With(
            Ui.Ribbon("A GIFT FOR YOU!", Tone.Pink, 800).At(0, 690).PopsIn(),
            Ui.Box("Present").At(0, -110).With(new Animator(Closed, Opening)).As(out ui.giftBox).With(
                Prizes.Content(340, out ui.giftItem),
                Ui.Box("Box").With(
                    Ui.Picture("Body", 520, Presents.BoxPicture),
                    Ui.Picture("Lid", 580, Presents.LidPicture).At(0, 215))),
            claim.At(0, -560).PopsInAndPulses(0.2f).OnClick(ui.OpenGift).As(out ui.giftClaimButton),
            Ui.TextButton("DeclineGiftButton", "NO THANKS").At(0, -740).OnClick(ui.RejectGiftBox).As(out ui.giftRejectButton),
            Ui.Button("GiftContinueButton", "CONTINUE", Tone.Green, 520).At(0, -560).PopsIn().OnClick(ui.FinishGiftBox)
                .As(out ui.giftComplete),
            MainMenuScreen.CashCounter(ui),
            Ui.Alert("RewardAlert").As(out ui.alertGift));
    }

    /// <summary>Gifts and chests share it, so it lies over both.</summary>
    public static SceneObject ToolPopUp(UIController ui) => Prizes.PopUp(out ui.chestUnlockImage).As(out ui.chestUnlock);
}
