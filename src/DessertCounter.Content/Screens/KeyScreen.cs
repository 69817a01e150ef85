/*
 * Lays out a row of key places, each with two keys on the same spot: a still one and one that
 * flies in. The arrays keysCollected and keyFindAnims share their order, so one index means one
 * place.
 */
namespace DessertCounter.Content.Screens;

/// <summary>A found key pops up in the middle and drops into its place beside the others.</summary>
public static class KeyScreen
{
    const float KeySize = 190;
    const float RowY = -330;
    const float Spacing = 230;

    public static SceneObject Build(UIController ui)
    {
        // Gives -230, 0 and 230 for three keys; the row is centred only for that count.
        float[] places = [.. Enumerable.Range(0, KeyManager.KeysPerTurn).Select(place => (place - 1) * Spacing)];
        ui.keysCollected = [.. places.Select(Key)];
        ui.keyFindAnims = [.. places.Select(x => Key(x).With(new Animator(Find(x))))];
        return Ui.Dimmer("KeyScreen").FadesIn().As(out ui.keyScreen).Hidden()
            .With(Ui.Sunburst(1000, Tone.Gold.Top).At(0, 130), Ui.Ribbon("YOU FOUND A KEY!", Tone.Gold).At(0, 560))
            .With(places.Select(x => Ui.Patch("Place", 210, 210, Tone.Plum, 60).At(x, RowY)))
            .With([.. ui.keysCollected, .. ui.keyFindAnims]);
    }

    static SceneObject Key(float x) => Ui.Picture("Key", KeySize, Icons.Key).At(x, RowY);

    /// <summary>
    /// The offset cancels the key's own place, so each starts at (0, 130), before the rays.
    /// </summary>
    static Clip Find(float placeX) => new Clip("Find", 1.5f)
        .Move(Clip.Self, time => new Vector3(-placeX, 130 - RowY, 0) * (1 - SmoothStep(1, 1.5f, time)))
        .Scale(Clip.Self, (0, 0), (0.4f, 2.6f, Ease.OutBack), (1, 2.6f), (1.5f, 1));
}
