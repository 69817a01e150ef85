namespace DessertCounter.Game.DessertLines;

/// <summary>Pours while the finger is down, and every drop that lands fills the mold a little. Members say what filling is.</summary>
public abstract class DropPourer : Component
{
    const float FullEnough = 0.99f;

    readonly KeptSound pouringSound = new(SoundType.PopsicleSyrup);

    // A drop falls every step while the finger is down, and one built for each cost well over a kilobyte a step.
    readonly Stack<PouredDrop> spareDrops = [];
    LiquidMaterial? look;
    bool tutorialShown;

    public required SceneObject PourPosition { get; init; }
    public required Template liquidDropPrefab { get; init; }

    /// <summary>The downward impulse that each drop starts with.</summary>
    public float liquidPourSpeed { get; init; } = 1;

    /// <summary>About the seconds of pouring that fill the mold.</summary>
    public required float liquidFillTime { get; init; }

    public BottleState bottleState { get; private set; }
    public float progress { get; private set; }

    protected static UIController UI => UIController.Instance;

    public void TogglePouring(bool pour)
    {
        if (bottleState == BottleState.FINISHED || look is null)
            return;
        StopAllRoutines();
        pouringSound.PlayWhile(pour, Object);
        bottleState = pour ? BottleState.POURING : BottleState.NOTPOURING;
        if (!pour)
            return;
        Run(SpawnLiquidDrops());
        if (!tutorialShown)
            UI.DisableTutorial(delay: true);
        tutorialShown = true;
    }

    public void OnDropLanded()
    {
        if (bottleState == BottleState.FINISHED)
            return;
        progress += Time.Delta / liquidFillTime;
        bool isFull = progress >= FullEnough;
        Fill(isFull ? 1 : progress);
        World.Services.Haptics.Play(Haptic.Light);
        UI.progressBar.UpdateProgress(isFull ? 1 : progress, overTime: false);
        if (isFull)
            Finish();
    }

    /// <summary>Nothing pours before the first liquid is loaded.</summary>
    protected void Load(LiquidMaterial liquid)
    {
        if (look is null)
            UI.ShowTutorial(Hint.Hold);
        look = liquid;
    }

    /// <summary>Shows the mold filled to a share from 0 to 1.</summary>
    protected abstract void Fill(float share);

    /// <summary>Tells the line's level manager.</summary>
    protected abstract void CompletePouringStage();

    protected override void OnCreate()
    {
        InputManager.Instance.OnTap.Subscribe(this, () => TogglePouring(true));
        InputManager.Instance.OnStop.Subscribe(this, () => TogglePouring(false));
    }

    IEnumerator<Wait> SpawnLiquidDrops()
    {
        while (true)
        {
            // Frames go on while the game is paused, and the drops would heap up in the nozzle.
            if (Time.Delta > 0)
                SpawnDrop();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A drop that has landed waits, hidden, to be poured again.</summary>
    internal void TakeBack(PouredDrop drop)
    {
        drop.Object.Hide();
        spareDrops.Push(drop);
    }

    void SpawnDrop()
    {
        SceneObject drop = TakeSpareDrop() ?? Pool.Spawn(liquidDropPrefab, PourPosition.Position, Object.Parent);
        drop.Get<PouredDrop>().pouringController = this;
        look!.Value.Apply(drop.Get<MeshRenderer>());
        drop.Get<RigidBody>().AddImpulse(Vector3.Down * liquidPourSpeed);
    }

    /// <summary>Placed as a new one would be. Hiding it has stopped its body.</summary>
    SceneObject? TakeSpareDrop()
    {
        if (!spareDrops.TryPop(out PouredDrop? spare) || !spare.Object.Exists())
            return null;
        SceneObject drop = spare.Object;
        (drop.Position, drop.Rotation) = (PourPosition.Position, liquidDropPrefab.Rotation);
        drop.Show();
        return drop;
    }

    void Finish()
    {
        TogglePouring(false);
        bottleState = BottleState.FINISHED;
        UI.DisableTutorial(delay: false);
        Stage.Cheer(Stage.SideStation);
        CompletePouringStage();
    }
}
