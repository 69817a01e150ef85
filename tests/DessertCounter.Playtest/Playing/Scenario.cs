using System.Text.RegularExpressions;

namespace DessertCounter.Playtest;

/// <summary>A piece of play with its checks. <c>FirstRunScenario</c> is found by itself and is called "first-run".</summary>
public abstract class Scenario
{
    public static IReadOnlyList<Scenario> All { get; } = [.. typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .Select(type => (Scenario)Activator.CreateInstance(type)!)
        .OrderBy(scenario => scenario.Name)];

    public string Name => Regex.Replace(GetType().Name[..^nameof(Scenario).Length], "(?<=.)[A-Z]", "-$0").ToLowerInvariant();

    public static Scenario? Named(string name) => All.FirstOrDefault(scenario => scenario.Name == name);

    /// <summary>Returns only if the end was reached with every check holding. It keeps no state in fields.</summary>
    public abstract void Play(Player player);
}
