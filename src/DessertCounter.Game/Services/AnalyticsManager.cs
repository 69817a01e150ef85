/*
 * Turns moments of play into named analytics reports. The public methods fix the event's name and
 * pass their arguments to a few private helpers, which build the parameters, so events of one
 * family carry the same keys. Stage reports are also filtered by the current level, and offer
 * reports add whether an advert is ready. Nothing is stored here between calls.
 */
namespace DessertCounter.Game.Services;

/// <summary>The one place through which play is reported. Callers count levels from 0, the reports from 1.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>
    /// Compared with LEVELCOUNT and inclusive: at 9 stages are still reported, at 10 no longer.
    /// </summary>
    const int LastLevelWithStageReports = 9;

    protected override bool SurvivesSceneLoads => true;

    static Analytics Analytics => World.Services.Analytics;

    public void LevelStart(int missionID, string missionType, string missionStartedType) =>
        Analytics.MissionStarted(missionID + 1, Mission(missionType, missionStartedType));

    public void LevelEnd(int missionID, string missionType, string missionStartedType)
    {
        Analytics.MissionCompleted(Mission(missionType, missionStartedType));
        // The level reached is the one after the level completed: ending missionID 4, which is
        // level 5 in the reports, sends 6.
        Analytics.LevelUp(missionID + 2);
        // Only the end screen is about to open, so a pause here interrupts no play.
        GC.Collect();
    }

    public void OptionalLevelStart(int lastMissionID, int optionalLevelID, string optionalLevelName) =>
        SendOptionalLevel("optionalMissionStarted", lastMissionID, optionalLevelID, optionalLevelName);

    public void OptionalLevelFailed(int lastMissionID, int optionalLevelID, string optionalLevelName) =>
        SendOptionalLevel("optionalLevelFailed", lastMissionID, optionalLevelID, optionalLevelName);

    public void OptionalLevelEnd(int lastMissionID, int optionalLevelID, string optionalLevelName) =>
        SendOptionalLevel("optionalLevelCompleted", lastMissionID, optionalLevelID, optionalLevelName);

    public void MiniLevelStart(int missionID, int miniMissionID, string miniMissionName, string missionStartedType) =>
        SendStage("miniLevelStarted", missionID, miniMissionID, miniMissionName, missionStartedType);

    public void MiniLevelEnd(int missionID, int miniMissionID, string miniMissionName, string missionStartedType) =>
        SendStage("miniLevelCompleted", missionID, miniMissionID, miniMissionName, missionStartedType);

    public void RVImpression(string location, int lastMissionID) => SendOffer("rvImpression", location, lastMissionID);

    public void RVClicked(string location, int lastMissionID) => SendOffer("rvClicked", location, lastMissionID);

    /// <summary>
    /// Bypasses SendOffer because this event carries no adReady.
    /// </summary>
    public void RVWatched(string location, int lastMissionID) =>
        Analytics.Send("rvWatched", new(2) { ["location"] = location, ["lastMissionID"] = LastMission(lastMissionID) });

    public void StoreDecoration(string type, string unlockType, int upgradeLevel, int creditSpent)
    {
        ReportParameters parameters = new() { ["type"] = type, ["unlock_type"] = unlockType, ["upgrade_level"] = upgradeLevel };
        // For other ways of unlocking the key is left out altogether, so creditSpent is ignored
        // there rather than sent as 0.
        if (unlockType == "coins")
            parameters["credit_spent"] = creditSpent;
        Analytics.Send("storeDecoration", parameters);
    }

    // With room for the level that a start adds.
    static ReportParameters Mission(string missionType, string missionStartedType) =>
        new(3) { ["missionType"] = missionType, ["missionStartedType"] = missionStartedType };

    /// <summary>
    /// The value -1 stands for no mission and is sent as null; 0 becomes 1.
    /// </summary>
    static object? LastMission(int lastMissionID) => lastMissionID == -1 ? null : lastMissionID + 1;

    /// <summary>
    /// The advert's readiness is read at the moment of sending, so an impression and a later click
    /// on the same offer can differ in adReady.
    /// </summary>
    static void SendOffer(string name, string location, int lastMissionID) => Analytics.Send(name, new(3)
    {
        ["location"] = location,
        ["adReady"] = World.Services.Adverts.IsRewardedReady,
        ["lastMissionID"] = LastMission(lastMissionID),
    });

    /// <summary>
    /// Both ids move up by one, so lastMissionID 6 with optionalLevelID 0 is sent as 7 and 1.
    /// </summary>
    static void SendOptionalLevel(string name, int lastMissionID, int optionalLevelID, string optionalLevelName) =>
        Analytics.Send(name, new()
        {
            ["lastMissionID"] = lastMissionID + 1,
            ["optionalLevelID"] = optionalLevelID + 1,
            ["optionalLevelName"] = optionalLevelName,
        });

    static void SendStage(string name, int missionID, int miniMissionID, string miniMissionName, string missionStartedType)
    {
        // The limit looks at the level manager's own count, not at the missionID passed in.
        // Auction and VIP levels send no stage reports at any count.
        if (LevelManager.Instance.LEVELCOUNT > LastLevelWithStageReports || LevelManager.Instance.IsAuctionOrVIPLevel())
            return;
        Analytics.Send(name, new(4)
        {
            ["missionID"] = missionID + 1,
            ["miniMissionID"] = miniMissionID,
            ["miniMissionName"] = miniMissionName,
            ["missionStartedType"] = missionStartedType,
        });
    }
}
