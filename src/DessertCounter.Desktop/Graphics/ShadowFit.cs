namespace DessertCounter.Desktop.Graphics;

/// <summary>The box, along the light, in which shadows are worked out: around the things in view, be they a cone or a room.</summary>
/// <param name="Box">In the light's space.</param>
/// <param name="Penumbra">The radius of a shadow's soft edge, in world units.</param>
readonly record struct ShadowFit(Matrix4x4 WorldToLight, Bounds Box, float Penumbra)
{
    const float PenumbraPerViewHeight = 0.0095f;
    const float SizeStep = 1.2f;
    const int DepthSteps = 16;

    /// <summary>Maps the box to -1 to 1 on every axis.</summary>
    public Matrix4x4 WorldToMap =>
        WorldToLight * Matrix4x4.CreateTranslation(-Box.Centre) * Matrix4x4.CreateScale(Vector3.One / Box.Extents);

    /// <param name="casters">The world boxes of the shadow casters in view.</param>
    /// <param name="before">The fit of the picture before: kept if it covers as much as finely, so that a map of what stood
    /// still can be kept too.</param>
    public static ShadowFit For(in Viewpoint view, Vector3 towardsLight, List<Bounds> casters, int texels, in ShadowFit before)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-towardsLight, Vector3.Up)));
        float focus = FocusDistance(view, casters);
        float penumbra = PenumbraPerViewHeight * 2 * view.Spread.Y * focus;
        Bounds seen = Slice(view, toLight, focus * 0.5f).Including(Slice(view, toLight, focus * 1.6f));
        Bounds casting = casters.Count > 0 ? casters[0].Transformed(toLight) : seen;
        foreach (Bounds caster in casters)
            casting = casting.Including(caster.Transformed(toLight));
        Bounds both = Bounds.Between(Vector3.Max(seen.Min, casting.Min), Vector3.Min(seen.Max, casting.Max));

        // Sizes go in steps and the centre in whole texels, or edges would crawl whenever anything moved.
        float wanted = MathF.Max(MathF.Max(both.Size.X, both.Size.Y), 0) + 6 * penumbra;
        float size = Stepped(wanted);
        // Depth goes in steps too, and in sixteenths of itself, so that a map may be kept while the focus wanders.
        float depth = Stepped(seen.Size.Z * 2 * (1 + 1f / DepthSteps));
        var needed = new Bounds(new Vector3(both.Centre.XY, seen.Centre.Z), new Vector3(wanted, wanted, seen.Size.Z * 2));
        if (before.WorldToLight == toLight && before.Box.Size == new Vector3(size, size, depth)
            && before.Box.Contains(needed.Min) && before.Box.Contains(needed.Max))
            return before with { Penumbra = penumbra };

        Vector2 centre = Vector2.Round(both.Centre.XY * texels / size) * size / texels;
        float middle = MathF.Round(seen.Centre.Z * DepthSteps / depth) * depth / DepthSteps;
        return new ShadowFit(toLight, new Bounds(new Vector3(centre, middle), new Vector3(size, size, depth)), penumbra);
    }

    public bool Covers(Bounds worldBox) => Box.Intersects(worldBox.Transformed(WorldToLight));

    /// <summary>The mean depth of the casters, each counting by how much of the picture it fills.</summary>
    static float FocusDistance(in Viewpoint view, List<Bounds> casters)
    {
        (float sum, float total) = (view.Near * 1e-6f, 1e-6f);
        foreach (Bounds caster in casters)
        {
            float depth = MathF.Max(view.DepthOf(caster.Centre), view.Near * 4);
            float weight = MathF.Min(caster.Size.LengthSquared() / (depth * depth), view.Spread.Y * view.Spread.Y * 4);
            (sum, total) = (sum + depth * weight, total + weight);
        }
        return sum / total;
    }

    static float Stepped(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));

    static Bounds Slice(in Viewpoint view, in Matrix4x4 toLight, float depth) =>
        new Bounds(new Vector3(0, 0, depth), new Vector3(view.Spread * 2 * depth, 0)).Transformed(view.ViewToWorld * toLight);
}
