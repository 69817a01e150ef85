/*
 * Writes one user's number, name and stars into the row's labels and tints its image, showing the
 * number exactly as passed.
 */
namespace DessertCounter.Game.UI;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardSlot(Label numberText, Label nameText, Label starText, Image image) : Component
{
    public void SetSlotData(int number, LeaderboardUser user, Colour colour) =>
        (numberText.Text, nameText.Text, starText.Text, image.Colour) = (number.ToString(), user.name, user.stars.ToString(), colour);
}
