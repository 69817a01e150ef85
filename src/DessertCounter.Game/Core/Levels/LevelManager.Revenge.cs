namespace DessertCounter.Game.Core;

// The revenge level that is being played, or else the one that comes next.
public sealed partial class LevelManager
{
    /// <summary>A position in the list of revenge levels; it wraps round.</summary>
    public ref int REVENGELEVELCOUNT => ref Stored.Int("RevengeLevelCount");

    static IReadOnlyList<RevengeLevel> RevengeLevels => RevengeLevelManager.Instance.revengeLevels;

    public RevengeLevel GetCurrentRevengeLevel() => RevengeLevels[REVENGELEVELCOUNT];

    public LevelType GetRevengeLevelType() => GetCurrentRevengeLevel().revengeLevelType;

    public RevengeLevelScenario GetRevengeLevelScenario() => GetCurrentRevengeLevel().revengeLevelScenario;

    public RevengeType GetRevengeType() => GetCurrentRevengeLevel().revengeType;

    public Texture? GetRevengeLevelSprite() => GetCurrentRevengeLevel().sprite;

    public RevengeGoalType GetRevengeLevelGoalType() => GetCurrentRevengeLevel().goalType;

    public string GetRevengeLevelGoal() => GetCurrentRevengeLevel().goal;

    public Template? GetRevengeLevelCustomer() => GetCurrentRevengeLevel().customerGiver;

    public Template? GetRevengeLevelReceiver() => GetCurrentRevengeLevel().customerReceiver;

    public string GetRevengeLevelDialogue() => GetCurrentRevengeLevel().requestDialogue;
}
