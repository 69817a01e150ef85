namespace DessertCounter.Game.DessertLines;

/// <summary>The nozzle. While the finger is held it travels from place to place over the cone and leaves a piece at each.</summary>
public sealed class IceCreamFilling : Component
{
    /// <summary>A piece reaches over this many places, and takes as long to swell as the nozzle takes to pass them.</summary>
    public const int PlacesPerPiece = 3;

    readonly KeptSound fillingSound = new(SoundType.CreamFilling);
    IceCreamFillingProperties? fillingProperties;
    SceneObject creamParent = null!;
    bool isHeld;
    bool isPouring;
    bool tutorialShown;

    /// <summary>One blob of the stream.</summary>
    public required Template creamPour { get; init; }

    /// <summary>Seconds for the whole path.</summary>
    public required float moveTime { get; init; }

    public required SceneObject creamSpawnPoint { get; init; }

    /// <summary>The next place.</summary>
    public int index { get; private set; }

    public int creamPositions { get; private set; }
    public bool finished { get; private set; }

    static UIController UI => UIController.Instance;

    float timeForEachPos => moveTime / creamPositions;

    /// <summary>Starts the path over, on the children of <paramref name="creamRoot"/>.</summary>
    public void Init(SceneObject creamRoot)
    {
        StopPouring();
        (creamParent, index, creamPositions) = (creamRoot, 0, creamRoot.Children.Count);
        creamRoot.Show();
        UI.progressBar.Reset();
    }

    public void SetFilling(IceCreamFillingProperties entry)
    {
        if (fillingProperties is null)
            UI.ShowTutorial(Hint.Hold);
        fillingProperties = entry;
    }

    protected override void OnCreate()
    {
        InputManager.Instance.OnHold.Subscribe(this, held => isHeld = held);
        InputManager.Instance.OnStop.Subscribe(this, StopPouring);
    }

    protected override void OnUpdate()
    {
        if (fillingProperties is null || !isHeld || isPouring || finished)
            return;
        if (!tutorialShown)
            UI.DisableTutorial(delay: true);
        isPouring = tutorialShown = true;
        fillingSound.Play(Object);
        Run(Move());
    }

    void StopPouring()
    {
        StopAllRoutines();
        isPouring = false;
        fillingSound.Pause();
    }

    IEnumerator<Wait> Move()
    {
        if (index == 0)
        {
            Object.Position = OverNextPlace();
            Spawn();
        }
        Run(SpawnCream());
        while (index < creamPositions)
        {
            yield return Run(Over.Move(Object, OverNextPlace(), timeForEachPos));
            Spawn();
            UI.progressBar.UpdateProgress((float)index / creamPositions, overTime: false);
        }
        CompleteFilling();
    }

    Vector3 OverNextPlace() => creamParent.Child(index).Position with { Y = Object.Position.Y };

    void Spawn()
    {
        SceneObject piece = creamParent.Child(index);
        SetMaterial(piece);
        piece.Get<Cream>().Fall(PlacesPerPiece * timeForEachPos);
        index++;
    }

    IEnumerator<Wait> SpawnCream()
    {
        while (index < creamPositions)
        {
            // Frames go on while the game is paused, and the blobs would heap up in the nozzle.
            if (Time.Delta > 0)
            {
                SceneObject blob = Pool.Spawn(creamPour, creamSpawnPoint.Position);
                blob.Get<Cream>().Pour(Object.Position with { Y = creamParent.Child(index).Position.Y });
                SetMaterial(blob);
                World.Services.Haptics.Play(Haptic.Light);
            }
            yield return Wait.NextFrame;
        }
    }

    void SetMaterial(SceneObject cream)
    {
        IReadOnlyList<Colour> colours = fillingProperties!.fillingColours;
        cream.Get<MeshRenderer>().Material.Colour = colours[index % colours.Count];
    }

    void CompleteFilling()
    {
        finished = true;
        fillingSound.Release();
        UI.progressBar.UpdateProgress(1, overTime: false);
        UI.DisableIceCreamFillingMenu();
        UI.DisableTutorial(delay: false);
        Stage.Cheer(Stage.SideStation);
        IceCreamLevelManager.Instance.CompleteFilling();
    }
}
