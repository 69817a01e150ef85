namespace DessertCounter.Playtest;

public sealed partial class Player
{
    static readonly string[] FlagKeys =
    [
        "UiImprovements", "OngoingNarrative", "MidInters", "NoMidLevel", "BoxesLuckGame", "TryDessertsRV", "VButtonAdvance",
        "ColorMixingSyrupInter", "ContextualRV", "CakeUnlock", "RewardNotifications", "ColorMixing", "NoMidStage",
        "PostStagePopup", "Auction", "NewFreezeAnim", "GiftBox", "IdleIncome", "IngredientNames", "ChefCareer", "Leaderboard",
    ];

    readonly Dictionary<string, int> chosenFlags = [];

    /// <summary>Tosses a coin for every feature flag. They are set after each start, over those that the game writes.</summary>
    public void ChooseFlags()
    {
        foreach (string key in FlagKeys)
            chosenFlags[key] = Dice.Range(0, 2);
    }

    /// <summary>Sets one feature flag after each start, over what the game writes.</summary>
    public void SetFlag(string key, int value) => chosenFlags[key] = value;

    void SetChosenFlags()
    {
        foreach ((string key, int value) in chosenFlags)
            Services.Preferences.Set(key, value);
    }
}
