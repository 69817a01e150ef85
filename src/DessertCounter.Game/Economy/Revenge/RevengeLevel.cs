namespace DessertCounter.Game.Economy;

/// <summary>An order of something disgusting for somebody else.</summary>
public sealed record RevengeLevel
{
    public required LevelType revengeLevelType { get; init; }
    public required RevengeType revengeType { get; init; }
    public required RevengeGoalType goalType { get; init; }

    /// <summary>The name of the catalogue entry that is asked for.</summary>
    public required string goal { get; init; }

    public RevengeLevelScenario revengeLevelScenario { get; init; }
    public string requestDialogue { get; init; } = "";

    /// <summary>The victim's picture in the request bubble.</summary>
    public Texture? sprite { get; init; }

    public Template? customerGiver { get; init; }
    public Template? customerReceiver { get; init; }
}
