namespace DessertCounter.Game.UI;

public enum StripKind
{
    /// <summary>Closes on the pick.</summary>
    OneShot,

    /// <summary>Stays open, and each pick adds something.</summary>
    Adding,

    /// <summary>Stays open with the current pick highlighted, and each pick replaces the last.</summary>
    Switching,
}
