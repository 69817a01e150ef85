namespace DessertCounter.Game.DessertLines;

/// <summary>
/// The scooper: dragged through the tray, carried to the blender once it is lifted with ice in it, and tipped by a swipe.
/// </summary>
public sealed class SnowConeScoopController : Component
{
    const float HighestLift = 100;

    /// <summary>From the outside of the bowl to the middle of a cube that lies against it.</summary>
    const float CubeRoom = 0.46f;

    /// <summary>Units a second. Any faster, and a flick of the mouse would bat the ice about instead of scooping it.</summary>
    const float TopSpeed = 8;

    List<RigidBody> iceCubes = [];
    Vector3 startPos;
    bool isHeld;
    bool hasStarted;
    bool isTipped;

    /// <summary>Its own mesh is the bowl, without the handle.</summary>
    public required SceneObject scooper { get; init; }

    /// <summary>Where the right hand holds it, with the arm leaving towards the grip's -z.</summary>
    public required SceneObject grip { get; init; }

    public required float handSize { get; init; }

    /// <summary>It lets ice through on the way down, so that a plain dip fills the bowl instead of ramming a hole in the heap.</summary>
    public required Collider scoopFloor { get; init; }

    /// <summary>Over the blender, tipped.</summary>
    public required SceneObject scoopPourPosition { get; init; }

    public required SceneObject scoopBottomPosition { get; init; }
    public required SceneObject scoopTopPosition { get; init; }

    /// <summary>Above it, a scooper with ice in it is taken away.</summary>
    public required SceneObject scoopEndPosition { get; init; }

    /// <summary>Where the middle of a cube can be. The scooper's lip stays between its ends.</summary>
    public required Collider trayInside { get; init; }

    /// <summary>The room that the bowl needs behind its lip.</summary>
    public required float scoopLength { get; init; }

    /// <summary>Degrees nose down at the bottom.</summary>
    public required float scoopMinAngle { get; init; }

    /// <summary>Degrees nose down at the top.</summary>
    public required float scoopMaxAngle { get; init; }

    public required float pourRotateTime { get; init; }
    public required float inputMultiplier { get; init; }
    public int cubesToComplete { get; init; } = 1;
    public bool inputEnabled { get; private set; }

    static InputManager Input => InputManager.Instance;
    static UIController UI => UIController.Instance;
    static SnowConeLevelManager Level => SnowConeLevelManager.Instance;

    public void StartStage()
    {
        Input.OnTap.Subscribe(this, () => startPos = scooper.Position);
        Input.OnHold.Subscribe(this, held => isHeld = held);
        PhysicsManager.Instance.MultiplyGravity(5);
        inputEnabled = true;
        UI.ShowTutorial(Hint.Scoop);
        Input.ResetMousePos();
        startPos = scooper.Position;
        HandController hands = HandController.Instance;
        Vector3 from = Vector3.Transform(Vector3.Forward * -5, grip.Rotation);
        hands.Run(hands.Take(1, grip, from, "Spatula_Holding", 0.4f, handSize));
    }

    public bool HasCubes()
    {
        int count = 0;
        foreach (RigidBody cube in iceCubes)
            count += IsInScooper(cube) ? 1 : 0;
        return count >= cubesToComplete;
    }

    protected override void OnStart()
    {
        iceCubes = Level.tray.FindAll<RigidBody>();
        SetScooperRotation();
    }

    protected override void OnUpdate()
    {
        if (!isTipped)
            KeepCubesInTray();
        if (!inputEnabled)
            return;
        if (Input.IsSwiping)
        {
            if (Input.swipeDown)
                Run(PourCubes());
            return;
        }
        if (isHeld)
            Drag();
        else
            scoopFloor.Enabled = true;
    }

    // In the bowl's own axes: the world's box round a pitched bowl also takes in the cubes below it.
    bool IsInScooper(RigidBody cube) => RoomInBowl(margin: 0).Contains(scooper.InverseTransformPoint(cube.Object.Position));

    /// <summary>With a heap as high again on top.</summary>
    Bounds RoomInBowl(float margin)
    {
        Bounds bowl = scooper.Get<MeshRenderer>().Mesh.Bounds;
        return Bounds.Between(bowl.Min + new Vector3(margin), bowl.Max + new Vector3(-margin, bowl.Size.Y, -margin));
    }

    // Carried by contact alone, the ice would fly on when the scooper stops.
    void HoldCubes()
    {
        Bounds room = RoomInBowl(margin: CubeRoom);
        foreach (RigidBody cube in iceCubes.Where(IsInScooper))
        {
            cube.IsKinematic = true;
            cube.Object.SetParent(scooper);
            cube.Object.TweenLocalMove(Vector3.Clamp(cube.Object.LocalPosition, room.Min, room.Max), 0.2f);
        }
    }

    void Drag()
    {
        if (!hasStarted)
            UI.DisableTutorial(delay: true);
        hasStarted = true;

        Vector3 wanted = startPos + (Input.startPos - Input.endPos) * inputMultiplier;
        Bounds tray = trayInside.Bounds;
        var target = new Vector3(
            Math.Clamp(wanted.X, tray.Min.X, tray.Max.X - scoopLength),
            Math.Clamp(wanted.Y, scoopBottomPosition.Position.Y, HighestLift),
            startPos.Z);
        scoopFloor.Enabled = target.Y > scooper.Position.Y - 0.02f || scooper.Position.Y > scoopTopPosition.Position.Y;
        scooper.Position = Vector3.MoveTowards(scooper.Position, target, TopSpeed * Time.Delta);
        SetScooperRotation();
        if (scooper.Position.Y > scoopEndPosition.Position.Y && HasCubes())
            Run(MoveScooperBack());
    }

    void SetScooperRotation()
    {
        float lift = Scalar.Fraction(scoopBottomPosition.Position.Y, scoopTopPosition.Position.Y, scooper.Position.Y);
        scooper.EulerAngles = scooper.EulerAngles with { X = Scalar.Mix(scoopMinAngle, scoopMaxAngle, lift) };
    }

    // Nothing stops the scooper, so a cube that it traps would be pressed out through the tray.
    void KeepCubesInTray()
    {
        Bounds room = trayInside.Bounds;
        foreach (RigidBody cube in iceCubes)
        {
            if (cube.IsKinematic || room.Contains(cube.Object.Position))
                continue;
            cube.Object.Position = Vector3.Clamp(cube.Object.Position, room.Min, room.Max) + Vector3.Up * CubeRoom / 3;
            cube.Velocity = default;
        }
    }

    IEnumerator<Wait> MoveScooperBack()
    {
        CameraManager.Instance.ActivateCamera(26);
        inputEnabled = false;
        UI.DisableTutorial(delay: false);
        scoopFloor.Enabled = true;
        HoldCubes();
        yield return Run(Over.Move(scooper, scoopPourPosition.Position, 1));
        Input.IsSwiping = true;
        Input.Reset();
        UI.ShowTutorial(Hint.SwipeDown);
        inputEnabled = true;
    }

    IEnumerator<Wait> PourCubes()
    {
        UI.DisableTutorial(delay: false);
        (inputEnabled, isTipped) = (false, true);
        Routine tipping = Run(Over.Turn(scooper, scoopPourPosition.Rotation, pourRotateTime));
        // Let go any sooner, the heap would topple over the sides instead of sliding off the lip.
        yield return Wait.Seconds(pourRotateTime * 0.6f);
        foreach (RigidBody cube in iceCubes)
        {
            cube.Object.SetParent(Level.tray);
            cube.IsKinematic = false;
        }
        yield return tipping;
        yield return Wait.Seconds(2);
        Stage.SlideAway(scooper).Then(() => HandController.Instance.ResetHand(1, playIdle: true));
        Level.CompleteScoopingStage();
    }
}
