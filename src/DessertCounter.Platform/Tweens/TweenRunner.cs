namespace DessertCounter.Platform.Tweens;

/// <summary>A world's tweens. Where two drive the same thing, the younger has the last word.</summary>
sealed class TweenRunner
{
    readonly List<Tween> playing = [];

    public void Add(Tween tween) => playing.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = playing.Count; i < count; i++)
            playing[i].Advance();
        playing.RemoveAll(static tween => !tween.IsPlaying);
    }
}
