/*
 * Burst plays a random run of pranks, each a few raw presses or drags aimed by the dice, while
 * adverts may be unready or offline. Afterwards it sets both advert flags to true, whatever they
 * were before.
 */
namespace DessertCounter.Playtest;

/// <summary>What a careless player, or a bad day, does to the game.</summary>
sealed class Mischief(Player player)
{
    Dice Dice => player.Dice;
    /// <summary>
    /// Rolled anew at each read, so Flick's two uses give two different draws.
    /// </summary>
    Vector2 Anywhere => player.OnScreen(Dice.Value, Dice.Value);

    public void Burst()
    {
        Adverts adverts = player.Services.Adverts;
        (adverts.IsRewardedReady, adverts.IsOnline) = (Dice.Value < 0.7f, Dice.Value < 0.9f);
        // Listing a prank twice doubles its odds: 2 in 8 against 1 in 8.
        Action[] pranks = [TapAnywhere, TapAnywhere, DoublePress, DoublePress, PressTwoAtOnce, Flick, LetGoOnAButton, Dawdle];
        for (int count = Dice.Range(2, 10); count > 0; count--)
            Dice.Pick(pranks)();
        (adverts.IsRewardedReady, adverts.IsOnline) = (true, true);
    }

    void TapAnywhere() => Jab(Anywhere);

    void DoublePress()
    {
        Vector2 button = AnyButton();
        Jab(button);
        player.Pause(Dice.Range(0, 0.2f));
        Jab(button);
    }

    /// <summary>
    /// Both spots are chosen before the first jab, so the second lands there even if the screen has
    /// changed.
    /// </summary>
    void PressTwoAtOnce()
    {
        (Vector2 first, Vector2 second) = (AnyButton(), AnyButton());
        Jab(first);
        Jab(second);
    }

    void Flick() => player.Drag(Anywhere, Anywhere, Dice.Range(0, 0.2f));

    void LetGoOnAButton() => player.Drag(Anywhere, AnyButton());

    /// <summary>Leaves the button held for whatever comes next.</summary>
    void Dawdle()
    {
        player.Press(Anywhere);
        player.Pause(Dice.Range(0, 2f));
    }

    void Jab(Vector2 at)
    {
        player.Press(at);
        player.Release();
    }

    Vector2 AnyButton() => player.ClickableButtons() is { Count: > 0 } buttons ? player.CentreOf(Dice.Pick(buttons)) : Anywhere;
}
