/*
 * Checks when a shadow fit is carried over from the one before. Each case fits two casters,
 * changes something, and fits again twice: once with no predecessor and once with the earlier fit.
 * The matrix shows whether the old fit was kept, and the fresh one shows what the result must
 * still be worth.
 */
using DessertCounter.Desktop.Graphics;

namespace DessertCounter.Tests.Desktop.Graphics;

public sealed class ShadowFitTests
{
    static readonly Viewpoint View = new(new Vector3(0, 3, -12), Quaternion.CreateFromYawPitchRoll(0, 0.2f, 0), 40, 0.5625f, 0.1f, 100);
    static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(0.3f, 1, -0.4f));

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", true },
        { "a caster a hair's breadth away", true },
        { "a caster twice as wide", false },
        { "all a step to the side", false },
        { "the light", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFitIsKeptOnlyWhileItCoversAllThatAFreshOneWouldAsFinely(string change, bool isKept)
    {
        List<Bounds> casters = [new(new Vector3(0, 1, 0), new Vector3(2.5f, 2, 2.5f)), new(new Vector3(1, 0.3f, -1), new Vector3(0.4f))];
        ShadowFit before = ShadowFit.For(View, TowardsLight, casters, 1024, before: default);

        Vector3 towardsLight = change == "the light" ? Vector3.Normalize(new Vector3(0.35f, 1, -0.4f)) : TowardsLight;
        // The widened caster reaches from -2 to 4 along x, where the two together spanned only
        // -1.25 to 1.25, so the old fit cannot cover it. A shift of 0.001 is small enough to be
        // absorbed.
        casters[1] = change switch
        {
            "a caster a hair's breadth away" => casters[1] with { Centre = casters[1].Centre + new Vector3(0.001f, 0, 0) },
            "a caster twice as wide" => casters[1] with { Size = new Vector3(6, 0.4f, 0.4f) },
            _ => casters[1],
        };
        // The casters keep their sizes, so only their place can rule the old fit out.
        if (change == "all a step to the side")
            casters = [.. casters.Select(caster => caster with { Centre = caster.Centre + new Vector3(0.8f, 0, 0) })];
        ShadowFit fresh = ShadowFit.For(View, towardsLight, casters, 1024, before: default);
        ShadowFit next = ShadowFit.For(View, towardsLight, casters, 1024, before);

        // Equal matrices mean that the old fit was reused as it stood.
        Assert.Equal(isKept, next.WorldToMap == before.WorldToMap);
        // Kept or not, the fit must match the fresh one in width, penumbra and the casters it
        // covers, so reuse costs neither sharpness nor shadows.
        Assert.Equal(fresh.Box.Size.X, next.Box.Size.X);
        Assert.Equal(fresh.Penumbra, next.Penumbra);
        foreach (Bounds caster in casters)
            Assert.Equal(fresh.Covers(caster), next.Covers(caster));
    }
}
