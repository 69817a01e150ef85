namespace DessertCounter.Game.DessertLines;

/// <summary>The jug of cream. Only the time for which it pours counts.</summary>
public sealed class CakePouringController : TippingVessel
{
    /// <summary>Of the jug's tilt, the share that the hand on its handle takes in the wrist rather than in a swing of the arm.</summary>
    const float WristShare = 0.6f;

    MeshRenderer cream = null!;
    Quaternion jugAtRest, gripAtRest;

    /// <summary>Seconds of pouring that cover the cake.</summary>
    public float completeTime { get; init; } = 4;

    public float completePercent { get; init; } = 1;

    /// <summary>On the handle, where the right hand holds the jug.</summary>
    public required SceneObject grip { get; init; }
    public float progress { get; private set; }

    protected override SceneObject Body => Object;
    protected override float FallTime => 1;

    public void Init(MeshRenderer creamMesh, Colour creamColour)
    {
        cream = creamMesh;
        liquidParticles.SetStartColours(creamColour);
        inputEnabled = true;
        UI.ShowTutorial(Hint.Hold);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (jugAtRest, gripAtRest) = (Body.Rotation, grip.LocalRotation);
    }

    // The hand rides on the grip, so turning the grip part of the way back keeps the arm steadier while the fist stays on the
    // handle.
    protected override void OnLateUpdate()
    {
        Quaternion steadied = Quaternion.Mix(Body.Rotation, jugAtRest, WristShare) * gripAtRest;
        grip.LocalRotation = Quaternion.Inverse(Body.Rotation) * steadied;
    }

    protected override void Pour()
    {
        cream.Object.Show();
        progress += Time.Delta / completeTime;
        cream.SetMorphWeight(0, Scalar.Mix(100, 0, progress));
        UI.progressBar.UpdateProgress(Scalar.Clamp01(progress / completePercent));
        if (progress >= completePercent)
            CompletePouring();
    }

    protected override void Finish() => CakeLevelManager.Instance.CompleteCreamStage();
}
