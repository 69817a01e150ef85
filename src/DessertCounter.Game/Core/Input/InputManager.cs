namespace DessertCounter.Game.Core;

/// <summary>
/// Turns the finger into what stage tools need. In event mode it raises the three events and moves two world points; in
/// swipe mode it only measures a drag. It looks at the finger after all other updates of a frame.
/// </summary>
public sealed class InputManager : Singleton<InputManager>
{
    const float SwipeLength = 125;

    bool toolsHaveTouch;

    /// <summary>A touch began. <see cref="startPos"/> is still that of the touch before.</summary>
    public Signal OnTap { get; } = new();

    /// <summary>True in every later frame of a touch; false once, after <see cref="OnStop"/>.</summary>
    public Signal<bool> OnHold { get; } = new();

    public Signal OnStop { get; } = new();

    /// <summary>Keeps touches on a selected widget from the tools.</summary>
    public bool checkUI { get; init; }

    /// <summary>A world point in event mode, a screen point in swipe mode.</summary>
    public Vector3 startPos { get; set; }

    public Vector3 endPos { get; set; }
    public bool isStationary { get; private set; }

    // These stay set until the finger lifts or a stage resets them.
    public bool swipeLeft { get; set; }
    public bool swipeRight { get; set; }
    public bool swipeDown { get; set; }
    public bool swipeUp { get; set; }

    public Vector2 swipeDelta { get; private set; }
    public bool Dragging { get; private set; }
    public bool IsSwiping { get; set; }

    /// <summary>Latched by a tap that someone listens for; whoever acts on it clears it.</summary>
    public bool IsTapped { get; set; }

    /// <summary>For views that look along x: the camera's x, not its z, is the depth of the world points.</summary>
    public bool isRotated { get; set; }

    static Pointer Finger => Pointer.Current;

    public void Reset()
    {
        startPos = default;
        swipeDelta = default;
        IsTapped = Dragging = isStationary = false;
        swipeLeft = swipeRight = swipeDown = swipeUp = false;
    }

    /// <summary>Makes the drag under way start from where the finger is now.</summary>
    public void ResetMousePos()
    {
        if (Finger.Phase != TouchPhase.None)
            startPos = endPos = ToWorld(Finger.Position);
    }

    public Ray GetRay() => Camera.Main.ScreenToRay(Finger.Position);

    /// <param name="layerMask">The name of the one layer to hit.</param>
    public bool GetRaycast(string layerMask, out CastHit raycastHit) =>
        World.Physics.Raycast(GetRay(), out raycastHit, LayerMask.Of(Layers.Named(layerMask)));

    public Vector3 GetCurrentPos() => Camera.Main.ScreenToWorld(Finger.Position, Camera.Main.Object.Position.Z);

    public void Tap()
    {
        IsTapped |= OnTap.HasSubscribers;
        OnTap.Raise();
    }

    public void Hold(bool isHeld) => OnHold.Raise(isHeld);

    public void Stop() => OnStop.Raise();

    public void SetStartPos(Vector2 input) => startPos = ToWorld(input);

    public void SetEndPos(Vector2 input) => endPos = ToWorld(input);

    protected override void OnLateUpdate()
    {
        if (IsSwiping)
            EvaluateSwipe();
        else if (Finger.Phase != TouchPhase.None)
            EvaluateTouch();
        toolsHaveTouch &= Finger.IsHeld;
    }

    void EvaluateTouch()
    {
        // A touch that the tools were given also gives them its release, wherever it ends: else a bottle would pour on.
        bool isOwedRelease = toolsHaveTouch && Finger.Phase == TouchPhase.Ended;
        if (checkUI && !isOwedRelease && IsOnSelectedWidget)
        {
            if (Finger.Phase == TouchPhase.Began)
                UIController.InstanceOrNull?.StopMoveScrollBar();
            return;
        }

        toolsHaveTouch = true;
        if (Finger.Phase == TouchPhase.Began)
        {
            Tap();
            SetStartPos(Finger.Position);
            return;
        }

        SetEndPos(Finger.Position);
        isStationary = Finger.Phase != TouchPhase.Moved;
        if (Finger.Phase == TouchPhase.Ended)
        {
            startPos = endPos;
            Stop();
        }
        Hold(Finger.IsHeld);
    }

    void EvaluateSwipe()
    {
        if (Finger.Phase == TouchPhase.Ended)
            Reset();
        else if (Finger.Phase == TouchPhase.Began || (Finger.IsHeld && !Dragging))
            (Dragging, startPos) = (true, new Vector3(Finger.Position, 0));

        swipeDelta = Dragging && Finger.IsHeld ? Finger.Position - startPos.XY : default;
        if (swipeDelta.Length() <= SwipeLength)
            return;
        if (MathF.Abs(swipeDelta.X) <= MathF.Abs(swipeDelta.Y))
            (swipeDown, swipeUp) = (swipeDelta.Y < 0, swipeDelta.Y > 0);
        else if (swipeDelta.X < 0)
            swipeLeft = true;
        else
            swipeRight = true;
    }

    static bool IsOnSelectedWidget => World.Widgets is { IsPointerOverInterface: true, Selected: not null };

    Vector3 ToWorld(Vector2 screenPoint)
    {
        Vector3 eye = Camera.Main.Object.Position;
        return Camera.Main.ScreenToWorld(screenPoint, isRotated ? eye.X : eye.Z);
    }
}
