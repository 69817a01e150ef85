/*
 * Pipes a border by carrying the bag along the children of the chosen cream's parent, in child
 * order. Init picks the border, and input opens only once the bag has reached the first dollop.
 * While held, OnUpdate advances t from one dollop to the next, and CompletePosition moves index on
 * until CompleteFilling hands over to CakeLevelManager.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The piping bag, which goes from dollop to dollop while the finger is down. Its first child is the bag.</summary>
public sealed class CakeCreamController : Component
{
    /// <summary>How far the bag bobs between two dollops.</summary>
    const float Hop = 0.16f;

    readonly KeptSound fillingSound = new(SoundType.CreamFilling);
    SceneObject creamParent = null!;
    Vector3 startPos;
    float t;
    bool isHeld;

    public required IReadOnlyList<CornerCream> cornerCreams { get; init; }

    /// <summary>On the bag, where the right hand squeezes it, so that it bobs with the bag.</summary>
    public required SceneObject grip { get; init; }

    /// <summary>Seconds to pipe the whole border.</summary>
    public required float moveTime { get; init; }

    /// <summary>The dollop that comes next.</summary>
    public int index { get; private set; }

    public bool inputEnabled { get; private set; }
    public bool finished { get; private set; }

    static UIController UI => UIController.Instance;
    int creamPositions => creamParent.Children.Count;
    Vector3 endPos => creamParent.Child(index).Position with { Y = Object.Position.Y };

    public void Init(int creamIndex)
    {
        CornerCream picked = cornerCreams[creamIndex];
        creamParent = picked.cream;
        creamParent.Show();
        // The bag's own mesh is tinted along with the dollops, so each of them needs a mesh
        // renderer.
        foreach (SceneObject tinted in creamParent.Children.Append(Object.Child(0)))
            tinted.Get<MeshRenderer>().Material.Colour = picked.colour;
        Object.TweenMove(endPos, 0.5f).Then(() =>
        {
            UI.ShowTutorial(Hint.Hold);
            InputManager.Instance.OnHold.Subscribe(this, held => isHeld = held);
            inputEnabled = true;
        });
    }

    /// <summary>
    /// Resetting the scale leaves a dollop at full size even if its animation was cut short.
    /// </summary>
    public void DisableAnimators()
    {
        foreach (SceneObject dollop in creamParent.Children)
        {
            dollop.Get<Animator>().Enabled = false;
            dollop.LocalScale = Vector3.One;
        }
    }

    protected override void OnUpdate()
    {
        if (!inputEnabled)
            return;
        fillingSound.PlayWhile(isHeld, Object);
        if (isHeld)
            MoveOnPath();
    }

    void MoveOnPath()
    {
        if (index == 0)
            UI.DisableTutorial(delay: true);
        // The bag already stands at the first dollop, so t jumps to 1 there. After that, 20
        // dollops with a moveTime of 10 take half a second each.
        t = index == 0 ? 1 : t + Time.Delta * creamPositions / moveTime;
        Object.Position = Vector3.Mix(startPos, endPos, t);
        // The bag is lowest at t = 0.5, just when the dollop appears. Capping t at 1 keeps an
        // overshoot from lifting it above its path.
        Object.Child(0).LocalPosition = Vector3.Down * Hop * MathF.Sin(MathF.Min(t, 1) * MathF.PI);
        if (t >= 0.5f)
            creamParent.Child(index).Show();
        if (t >= 1)
            CompletePosition();
    }

    void CompletePosition()
    {
        index++;
        // The cast matters: dividing the two integers would give 0 until the last dollop.
        UI.progressBar.UpdateProgress((float)index / creamPositions);
        (startPos, t) = (Object.Position, 0);
        if (index >= creamPositions)
            CompleteFilling();
    }

    void CompleteFilling()
    {
        (finished, inputEnabled) = (true, false);
        fillingSound.Release();
        UI.DisableTutorial(delay: false);
        CakeLevelManager.Instance.CompleteCornerCream();
    }
}
