namespace DessertCounter.Content.Lines;

/// <summary>Pictures of what is left of an ingredient once it is beaten into the cream. One covers the whole sheet.</summary>
[ShownIn(LevelType.Regular)]
public static class Flecks
{
    const int Size = 768;

    /// <summary>Stands in until the liquid is known.</summary>
    public static readonly Texture None = Texture.Painted(1, (_, _) => Colour.White);

    /// <summary>Chunks and specks in these colours, on a clear ground.</summary>
    public static Texture Of(params Colour[] colours) => Texture.Drawn(Size, Size, Colour.Clear, canvas =>
    {
        const int Across = 15;
        var dice = new Dice(7);
        for (int i = 0; i < Across * Across; i++)
        {
            (float x, float y) = ((i % Across + dice.Range(0.2f, 0.8f)) * Size / Across,
                (i / Across + dice.Range(0.2f, 0.8f)) * Size / Across);
            (float radius, float turn) = (4 + 10 * dice.Value * dice.Value, dice.Value * Tau);
            Colour colour = dice.Pick(colours);
            Outline chunk = Outline.Polar(angle => radius * (1 + 0.1f * Cos(4 * angle + turn) + 0.17f * Cos(2 * angle - turn)), 24);
            canvas.Stamp(chunk.Scaled(1.5f), x, y, colour.WithAlpha(0.16f));
            canvas.Stamp(chunk, x, y, colour);
            canvas.Stamp(chunk.Scaled(0.45f), x - radius * 0.2f, y - radius * 0.25f, colour.Lighter(0.3f));
            canvas.Disc(dice.Value * Size, dice.Value * Size, dice.Range(1.5f, 3.5f), dice.Pick(colours).WithAlpha(0.8f));
        }
    });
}
