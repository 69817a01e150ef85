namespace DessertCounter.Game.UI;

// On the first level a strip sways, to show that it scrolls.
public sealed partial class UIController
{
    const float ScrollHintReach = 0.055f;

    public float scrollBarMoveTime = 0.5f;
    public float scrollBarMoveDelay = 1.5f;

    Routine? scrollHint;

    public bool scrollBarMoving => scrollHint is { IsDone: false };

    public void MoveScrollBar(SceneObject menu)
    {
        StopMoveScrollBar();
        scrollHint = Run(Sway(menu.GetInChildren<ScrollView>(includeInactive: true)));
    }

    /// <summary>Stops the hint alone: a fade or a greeting that is under way still ends.</summary>
    public void StopMoveScrollBar() => scrollHint?.Stop();

    IEnumerator<Wait> Sway(ScrollView strip)
    {
        while (true)
        {
            for (float t = 0; t < 2;)
            {
                t = MathF.Min(t + Time.Delta / scrollBarMoveTime, 2);
                strip.NormalisedPosition = ScrollHintReach * (1 - MathF.Abs(1 - t));
                float shown = strip.NormalisedPosition;
                yield return Wait.NextFrame;
                // The wheel moves a strip without a touch, and the hint must not fight it.
                if (strip.IsMoving || strip.NormalisedPosition != shown)
                    yield break;
            }
            yield return Wait.Seconds(scrollBarMoveDelay);
            if (strip.NormalisedPosition > 0)
                yield break;
        }
    }
}
