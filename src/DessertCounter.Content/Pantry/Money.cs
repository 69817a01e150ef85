namespace DessertCounter.Content.Pantry;

public static class Money
{
    /// <summary>One unit across, centred on the origin and facing the front, with a heart on each side.</summary>
    public static readonly Model Coin = Model.From(() =>
    [
        Shape.Lathe([(0, -0.04f), (0.38f, -0.04f), (0.4f, -0.08f), (0.5f, -0.08f), (0.5f, 0.08f), (0.4f, 0.08f), (0.38f, 0.04f),
            (0, 0.04f)], 0.025f, 24)
            .Turned(90, 0, 0)
            .Graded(0xFFAE18, 0xFFDC3C, Finishes.Gold),
        Shape.Cushion(Outline.Heart(0.27f, 24), 0.22f, rows: 6).Painted(0xFFEC7A, Finishes.Gold),
    ]);
}
