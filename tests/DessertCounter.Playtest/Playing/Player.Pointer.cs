namespace DessertCounter.Playtest;

// Positions are in screen units, y up.
public sealed partial class Player
{
    bool isDown;

    public Vector2 Position { get; private set; }

    /// <summary>A point by its share of the screen's width and height.</summary>
    public Vector2 OnScreen(float x, float y) => World.Screen.Size * new Vector2(x, y);

    /// <summary>Where a point of the scene is seen.</summary>
    public Vector2 Aim(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    public void Press(Vector2 at)
    {
        Release();
        (Position, isDown) = (InsideWindow(at), true);
        Step();
    }

    public void Release()
    {
        if (!isDown)
            return;
        isDown = false;
        Step();
    }

    public void MoveTo(Vector2 to, float seconds = 0)
    {
        Vector2 from = Position;
        for (int step = 1, steps = Steps(seconds); step <= steps; step++)
        {
            Position = InsideWindow(Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Pause(0.05f);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Pause(0.05f);
        Release();
    }

    public void HoldUntil(Vector2 at, Func<bool> isDone, string what)
    {
        Press(at);
        WaitUntil(isDone, what);
        Release();
    }

    /// <summary>Holds the button and moves along a path, given by the seconds since the press.</summary>
    public void TraceUntil(Func<float, Vector2> path, Func<bool> isDone, string what)
    {
        Press(path(0));
        float seconds = 0;
        Repeat(() => MoveTo(path(seconds += Clock.FrameStep)), isDone, what);
        Release();
    }

    public void WaitForCamera() => WaitUntil(() => !Camera.Main.Object.Get<CameraRig>().IsBlending, "the camera to arrive");

    Vector2 InsideWindow(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, World.Screen.Size);
}
