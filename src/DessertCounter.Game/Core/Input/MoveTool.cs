namespace DessertCounter.Game.Core;

/// <summary>Drags its own object with the pointer.</summary>
public sealed class MoveTool : Component
{
    Vector3 lastPos;
    float camDist;

    public float sensitivity { get; init; } = 1;

    /// <summary>Dragging up raises the object instead of pushing it away.</summary>
    public bool swapYZ { get; init; }

    /// <summary>Without it, the object's own distance from the camera serves.</summary>
    public bool useCustomCameraDistance { get; init; }

    public float customCameraDistance { get; init; }

    public bool jumpToTouch { get; init; }
    public Vector3 offset { get; init; }

    public void StartMove(Vector2 startPos)
    {
        lastPos = Camera.Main.ScreenToWorld(startPos, camDist);
        if (jumpToTouch)
            Object.Position = lastPos + offset;
    }

    public void Move(Vector2 currentScreenPos)
    {
        Vector3 point = Camera.Main.ScreenToWorld(currentScreenPos, camDist);
        Vector3 travel = point - lastPos;
        lastPos = point;
        Object.Position += new Vector3(travel.X, swapYZ ? travel.Y : 0, swapYZ ? 0 : travel.Y) * sensitivity * Time.Delta;
    }

    protected override void OnCreate()
    {
        InputManagers.Instance.OnClickCallback.Subscribe(this, StartMove);
        InputManagers.Instance.OnDragCallback.Subscribe(this, Move);
        camDist = useCustomCameraDistance ? customCameraDistance : Vector3.Distance(Camera.Main.Object.Position, Object.Position);
    }
}
