namespace DessertCounter.Content.Kit;

/// <summary>Smooth noise from -1 to 1, with about one lump to a unit, the same on every run.</summary>
public static class Noise
{
    public static float At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public static float At(Vector3 point)
    {
        (int x, int y, int z) = ((int)Floor(point.X), (int)Floor(point.Y), (int)Floor(point.Z));
        Vector3 t = point - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        float Edge(int up, int back) => float.Lerp(Hash(x, y + up, z + back), Hash(x + 1, y + up, z + back), t.X);
        return float.Lerp(float.Lerp(Edge(0, 0), Edge(1, 0), t.Y), float.Lerp(Edge(0, 1), Edge(1, 1), t.Y), t.Z);
    }

    /// <summary>With finer lumps on the large ones: crumb, crust, frost.</summary>
    public static float Layered(Vector3 point) =>
        At(point) * 0.6f + At(point * 2.1f + new Vector3(7)) * 0.28f + At(point * 4.3f + new Vector3(3)) * 0.12f;

    public static Vector3 Offset(Vector3 point) => new(At(point), At(point + new Vector3(17.3f)), At(point - new Vector3(41.7f)));

    /// <summary>An unrelated number from -1 to 1 for each whole number, to vary the pieces of a group.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
