/*
 * Starts levels as step-by-step routines that yield waits. StartLevel waits for the line's assets,
 * then reports the start, settles the order and either spawns the line's level or hands over to
 * the interface; StartFirstLevel is a shorter way in. The kind reported is kept in levelString,
 * which ChangeLevel sends again when the level ends. A spawned level is held in loadedLevel until
 * ChangeLevel destroys it.
 */
namespace DessertCounter.Game.Core;

public sealed partial class LevelManager
{
    const string NewStart = "new";

    /// <summary>The kind of level last reported as started.</summary>
    string levelString = "";

    public ref string LEVELSTARTTYPE => ref Stored.Text("NlevelStartType");

    public IEnumerator<Wait> StartLevel(LevelType levelType, float delay = 0)
    {
        yield return Wait.Seconds(delay);
        customerSatisfied = true;
        revengeSatisfied = false;
        // Set before the wait for assets: OnUpdate then no longer takes this for the time between
        // levels, when it may collect scraps.
        currentLevelType = levelType;
        yield return UntilLevelShown(levelType);
        // Else built in the step that also sets it going.
        if (LevelStock.InstanceOrNull?.Build(levelType) is true)
            yield return Wait.NextFrame;
        // Where a line has an order, it is settled before the level is spawned or the interface
        // started, so that both find the current goal.
        switch (levelType)
        {
            // Nothing is loaded here, since this line has no template of its own.
            case LevelType.Regular:
                ReportNewStart(RevengeOr(IsScoopLevel() ? "scoop" : "regular"), ref Player.REGULARALERT);
                SetRegularGoalProperties();
                Run(IsScoopLevel() ? UIController.Instance.StartScoopLevel() : UIController.Instance.StartIngredientLevel());
                break;
            case LevelType.Popsicle:
                ReportNewStart(RevengeOr("popsicle"), ref Player.POPSICLEALERT);
                SetPopsicleGoalProperties();
                Load(LevelType.Popsicle);
                Run(UIController.Instance.StartPopsicleLevel());
                break;
            case LevelType.IceCreamCone:
                ReportNewStart(RevengeOr("cone"), ref Player.ICECREAMALERT);
                SetIceCreamGoalProperties();
                Load(LevelType.IceCreamCone);
                CameraManager.Instance.ActivateCamera(18);
                break;
            case LevelType.SnowCone:
                ReportNewStart("snowcone", ref Player.SNOWCONEALERT);
                Load(LevelType.SnowCone);
                CameraManager.Instance.ActivateCamera(25);
                break;
            case LevelType.Waffle:
                ReportNewStart("waffle", ref Player.WAFFLEALERT);
                Load(LevelType.Waffle);
                CameraManager.Instance.ActivateCamera(23);
                break;
            // Reports no start, so levelString keeps the kind reported before.
            case LevelType.Cake:
                Load(LevelType.Cake);
                CameraManager.Instance.ActivateCamera(30);
                break;
        }
    }

    /// <summary>Goes straight into a regular level with the first ingredient, without its strip.</summary>
    public IEnumerator<Wait> StartFirstLevel()
    {
        // Skips the wait for assets and calls ReportStart directly, so the line's badge stays as
        // it is.
        currentLevelType = LevelType.Regular;
        ReportStart("regular");
        UIController.Instance.ToggleGameplayScreen(true);
        UIController.Instance.progressBar.Object.Hide();
        SetRegularGoalProperties();
        yield return Wait.Seconds(0.2f);
        UIController.Instance.SetIngredient(0);
    }

    public void UpdateLevelStartType(int value)
    {
        // 0 stores "new" and 1 stores "midLevelRetry"; other values leave the text unchanged.
        if (value is 0 or 1)
            LEVELSTARTTYPE = value == 0 ? NewStart : "midLevelRetry";
    }

    /// <summary>
    /// A revenge level is played on an ordinary line, so its name replaces that line's in the
    /// report.
    /// </summary>
    string RevengeOr(string missionType) => IsRevengeLevel() ? "revenge" : missionType;

    // A VIP or an auction level is a bonus between day levels: it is reported on its own, and leaves the line's badge.
    void ReportNewStart(string missionType, ref int badge)
    {
        // Leaves levelString alone as well; ChangeLevel does not use it for these levels, which it
        // reports through OptionalLevelEnd.
        if (IsAuctionOrVIPLevel())
            return;
        ReportStart(missionType);
        badge = 0;
    }

    /// <summary>
    /// LevelEnd has to name the same kind, so it is remembered before it is sent.
    /// </summary>
    void ReportStart(string missionType)
    {
        levelString = missionType;
        AnalyticsManager.Instance.LevelStart(LEVELCOUNT, missionType, NewStart);
    }

    /// <summary>
    /// Only for lines that TemplateOf knows: for the regular line or None it would pass null on.
    /// </summary>
    void Load(LevelType line) => loadedLevel = LevelStock.Spawn(line, TemplateOf(line)!);

    /// <summary>The template of a dessert line's level; none for the regular line, whose levels are its ingredients'.</summary>
    public static Template? TemplateOf(LevelType line) => line switch
    {
        LevelType.Popsicle => World.Current.Library.Templates["Levels/PopsicleLevel"],
        LevelType.IceCreamCone => World.Current.Library.Templates["Levels/IceCreamLevel"],
        LevelType.SnowCone => World.Current.Library.Templates["Levels/SnowConeLevel"],
        LevelType.Waffle => World.Current.Library.Templates["Levels/WaffleLevel"],
        LevelType.Cake => World.Current.Library.Templates["Levels/CakeDecorationLevel"],
        _ => null,
    };
}
