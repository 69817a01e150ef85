namespace DessertCounter.Game.RegularLevel;

/// <summary>Balls of ice cream are scooped from a tub into a cup, which tips them out on the plate.</summary>
public sealed class ScoopController : Component
{
    /// <summary>The left one: the tub is on the left, and a right arm would lie across the cup that the balls drop into.</summary>
    const int Hand = 0;

    readonly KeptSound scoopingSound = new(SoundType.Spreading);
    readonly List<SceneObject> scoops = [];
    LiquidMaterial scoopMaterial;
    Vector3 startPos;
    Vector3 scooperStartPos;
    float vertexSpeed;
    bool isHeld;

    /// <summary>The tub, with the cream and the scooper below it.</summary>
    public required SceneObject box { get; init; }

    public required VertexPullInput cream { get; init; }
    public required SceneObject cup { get; init; }

    /// <summary>A ball, with a kinematic body.</summary>
    public required Template scoopPrefab { get; init; }

    public required SceneObject scooper { get; init; }

    /// <summary>Where the left hand holds the scooper's handle, with the arm leaving towards the grip's -z.</summary>
    public required SceneObject grip { get; init; }

    /// <summary>Where a ball grows.</summary>
    public required SceneObject scoopPosition { get; init; }

    /// <summary>Has a child for each ball: its seat in the cup.</summary>
    public required SceneObject scoopsCupPositions { get; init; }

    /// <summary>A ball is full when the scooper has come to its z.</summary>
    public required SceneObject scooperEndPos { get; init; }

    public required SceneObject cupPourPos { get; init; }

    /// <summary>The height that is added to a ball's flight.</summary>
    public required Curve scoopToCupCurve { get; init; }

    public required float inputMultiplier { get; init; }
    public required float minScale { get; init; }
    public required float maxScale { get; init; }
    public required float scoopToCupTime { get; init; }
    public required Vector3 scooperDefaultAngle { get; init; }
    public required Vector3 scooperCollectAngle { get; init; }
    public required Vector3 cupPourAngle { get; init; }

    public int maxScoops => scoopsCupPositions.Children.Count;
    public int scoopIndex { get; private set; }
    public bool canScoop { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static InputManager Input => InputManager.Instance;
    static UIController UI => UIController.Instance;

    public void StartStage(ScoopProperties properties)
    {
        scoopMaterial = properties.scoopMaterial;
        scoopMaterial.Apply(cream.Object.Get<MeshRenderer>());
        Input.OnTap.Subscribe(this, () => startPos = scooper.Position);
        Input.OnHold.Subscribe(this, held => isHeld = held);
        Input.OnStop.Subscribe(this, scoopingSound.Pause);
        Input.IsSwiping = Input.isRotated = false;
        vertexSpeed = cream.vertexPullPlane.speed_VertexAnimation_Inverse;
        cup.Show();
        float place = box.Position.Y;
        box.Position += Vector3.Up * 20;
        box.Show();
        box.TweenMoveY(place, 0.5f).Then(() =>
        {
            TakeScooper();
            StartBall();
        });
    }

    // Once the tub has landed: a hand that came down with it would drop from the sky.
    void TakeScooper()
    {
        HandController hands = HandController.Instance;
        Vector3 from = Vector3.Transform(Vector3.Forward * -6, grip.Rotation);
        hands.Run(hands.Take(Hand, grip, from, "Spatula_Holding", 0.4f));
    }

    protected override void OnUpdate()
    {
        if (!canScoop || !isHeld)
            return;
        cream.HandleInputPoint(scooper.Position);
        float z = startPos.Z + (Input.startPos.Y - Input.endPos.Y) * inputMultiplier;
        bool isScooping = z < scooper.Position.Z;
        scoopingSound.PlayWhile(isScooping, Object);
        if (!isScooping)
            return;
        // A long flick would take the scooper through the tub's wall.
        scooper.Position = startPos with { Z = MathF.Max(z, scooperEndPos.Position.Z) };
        World.Services.Haptics.Play(Haptic.Light);
        ScoopCream((scooperStartPos.Z - z) / (scooperStartPos.Z - scooperEndPos.Position.Z));
    }

    void StartBall()
    {
        canScoop = true;
        Input.ResetMousePos();
        startPos = scooperStartPos = scooper.Position;
        UI.ShowTutorial(Hint.SwipeDown);
    }

    void ScoopCream(float fraction)
    {
        if (scoops.Count == scoopIndex)
        {
            scoops.Add(Pool.Spawn(scoopPrefab, scoopPosition));
            scoopMaterial.Apply(scoops[^1].Get<MeshRenderer>());
        }
        fraction = Scalar.Clamp01(fraction);
        UI.progressBar.UpdateProgress((fraction + scoopIndex) / maxScoops);
        scoops[^1].LocalScale = new Vector3(Scalar.Mix(minScale, maxScale, fraction));
        if (fraction < 1)
            return;
        canScoop = false;
        scoopingSound.Pause();
        Run(CollectScoop(scoops[^1]));
    }

    IEnumerator<Wait> CollectScoop(SceneObject ball)
    {
        UI.DisableTutorial(delay: false);
        Run(Over.Turn(scooper, Quaternion.Euler(scooperCollectAngle), 0.3f));
        yield return Wait.Seconds(0.15f);
        (SceneObject seat, Vector3 from) = (scoopsCupPositions.Child(scoopIndex), ball.Position);
        ball.SetParent(seat);
        Run(Over.Turn(ball, seat.Rotation, scoopToCupTime));
        yield return Run(Over.Seconds(
            scoopToCupTime, t => ball.Position = Vector3.Mix(from, seat.Position, t) + Vector3.Up * scoopToCupCurve.Evaluate(t)));
        if (++scoopIndex == maxScoops)
        {
            Run(FinishScooping());
            yield break;
        }

        Run(Over.Turn(scooper, Quaternion.Euler(scooperDefaultAngle), 0.5f));
        yield return scooper.TweenMove(scooperStartPos, 0.5f);
        cream.vertexPullPlane.speed_VertexAnimation_Inverse += vertexSpeed;
        StartBall();
    }

    IEnumerator<Wait> FinishScooping()
    {
        // The hand goes out of view with the scooper, and only then back to its rest.
        yield return box.TweenMoveZ(Stage.OffToTheSide, 0.5f).Then(() =>
        {
            box.Hide();
            HandController.Instance.ResetHand(Hand, playIdle: true);
        });
        yield return cup.TweenMove(cupPourPos.Position, 0.5f);
        yield return Run(Over.Turn(cup, Quaternion.Euler(cupPourAngle), 0.25f));
        foreach (SceneObject ball in scoops)
        {
            ball.SetParent(Object.Parent);
            RigidBody body = ball.Get<RigidBody>();
            body.IsKinematic = false;
            body.AddImpulse(Vector3.Down * 5);
            // They land the right way up, as the pieces that take their place will stand.
            Run(Over.Turn(ball, Quaternion.Identity, 0.3f));
            Level.IngredientPieces.Add(ball);
        }
        yield return Wait.Seconds(1);
        cup.TweenMoveZ(Stage.OffToTheSide, 0.5f).Then(cup.Hide);
        Run(CompleteOpen());
    }

    IEnumerator<Wait> CompleteOpen()
    {
        Input.Reset();
        World.Services.Haptics.Play(Haptic.Heavy);
        UI.progressBar.Reset();
        Stage.Cheer(Vector3.Zero);
        Level.CompleteStep("regular_ingredient");
        yield return Wait.Seconds(0.5f);
        Run(Stage.MoveOn("post_scoop", Level.StartPouringStage));
    }
}
