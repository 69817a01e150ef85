namespace DessertCounter.Content.People;

/// <summary>What comes out of a mouth after a bad dessert: a jet of blobs towards the front, for as long as it is shown.</summary>
static class Outbursts
{
    const int Blobs = 22;
    const float Flight = 0.55f;

    static readonly Model Goo =
        Model.From(() => Shape.Ball(1, sides: 12).Rough(0.2f, 1.6f).Graded(0x6DBE2A, 0xC8EE4A, Finishes.Icing));

    static readonly Model Flame = Model.From(
        () => Shape.Lathe([(0, -0.9f), (1.1f, -0.6f), (0.5f, 0.7f), (0, 1.9f)], 0.7f, 10)
            .Painted(p => Colour.Mix(0xFFF070, 0xFFA51E, p.Y + 0.6f).Under(0xFF4420, p.Y - 0.3f), Finishes.Glowing)
            .WithMaterial(material => material with { CastsShadow = false }),
        occlusion: false);

    static readonly Clip Gush = Jet(t => new(0, -1.15f * t * t, -0.95f * t), spread: 0.16f, t => 0.07f + 0.09f * t);
    static readonly Clip Blaze = Jet(t => new(0, -0.25f * t, -1.35f * t), spread: 0.26f, t => 0.06f + 0.22f * t);

    public static SceneObject Vomit() => Outburst("Vomit", Goo, Gush);

    public static SceneObject Fire() => Outburst("Fire", Flame, Blaze);

    static SceneObject Outburst(string name, Model blob, Clip jet) => new SceneObject(name)
        .With(Enumerable.Range(0, Blobs).Select(i => blob.Object($"Blob{i}").Turned(-48, 25 * Noise.Hash(i, 7), 0)))
        .With(new Animator(jet));

    static Clip Jet(Func<float, Vector3> path, float spread, Func<float, float> sizeAt) => Enumerable.Range(0, Blobs).Aggregate(
        new Clip("Jet", Flight) { Loops = true },
        (clip, i) =>
        {
            float Age(float time) => Repeat(time / Flight + (float)i / Blobs, 1);
            Vector3 stray = new Vector3(Noise.Hash(i, 1), Noise.Hash(i, 2), 0) * spread;
            return clip
                .Move($"Blob{i}", time => path(Age(time)) + stray * Age(time))
                .Scale($"Blob{i}", time => new Vector3(0.001f + sizeAt(Age(time)) * SmoothStep(1, 0.8f, Age(time))));
        });
}
