namespace DessertCounter.Content.Screens;

/// <summary>Coins that burst out of a button and fly to the cash counter, for <see cref="UIController.ReduceCash"/>.</summary>
static class CoinFlight
{
    const float Burst = 0.28f;
    const float Flight = 0.36f;
    const float Stagger = 0.5f;

    static readonly Vector3 CounterIcon = new(74, MainMenuScreen.TopRow, 0);

    /// <summary>A hidden layer for a parent that fills the screen. The coins start that far from the anchor.</summary>
    public static SceneObject From(Vector2 anchor, float x, float y, int coins = 12)
    {
        // The counter's corner depends on the window, so a coin's anchor travels with it.
        Property way = Property.Number(_ => 0, (coin, t) =>
            coin.Get<Widget>().AnchorMin = coin.Get<Widget>().AnchorMax = Vector2.Lerp(anchor, Anchor.TopLeft, t));
        var clip = new Clip("Collect", Burst + Stagger + Flight);
        SceneObject layer = Ui.Layer("Coins").Hidden();
        for (int i = 0; i < coins; i++)
        {
            string name = $"Coin {i}";
            float leaves = Burst + Stagger * i / coins;
            float reach = 60 + 150 * Sqrt((i + 0.5f) / coins), angle = i * 2.4f;
            Vector3 start = new(x, y, 0), spread = start + new Vector3(Cos(angle) * reach, Sin(angle) * reach * 0.7f + 60, 0);
            float Flown(float time) => Pow(Fraction(leaves, leaves + Flight, time), 2);
            Vector3 Spreading(float time) => Vector3.Lerp(spread, start, Pow(1 - Min(time / Burst, 1), 3));
            clip.Move(name, time => Vector3.Lerp(Spreading(time), CounterIcon, Flown(time)))
                .Drive(name, way, time => new Vector3(Flown(time)))
                .Scale(name, (0, 0.3f), (Burst, 1, Ease.OutBack))
                .Show(name, 0, leaves + Flight - 0.01f);
            layer.With(Ui.Picture(name, 104, Icons.Coin));
        }
        return layer.With(new Animator(clip));
    }
}
