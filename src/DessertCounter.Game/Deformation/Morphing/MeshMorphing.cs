namespace DessertCounter.Game.Deformation;

/// <summary>
/// A piece that is squashed through its mesh's morph targets, one after another, by the strikes of a blade. Only the first
/// two steps of a contact count, so the blade has to part from it between strikes.
/// </summary>
public sealed class MeshMorphing : Component
{
    const int AfterFinishPieces = 5;
    const int PiecesToFinish = 5;

    readonly List<SceneObject> Pieces = [];
    MeshRenderer renderer = null!;
    int CurrentMorphTarget;
    float CurrentWeight;
    float timer;
    Vector3 pos;
    bool hit;

    /// <summary>Weight added per second of counted contact; a strike counts for 0.04 s.</summary>
    public float UpdateLerpRate { get; init; } = 2;

    /// <summary>Added to its width and depth by each counted step.</summary>
    public float scaleIncreaseFactor { get; init; } = 0.02f;

    /// <summary>A crumb. With one, the piece is not finished before five have come off it.</summary>
    public Template? PieceCube { get; init; }

    /// <summary>Seconds of contact between two lots of crumbs.</summary>
    public float PiecesSpawnTime { get; init; } = 2;

    public int pieceSpawnCount { get; init; } = 1;

    /// <summary>The crumbs take the piece's own colour.</summary>
    public bool tintsPieces { get; init; }

    /// <summary>Its crumbs are cleared away once it is finished.</summary>
    public bool destroyPieces { get; init; } = true;

    /// <summary>What takes its place when it is finished, in the liquid's look. Without one it stays.</summary>
    public Template? MainSmashedPrefab { get; init; }

    public SceneObject? mainSmashedPrefabPos { get; init; }
    public bool rotateMainSmashedPrefab { get; init; }
    public Vector3? smashedRotation { get; init; }
    public bool mirrorsSmashedPrefab { get; init; }
    public float smashedPrefabHeight { get; init; } = -1.56f;

    /// <summary>How far down the liquid's coat runs when it is whole and when it is flat.</summary>
    public (float Start, float Smashed)? dissolveHeights { get; init; }

    /// <summary>For a piece whose colour lies in its mesh; else the splash has that of its material.</summary>
    public Colour? splashColour { get; init; }

    public float currentProgress { get; private set; }
    public bool finished { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    public int GetNumberOfMorphTargets() => renderer.Mesh.MorphTargets.Count;

    public float GetAverageWeight() => Enumerable.Range(0, GetNumberOfMorphTargets()).Average(renderer.GetMorphWeight) / 100;

    protected override void OnCreate() => renderer = Object.Get<MeshRenderer>();

    protected override void OnContactEnter(Contact contact)
    {
        if (Counts(contact))
            PlaySequence(contact.Point);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (!Counts(contact))
            return;
        hit = true;
        World.Services.Haptics.Play(Haptic.Medium);
        Level.ChangeLiquidColour();
        Object.TweenPunchScale(Object.LocalScale * new Vector3(0.16f, -0.4f, 0.16f), 0.24f, swings: 1);
        PlaySequence(contact.Point);
    }

    protected override void OnContactExit(Collider other) => hit = false;

    protected override void OnUpdate()
    {
        if (!hit || (timer += Time.Delta) <= PiecesSpawnTime)
            return;
        for (int i = 0; i < pieceSpawnCount; i++)
            SpawnPiece();
        timer = 0;
    }

    bool Counts(Contact contact) => !hit && !finished && contact.Other.Tag == "Spatula";

    void PlaySequence(Vector3 point)
    {
        pos = point;
        Object.LocalScale += new Vector3(scaleIncreaseFactor, 0, scaleIncreaseFactor);
        LiquidSmash.Splash(pos, splashColour ?? renderer.Material.Colour, Object.Parent);
        if (CurrentMorphTarget >= GetNumberOfMorphTargets())
        {
            if (PieceCube is null || Pieces.Count >= PiecesToFinish)
                Run(Finish());
        }
        else if (CurrentWeight > 1)
        {
            (CurrentMorphTarget, CurrentWeight) = (CurrentMorphTarget + 1, 0);
        }
        else
        {
            UpdateMorph(CurrentWeight + Time.Delta * UpdateLerpRate);
        }
    }

    void UpdateMorph(float weight)
    {
        CurrentWeight = weight;
        renderer.SetMorphWeight(CurrentMorphTarget, Scalar.Clamp01(weight) * 100);
        currentProgress = (Scalar.Clamp01(weight) + CurrentMorphTarget) / GetNumberOfMorphTargets();
        if (dissolveHeights is var (start, smashed))
            renderer.Material.CoatHeight = Scalar.Mix(start, smashed, currentProgress);
    }

    IEnumerator<Wait> Finish()
    {
        if (MainSmashedPrefab is not null)
        {
            SpawnSmashedPrefab(MainSmashedPrefab, mainSmashedPrefabPos ?? Object);
            renderer.Enabled = false;
        }
        // Without its collider, a free body would sink through the plate.
        Object.Find<RigidBody>()?.IsKinematic = true;
        Object.Get<Collider>().Enabled = hit = false;
        finished = true;
        for (int i = 0; i < AfterFinishPieces; i++)
        {
            yield return Wait.Seconds(0.1f);
            SpawnPiece()?.Rotation = Quaternion.Euler(0, Dice.Shared.Range(-360, 360), 0);
        }
        for (; destroyPieces && Pieces.Count > 1; Pieces.RemoveAt(0))
        {
            Pool.Despawn(Pieces[0]);
            yield return Wait.NextFrame;
        }
    }

    SceneObject? SpawnPiece()
    {
        if (PieceCube is null)
            return null;
        SceneObject piece = Pool.Spawn(PieceCube, pos, Level.SmashedJellyPieces);
        if (tintsPieces)
            piece.GetInChildren<MeshRenderer>().Material.Colour = renderer.Material.Colour;
        Pieces.Add(piece);
        return piece;
    }

    void SpawnSmashedPrefab(Template prefab, SceneObject at)
    {
        Quaternion rotation =
            smashedRotation is { } angles ? Quaternion.Euler(angles) : rotateMainSmashedPrefab ? at.Rotation : prefab.Rotation;
        SceneObject smashed = Pool.Spawn(prefab, at.Position with { Y = smashedPrefabHeight }, rotation, Level.FinalSmashedJellies);
        if (mirrorsSmashedPrefab)
            smashed.LocalScale *= new Vector3(-1, 1, 1);
        Level.SetSmashedMaterial(smashed);
    }
}
