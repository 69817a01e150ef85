namespace DessertCounter.Game.UI;

// The day's number, and a dot for each of its levels.
public sealed partial class UIController
{
    public SceneObject DaysIndicator = null!;
    public SceneObject DayLevels = null!;
    public Label daysText = null!;
    public Image[] levels = [];

    /// <summary>A level's entry in the day's list chooses among these.</summary>
    public DotSprites[] daySprites = [];

    int shownDay = 1;

    public void SetDaysText(int day) => (shownDay, daysText.Text) = (day, DayText(day));

    public void ResetDayLevels()
    {
        foreach (Image dot in levels)
        {
            dot.Sprite = daySprites[0].Default;
            dot.Object.Show();
        }
    }

    /// <summary>Hides the dots that the day has no level for; only <see cref="ResetDayLevels"/> shows them again.</summary>
    public void SetDayLevels(IReadOnlyList<int> totalLevels, int current)
    {
        for (int i = 0; i < levels.Length; i++)
        {
            if (i < totalLevels.Count)
                levels[i].Sprite = daySprites[totalLevels[i]].For(i, current);
            else
                levels[i].Object.Hide();
        }
    }
}
