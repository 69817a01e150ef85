namespace DessertCounter.Game.Core;

/// <summary>
/// The saved values of the running game. A stored property is one line, read and assigned like a field:
/// <c>public ref int CASHCOUNT => ref Stored.Int("NCashCount");</c>
/// </summary>
public static class Stored
{
    static Preferences Preferences => World.Current.Services.Preferences;

    /// <inheritdoc cref="Preferences.Int"/>
    public static ref int Int(string key) => ref Preferences.Int(key);

    /// <inheritdoc cref="Preferences.Text"/>
    public static ref string Text(string key) => ref Preferences.Text(key);

    public static bool Has(string key) => Preferences.Has(key);

    /// <summary>Sets a one-shot guard, and says whether this was the call that set it.</summary>
    public static bool FirstTime(ref int guard)
    {
        if (guard != 0)
            return false;
        guard = 1;
        return true;
    }

    /// <summary>Carries a number over from the key that an older version used, if the save has that key.</summary>
    public static void Migrate(string oldKey, string key)
    {
        if (Has(oldKey))
            Preferences.Set(key, Int(oldKey));
    }
}
