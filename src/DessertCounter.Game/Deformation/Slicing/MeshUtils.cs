namespace DessertCounter.Game.Deformation;

/// <summary>Work on the outline of a cut.</summary>
public static class MeshUtils
{
    /// <summary>Chains segments head to tail at the front of the span until they close a loop. Returns how many that took.</summary>
    public static int ReorderList(Span<Segment> pairs)
    {
        int count = 1;
        for (; count < pairs.Length; count++)
        {
            // The nearest start rather than an equal one: seams leave gaps of a rounding error.
            Vector3 end = pairs[count - 1].To.Position;
            (int best, float bestGap) = (0, Vector3.DistanceSquared(end, pairs[0].From.Position));
            for (int other = count; other < pairs.Length && bestGap > 0; other++)
            {
                float gap = Vector3.DistanceSquared(end, pairs[other].From.Position);
                if (gap < bestGap)
                    (best, bestGap) = (other, gap);
            }
            if (best == 0)
                break;
            SwitchPairs(pairs, count, best);
        }
        return count;
    }

    public static void SwitchPairs(Span<Segment> pairs, int pos1, int pos2) => (pairs[pos1], pairs[pos2]) = (pairs[pos2], pairs[pos1]);

    public static Vector3 FindCenter(ReadOnlySpan<Segment> pairs)
    {
        Vector3 sum = default;
        foreach (Segment pair in pairs)
            sum += pair.From.Position;
        return sum / pairs.Length;
    }
}
