namespace DessertCounter.Platform.Maths;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, InBack, OutBack, OutBounce, InOutBounce, OutElastic, Jump }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps time from 0 to 1 onto progress, which is exactly 0 and 1 at the ends but may overshoot between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3),
        Ease.Jump => 0,
        _ => t,
    };

    // A fall and three rebounds, each a parabola a quarter as high as the last.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float apex, float height) = x switch { < 1 => (0, 1), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return 1 - height + (x - apex) * (x - apex);
    }
}
