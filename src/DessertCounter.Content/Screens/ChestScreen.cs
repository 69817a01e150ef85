/*
 * Builds the screen on which the player spends keys on chests. Build creates the chests and the
 * key marks first, stores them in the UIController, and then lays them out with the best prize
 * above and the buttons below. Each chest carries an Animator with two clips that find its
 * pictures by name. A click passes the chest's id to the controller.
 */
namespace DessertCounter.Content.Screens;

/// <summary>Nine chests under the best prize among them, with the keys that are left below.</summary>
static class ChestScreen
{
    /// <summary>
    /// A start at float.MaxValue is never reached, so the open chest and its prize stay out of
    /// sight throughout this clip.
    /// </summary>
    static readonly Clip Closed = new Clip("Chest_close", 1).Show("Shut", 0).Show("Ajar", float.MaxValue).Show("Content", float.MaxValue);

    /// <summary>
    /// The shut chest shakes by at most 9 degrees and vanishes at 0.35, just as the open one and
    /// the prize appear. The prize grows from 0.2 to full size by 0.7, which leaves 0.15 at rest
    /// before the clip ends. The names must match the children built in Chest.
    /// </summary>
    static readonly Clip Opening = new Clip("Open", 0.85f)
        .Turn("Shut", time => new Vector3(0, 0, 9 * Sin(time * 45) * SmoothStep(0.35f, 0.2f, time)))
        .Show("Shut", 0, 0.35f)
        .Show("Ajar", 0.35f)
        .Show("Content", 0.35f)
        .Scale("Content", (0.35f, 0.2f), (0.7f, 1, Ease.OutBack));

    public static SceneObject Build(UIController ui)
    {
        // Chests are made in the order of their ids, so an index into chestButtons is also the id
        // given to SelectChest.
        ui.chestButtons = [.. Enumerable.Range(0, Rewards.ChestCount).Select(id => Chest(ui, id))];
        // Each place is a plate with a key on it. Only the key goes into chestKeyMarks, so a key
        // can be hidden while its empty plate remains.
        SceneObject[] places = [.. Enumerable.Range(0, KeyManager.KeysPerTurn)
            .Select(_ => Ui.Pill("Place", 140, 140, Tone.Plum).With(Ui.Picture("Key", 120, Icons.Key)))];
        ui.chestKeyMarks = [.. places.Select(place => place.Child("Key"))];
        SceneObject moreKeys = Ui.AdvertButton("MoreKeysButton", "3 MORE KEYS", Tone.Gold, 660);
        ui.chestWatch.Tint = moreKeys.Child("Tint");

        // The offer of more keys lies over the "choose" caption, and its refusal over the row of
        // keys, so each pair needs one of its two hidden. Refusal and back button both end in
        // ExitChestScreen.
        return Prizes.Backdrop("Chests", Tone.Lilac, beamsAt: 590).As(out ui.chestScreen).With(
            Ui.Box("Best").At(0, 670).Bobs().With(Ui.Picture("Picture", 310).As(out ui.chestSpecialItemImage)),
            Ui.Ribbon("BEST PRIZE", Tone.Gold, 620).At(0, 420),
            Ui.Grid("Grid", 3, 272, 262).At(0, -60).With(ui.chestButtons.Select(chest => chest.Button)),
            Ui.Words("CHOOSE A CHEST", 780, 90, TextStyle.Outlined(70)).At(0, -550).As(out ui.chooseBoxText),
            Ui.Row("Keys", 170).At(0, -710).With(places).As(out ui.chestScreenKeys),
            moreKeys.At(0, -590).PopsInAndPulses().OnClick(ui.SetChestScreenRV).As(out ui.chestRVButton),
            Ui.TextButton("DeclineKeysButton", "NO THANKS").At(0, -760).OnClick(ui.ExitChestScreen).As(out ui.chestRVRejectButton),
            Prizes.BackButton("LeaveChestsButton").OnClick(ui.ExitChestScreen).As(out ui.chestBackButton),
            MainMenuScreen.CashCounter(ui),
            Ui.Alert("RewardAlert").As(out ui.chestRewardAlert));
    }

    /// <summary>
    /// Returns the button together with its prize view, so the controller can fill in the content
    /// later without searching for it.
    /// </summary>
    static (SceneObject Button, PrizeView Content) Chest(UIController ui, int id)
    {
        SceneObject button = Ui.Card($"Chest{id}", 248, 238).With(new Button { GreysOut = false }).OnClick(() => ui.SelectChest(id)).With(
            Ui.Picture("Shut", 210, Presents.ChestPicture).At(0, 6),
            Ui.Picture("Ajar", 220, Presents.OpenChestPicture).At(0, 8).Tinted(Colour.White.WithAlpha(0.55f)),
            Prizes.Content(150, out PrizeView view).At(0, 24));
        return (button.With(new Animator(Closed, Opening)), view);
    }
}
