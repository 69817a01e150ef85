/*
 * Splits the arguments into leading words and named values, which are looked up and parsed afresh
 * at each read. A missing value falls back to a default, and a malformed number or size throws a
 * FormatException.
 */
using System.Globalization;

namespace DessertCounter.Playtest;

/// <summary>The command line: words first, then pairs of a name and a value.</summary>
sealed class Options(string[] arguments)
{
    public const string Usage = """
        scripts/playtest NAME [--seed N] [--shots DIR] [--size 540x960]   play a scenario
        scripts/playtest list                                             name the scenarios
        scripts/playtest bench                                            time every stage
        scripts/playtest growth [--until 100]                             count what the world holds from level 10 on
        scripts/playtest gallery FILTER --shots DIR                       draw the models whose names contain FILTER
        """;

    /// <summary>
    /// Stops at the first argument that starts with two hyphens: "bench --seed 3" gives just
    /// "bench".
    /// </summary>
    public string[] Words { get; } = [.. arguments.TakeWhile(argument => !argument.StartsWith("--"))];
    public int Seed => int.Parse(Value("--seed") ?? "1", CultureInfo.InvariantCulture);
    public string? Shots => Value("--shots");
    public int Until => int.Parse(Value("--until") ?? "100", CultureInfo.InvariantCulture);

    public (int Width, int Height) Size => (Value("--size") ?? "540x960").Split('x') is [var width, var height]
        ? (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : throw new FormatException("A size is written as 540x960.");

    /// <summary>
    /// The argument after the first occurrence of the name, or null if the name is absent or comes
    /// last.
    /// </summary>
    string? Value(string name) => arguments.SkipWhile(argument => argument != name).Skip(1).FirstOrDefault();
}
