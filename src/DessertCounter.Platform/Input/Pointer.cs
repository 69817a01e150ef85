namespace DessertCounter.Platform.Input;

public enum TouchPhase { None, Began, Moved, Stationary, Ended }

/// <summary>
/// The mouse, whose left button is the game's one finger. Positions are in <see cref="Screen"/> units. The window or the
/// scripted player reports to it at any time; the game sees one press or release per step, so that none is lost.
/// </summary>
public sealed class Pointer
{
    readonly Queue<(bool Down, Vector2 At)> edges = [];
    Vector2 reportedPosition;
    bool reportedDown;
    float reportedWheel;

    public static Pointer Current => World.Current.Pointer;

    public TouchPhase Phase { get; private set; }
    public Vector2 Position { get; private set; }

    /// <summary>Movement since the last step.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches turned since the last step, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public bool IsRightHeld { get; set; }

    public void Report(Vector2 position, bool down)
    {
        reportedPosition = position;
        if (down != reportedDown)
            edges.Enqueue((down, position));
        reportedDown = down;
    }

    public void ReportWheel(float notches) => reportedWheel += notches;

    internal void BeginFrame()
    {
        Vector2 previous = Position;
        if (edges.TryDequeue(out (bool Down, Vector2 At) edge))
        {
            Position = edge.At;
            Phase = edge.Down ? TouchPhase.Began : TouchPhase.Ended;
        }
        else
        {
            Position = reportedPosition;
            Phase = !IsHeld ? TouchPhase.None : Position == previous ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        Delta = Position - previous;
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }
}
