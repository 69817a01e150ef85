namespace DessertCounter.Playtest;

/// <summary>
/// A player who knows no recipe. It presses what it sees and tries the gestures that the hints teach, so it can take over
/// at any moment, and whatever it cannot finish is a dead end.
/// </summary>
sealed class Improviser(Player player)
{
    /// <summary>These lead away from the dessert; only mischief presses them.</summary>
    static readonly string[] Detours = ["Settings", "Shop", "Upgrade", "Leaderboard", "DailyReward"];

    Dice Dice => player.Dice;

    public void Act()
    {
        if (player.AnswerAdvert(watch: Dice.Value < 0.8f))
            return;
        List<SceneObject> buttons = player.ClickableButtons();
        if (buttons.Find(button => button.Name is "CloseSettingsButton" or "BackButton") is { } wayBack)
        {
            player.TapOn(wayBack);
            return;
        }

        buttons.RemoveAll(button => Detours.Any(detour => button.Name == $"{detour}Button"));
        bool isCooking = UIController.InstanceOrNull?.GameplayScreen.IsActive == true;
        if (buttons.Count > 0 && (!isCooking || Dice.Value < 0.35f))
            Choose(buttons);
        else if (isCooking)
            Gesture();
        player.Pause(0.2f);
    }

    /// <summary>A strip's many items count as one choice beside the other buttons.</summary>
    void Choose(List<SceneObject> buttons)
    {
        SceneObject button = Dice.Pick([.. Dice.Pick([.. buttons.GroupBy(each => (object?)each.FindInParents<ScrollView>() ?? each)])]);
        if (button.FindInParents<ScrollView>() is not null && Dice.Value < 0.15f)
            player.Drag(player.CentreOf(button), player.CentreOf(button) + new Vector2(Dice.Range(-300f, 600), 0));
        else
            player.TapOn(button);
    }

    void Gesture()
    {
        player.Press(player.OnScreen(Dice.Range(0.3f, 0.7f), Dice.Range(0.4f, 0.65f)));
        if (Dice.Value < 0.5f)
        {
            Vector2 direction = Dice.Pick<Vector2>([Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitY]);
            player.MoveTo(player.Position + direction * Dice.Range(300f, 500), 0.4f);
            player.Pause(Dice.Range(0.1f, 2));
        }
        else
        {
            for (int stroke = Dice.Range(3, 12); stroke > 0; stroke--)
                player.MoveTo(player.OnScreen(Dice.Range(0.08f, 0.92f), Dice.Range(0.28f, 0.78f)), Dice.Range(0.25f, 0.6f));
        }
        player.Release();
    }
}
