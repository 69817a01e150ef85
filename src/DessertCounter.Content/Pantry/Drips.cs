namespace DessertCounter.Content.Pantry;

/// <summary>The edge of a sauce that has run down something round.</summary>
public static class Drips
{
    /// <summary>For <see cref="Field.Where"/>: keeps what lies above <paramref name="y"/>, and drips hanging from there.</summary>
    public static Func<Vector3, float> Edge(float y, float length, int count, int seed = 1) =>
        p => (y - length * Reach(Plot.Angle(p) / Tau, count, seed) - p.Y) * 0.55f;

    /// <summary>How far the sauce has run, from 0 to 1, at a place from 0 to 1 along its edge.</summary>
    public static float Reach(float along, int count, int seed = 1)
    {
        float place = Repeat(along, 1) * count;
        float offCentre = Abs(place - Floor(place) - 0.5f);
        float length = 0.65f + 0.35f * Noise.Hash((int)place, seed);
        return length * SmoothStep(0.5f, 0.16f, offCentre) * (1 - 2.2f * offCentre * offCentre);
    }
}
