using DessertCounter.Playtest;

namespace DessertCounter.Tests;

public class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Scenario_plays_to_its_end(string name) => Scenario.Named(name)!.Play(new Player(seed: 1));

    /// <summary>
    /// Seed 1 plays above under the shipped flags; an even seed draws flags of its own. Seed 24 turns the auction off on
    /// a day that has one, which only works if the drawn flags are in force before the counter decides.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(24)]
    public void Mischief_leaves_the_game_playable(int seed) => Scenario.Named("monkey")!.Play(new Player(seed));

    [Fact]
    public void A_stuck_player_fails_and_says_where()
    {
        var player = new Player(seed: 1);
        player.Enter(new World());
        player.Shot("empty room");

        PlaytestFailure failure = Assert.Throws<PlaytestFailure>(() => player.Click("Play"));

        Assert.Contains("a button \"Play\"", failure.Message);
        Assert.Contains("empty room", failure.Message);
    }
}
