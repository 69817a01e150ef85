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

    public void Send(string name, Dictionary<string, object?> parameters) => Events.Add(new AnalyticsEvent(name, parameters));

    public void MissionStarted(int missionID, Dictionary<string, object?> extras) =>
        Send("missionStarted", new(extras) { ["missionID"] = missionID });

    public void MissionCompleted(Dictionary<string, object?> extras) => Send("missionCompleted", extras);

    public void LevelUp(int level) => Send("levelUp", new() { ["level"] = level });
}
