namespace DessertCounter.Game.Core;

/// <summary>One item that the player can choose from a strip.</summary>
public abstract record CatalogueEntry
{
    /// <summary>Its position in its catalogue, filled in by the manager.</summary>
    public int id { get; init; }

    /// <summary>Part of the entry's keys in the save and the name of a revenge goal: never change it.</summary>
    public required string name { get; init; }

    public string displayName { get => field ?? name; init; }
    public Texture? icon { get; init; }

    /// <summary>The day shown on its lock, for an item of the main track.</summary>
    public int dayToUnlock { get; init; }

    /// <summary>Picking it takes a rewarded advert.</summary>
    public bool isRV { get; init; }

    /// <summary>On offer on VIP and auction levels, and won from VIPs.</summary>
    public bool isVIP { get; init; }

    /// <summary>Open from the start, in an <see cref="EarnedCatalogue{TSelf,TEntry}"/>.</summary>
    public bool defaultUnlock { get; init; }

    public RevengeType revengeType { get; init; }
    public bool isRevenge { get => field || revengeType != RevengeType.None; init; }
}
