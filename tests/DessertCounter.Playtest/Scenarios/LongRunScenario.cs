namespace DessertCounter.Playtest.Scenarios;

/// <summary>Thirty levels in a row: what the world holds between them must not pile up. `growth` plays on to level 100.</summary>
sealed class LongRunScenario : Scenario
{
    public override void Play(Player player)
    {
        List<(int Level, Holdings Held)> counts = LongRun.Play(player, from: 10, to: 40);
        (_, Holdings first) = counts[0];
        (_, Holdings early) = counts[1];
        foreach ((int level, Holdings later) in counts.Skip(2))
        {
            // The counter looks different with each customer and line, so a little give is allowed; a leak soon exceeds it.
            player.Check(later.Objects <= 1.25f * Math.Max(first.Objects, early.Objects), $"no pile of objects by level {level}");
            player.Check(later.Meshes <= Math.Max(first.Meshes, early.Meshes) + 5, $"no pile of meshes by level {level}");
            player.Check(later.Textures <= Math.Max(first.Textures, early.Textures) + 3, $"no pile of textures by level {level}");
            player.Check(later.Sounds <= Math.Max(first.Sounds, early.Sounds) + 3, $"no pile of sounds by level {level}");
            player.Check(later.Bodies <= Math.Max(first.Bodies, early.Bodies) + 5, $"no pile of bodies by level {level}");
        }
    }
}
