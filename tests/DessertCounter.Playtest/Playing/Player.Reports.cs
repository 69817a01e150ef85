namespace DessertCounter.Playtest;

public sealed partial class Player
{
    /// <summary>Since the save was prepared, exactly these stages were reported, each as started and then as completed.</summary>
    public void CheckSteps(params string[] steps) => CheckSequence(
        steps.SelectMany(step => (string[])[$"miniLevelStarted {step}", $"miniLevelCompleted {step}"]),
        Services.Analytics.Events.Where(report => report.Name.StartsWith("miniLevel"))
            .Select(report => $"{report.Name} {report.Parameters["miniMissionName"]}"),
        "the reported stages");
}
