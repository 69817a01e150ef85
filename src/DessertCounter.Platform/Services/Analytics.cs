using System.Text.Json;

namespace DessertCounter.Platform.Services;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object?> Parameters)
{
    public string ToJson(DateTime time) => JsonSerializer.Serialize(new { time, name = Name, parameters = Parameters });
}

/// <summary>Reports of play. Nothing leaves the machine.</summary>
public sealed class Analytics
{
    public History<AnalyticsEvent> Events { get; } = new();

    public void Send(string name, ReportParameters parameters) => Events.Add(new AnalyticsEvent(name, parameters));

    /// <summary>Sends the caller's parameters themselves, with the level added: the caller hands them over.</summary>
    public void MissionStarted(int missionID, ReportParameters extras)
    {
        extras["missionID"] = missionID;
        Send("missionStarted", extras);
    }

    public void MissionCompleted(ReportParameters extras) => Send("missionCompleted", extras);

    public void LevelUp(int level) => Send("levelUp", new(1) { ["level"] = level });
}
