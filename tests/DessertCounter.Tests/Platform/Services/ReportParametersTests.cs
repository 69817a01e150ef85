/*
 * Checks the parameters of an analytics report as an ordered map from names to values, and then
 * the JSON that a report makes of them. A null value counts as present throughout: it is listed,
 * found and written out.
 */
namespace DessertCounter.Tests.Platform.Services;

public class ReportParametersTests
{
    [Fact]
    public void NamesKeepTheirOrderAndPlaceAndGrowPastTheRoomGiven()
    {
        // Room for two names, so that the third one has to make it grow.
        ReportParameters parameters = new(2) { ["level"] = 1, ["type"] = "popsicle" };
        parameters["level"] = 2;
        parameters["adReady"] = null;

        // Setting "level" again changes its value but not its place.
        Assert.Equal(["level", "type", "adReady"], parameters.Keys);
        Assert.Equal([2, "popsicle", null], parameters.Values);
        Assert.True(parameters.TryGetValue("adReady", out object? ready));
        Assert.Null(ready);
        Assert.False(parameters.TryGetValue("missing", out _));
        Assert.Throws<KeyNotFoundException>(() => parameters["missing"]);
    }

    [Fact]
    public void AReportIsWrittenWithItsParametersAsAnObject()
    {
        AnalyticsEvent report = new("levelUp", new ReportParameters { ["level"] = 3, ["missionType"] = null });

        string json = report.ToJson(new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc));

        Assert.Equal("""{"time":"2026-01-02T00:00:00Z","name":"levelUp","parameters":{"level":3,"missionType":null}}""", json);
    }
}
