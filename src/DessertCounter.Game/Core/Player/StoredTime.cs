using System.Globalization;

namespace DessertCounter.Game.Core;

/// <summary>A local date and time as saved text, in a form that outlasts a change of locale.</summary>
public static class StoredTime
{
    const string Invariant = "s";

    public static string Format(DateTime time) => time.ToString(Invariant, CultureInfo.InvariantCulture);

    /// <summary>Also reads the locale's form of older saves. Unreadable text is a time long past.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, Invariant, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
            ? time
            : DateTime.MinValue;
}
