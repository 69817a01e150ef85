namespace DessertCounter.Platform.Widgets;

/// <summary>Slides its content, a centred child widget, by drag and by wheel. Content that fits stays in the middle.</summary>
public sealed class ScrollView(SceneObject content) : Component
{
    const float WheelSpeed = 1100;
    const float SpeedKeptPerFrame = 0.9f;
    const float RestingSpeed = 12;

    float offset;
    float speed;

    public SceneObject Content { get; } = content;
    public bool IsVertical { get; init; }

    /// <summary>0 shows the start of the content (its left or top), 1 its end.</summary>
    public float NormalisedPosition
    {
        get => Scalar.Fraction(0, Range, offset);
        set
        {
            speed = 0;
            MoveTo(value * Range);
        }
    }

    public bool IsMoving => speed != 0;

    /// <summary>How far the content can slide, in screen units.</summary>
    public float Range
    {
        get
        {
            Content.Find<GridLayout>()?.Arrange();
            Vector2 excess = Content.Get<Widget>().Size - Placement.Of(Object).Rect.Size;
            return MathF.Max(0, IsVertical ? excess.Y : excess.X);
        }
    }

    /// <summary>The way in which the content slides as the view moves towards its end.</summary>
    Vector2 Onwards => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    internal float Along(Vector2 movement) => Vector2.Dot(movement, Onwards);

    internal void Grab() => speed = 0;

    internal void Drag(Vector2 movement)
    {
        speed = float.Lerp(speed, Along(movement) / Clock.FrameStep, 0.4f);
        MoveTo(offset + Along(movement));
    }

    internal void Spin(float notches) => speed -= notches * WheelSpeed;

    protected override void OnDisable() => speed = 0;

    protected internal override void OnLateUpdate()
    {
        if (World.Widgets.Dragged == this)
            return;
        MoveTo(offset + speed * Clock.FrameStep);
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * SpeedKeptPerFrame;
    }

    void MoveTo(float wanted)
    {
        float range = Range;
        offset = Math.Clamp(wanted, 0, range);
        if (offset != wanted)
            speed = 0;
        Content.LocalPosition = new Vector3(Onwards * (offset - range / 2), 0);
    }
}
