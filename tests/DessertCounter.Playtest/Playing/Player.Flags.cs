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

    /// <summary>Tosses a coin for every feature flag. They hold from each load of the counter, over those that the game writes.</summary>
    public void ChooseFlags()
    {
        foreach (string key in FlagKeys)
            chosenFlags[key] = Dice.Range(0, 2);
    }

    /// <summary>Sets one feature flag from each load of the counter, over what the game writes.</summary>
    public void SetFlag(string key, int value) => chosenFlags[key] = value;

    /// <summary>
    /// The counter fixes every flag as it loads and decides with them in the same step, so the chosen ones must be written
    /// right behind the fixed ones, at every load of the counter, the one after a visit to the shop too.
    /// </summary>
    void KeepChosenFlags(Library library)
    {
        SceneBuilder counter = library.Scenes["Level"];
        library.Scenes["Level"] = () => counter().SelectMany(built =>
            built.Name == nameof(RemoteManager) ? [built, new SceneObject("ChosenFlags").With(new FlagWriter(this))] : new[] { built });
    }

    sealed class FlagWriter(Player player) : Component
    {
        protected override void OnStart()
        {
            foreach ((string key, int value) in player.chosenFlags)
                player.Services.Preferences.Set(key, value);
        }
    }
}
