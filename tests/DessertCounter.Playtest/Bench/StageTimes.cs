using System.Globalization;

namespace DessertCounter.Playtest;

/// <summary>All that was measured in one stage: a row of the benchmark's table.</summary>
sealed class StageTimes(string name)
{
    public const string Heading = "| stage | steps | mean ms | p99 ms | max ms | bytes a step | most KB in a step "
        + "| draw ms | main CPU ms | driver CPU ms | triangles | draw calls |\n|---|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|";

    public List<double> Steps { get; } = [];
    public List<double> Draws { get; } = [];

    /// <summary>What the game's own thread and the software driver's threads spent on each picture; see <see cref="CpuTimes"/>.</summary>
    public List<double> MainCpu { get; } = [];
    public List<double> DriverCpu { get; } = [];
    public long Bytes { get; private set; }

    /// <summary>Tells a stage that allocates all along from one that builds something once.</summary>
    public long MostBytes { get; private set; }
    public int Triangles { get; set; }
    public int DrawCalls { get; set; }

    public override string ToString() => FormattableString.Invariant(
        $"| {name} | {Steps.Count} | {Steps.Average():F2} | {Percentile(Steps, 0.99):F2} | {Steps.Max():F1} ")
        + FormattableString.Invariant($"| {Bytes / Steps.Count} | {MostBytes >> 10} ")
        + FormattableString.Invariant($"| {Percentile(Draws, 0.5):F0} | {Median(MainCpu)} | {Median(DriverCpu)} ")
        + FormattableString.Invariant($"| {Triangles} | {DrawCalls} |");

    public void AddStep(double milliseconds, long bytes)
    {
        Steps.Add(milliseconds);
        Bytes += bytes;
        MostBytes = Math.Max(MostBytes, bytes);
    }

    static string Median(List<double> values) =>
        values.Count == 0 ? "-" : Percentile(values, 0.5).ToString("F0", CultureInfo.InvariantCulture);

    static double Percentile(List<double> values, double share) => values.Order().ElementAtOrDefault((int)(values.Count * share));
}
