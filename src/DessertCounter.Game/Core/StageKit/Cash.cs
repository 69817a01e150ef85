/*
 * Books the whole amount as owed, then OwedCash.Count pays it out in shares through HandOver, each
 * taken off the label as it is credited.
 */
namespace DessertCounter.Game.Core;

/// <summary>A floating "+N" that drains into the player's total.</summary>
public sealed class Cash(Label text) : Component
{
    public int amount { get; set; }

    public void ReduceCash(float time)
    {
        OwedCash.Book(amount);
        Run(OwedCash.Count(amount, time, HandOver));
    }

    public void SetText() => text.Text = $"+{amount}";

    public void PlayHaptics() => World.Services.Haptics.Play(Haptic.Light);

    void HandOver(int share)
    {
        amount -= share;
        SetText();
        // With no UI present, the share is added to the total directly.
        if (UIController.InstanceOrNull is { } ui)
            ui.UpdateCash(share);
        else
            PlayerData.Instance.CASHCOUNT += share;
    }
}
