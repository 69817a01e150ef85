namespace DessertCounter.Game.DessertLines;

// The step in which the blender shaves the ice into the cup, for as long as the finger is down.
public sealed partial class SnowConeLevelManager
{
    readonly List<SnowConeCube> cubes = [];
    readonly KeptSound mixingSound = new(SoundType.DoughMix);
    bool isHeld;
    bool isMixing;

    /// <summary>Its first collider marks its inside.</summary>
    public required SceneObject mixer { get; init; }

    public required Animator mixerAnim { get; init; }

    /// <summary>Its clip fills the cup, and its length is that of the step.</summary>
    public required Animator cupAnim { get; init; }

    public required SceneObject[] mixingEffects { get; init; }
    public required SceneObject mixerBottom { get; init; }
    public float mixingProgress { get; private set; }

    protected override void OnUpdate()
    {
        if (isMixing && Time.Delta > 0)
            BlendIceCubes();
    }

    void SetCubePieces()
    {
        Bounds inside = mixer.GetInChildren<Collider>().Bounds;
        cubes.AddRange(tray.FindAll<SnowConeCube>().Where(cube => inside.Contains(cube.Object.Position)));
        foreach (SnowConeCube cube in cubes)
            cube.Object.SetParent(mixer);
    }

    void StartBlendingStage()
    {
        currentState = SnowConeLevelStates.BLEND;
        PhysicsManager.Instance.ResetGravity();
        CameraManager.Instance.ActivateCamera(27);
        UI.progressBar.Reset();
        UI.progressBar.Object.Show();
        tray.Hide();
        isMixing = true;
        // Swipe mode reports no release, so the last word on the finger is still that it was down.
        InputManager.Instance.IsSwiping = isHeld = false;
        UI.ShowTutorial(Hint.Hold);
        foreach (SnowConeCube cube in cubes)
        {
            cube.Object.Get<RigidBody>().IsKinematic = true;
            cube.SetStartPosition();
        }
    }

    void BlendIceCubes()
    {
        SetRunning(isHeld);
        if (!isHeld)
            return;
        mixingProgress = cupAnim.NormalisedTime;
        float done = Scalar.Clamp01(mixingProgress);
        UI.progressBar.UpdateProgress(done);
        foreach (SnowConeCube cube in cubes)
            cube.BlendCube(mixerBottom.Position, done);
        if (mixingProgress >= 1)
            Run(CompleteMixing());
    }

    void SetRunning(bool isRunning)
    {
        cupAnim.SetFloat("Speed", isRunning ? 1 : 0);
        mixerAnim.SetFloat("Speed", isRunning ? 1 : 0);
        mixingSound.PlayWhile(isRunning, Root);
        foreach (SceneObject effect in mixingEffects)
            effect.SetActive(isRunning);
    }

    IEnumerator<Wait> CompleteMixing()
    {
        UI.DisableTutorial(delay: false);
        SetRunning(false);
        isMixing = cupAnim.Enabled = mixerAnim.Enabled = false;
        mixingSound.Release();
        foreach (SnowConeCube cube in cubes)
            cube.Object.Hide();
        yield return Levels.IsKeyLevel() ? Run(KeyManager.Instance.FindKey()) : Wait.Seconds(0.25f);
        yield return Run(Stage.MoveOn("post_snowcone_blend", StartSyrupStage));
    }
}
