namespace DessertCounter.Playtest;

/// <summary>Plays on from one level to another as the career does, and counts what the world holds after every few levels.</summary>
static class LongRun
{
    /// <summary>Levels between two counts.</summary>
    const int Interval = 10;

    /// <returns>One count for each interval, the first at <paramref name="from"/>.</returns>
    public static List<(int Level, Holdings Held)> Play(Player player, int from, int to, Action<int, Holdings>? report = null)
    {
        player.PrepareSave(levels: from);
        player.Start();
        var chef = new Chef(player);
        List<(int Level, Holdings Held)> counts = [];
        int played = LevelManager.Instance.LEVELCOUNT - from;
        while (true)
        {
            int reached = LevelManager.Instance.LEVELCOUNT - played;
            if (reached >= from + counts.Count * Interval && IsBetweenLevels(player))
            {
                counts.Add((reached, Holdings.Of(player.World)));
                report?.Invoke(reached, counts[^1].Held);
                if (reached >= to)
                    return counts;
            }
            player.Unwatched(chef.TakeTurn);
        }
    }

    /// <summary>At the counter with a customer waiting and nothing on offer, which is the same every time.</summary>
    static bool IsBetweenLevels(Player player)
    {
        player.Pause(2);
        return player.FindButton("PlayButton") is not null;
    }
}
