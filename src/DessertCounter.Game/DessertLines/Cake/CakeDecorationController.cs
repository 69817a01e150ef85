namespace DessertCounter.Game.DessertLines;

/// <summary>Brings the picked decoration out of the strip, and lets the next touch drag it on to the cake or drop it beside it.</summary>
public sealed class CakeDecorationController : Component
{
    /// <summary>The share of the way to the surface's normal that a decoration turns in a second.</summary>
    const float TurnRate = 6;

    Tween? arrival;
    bool isHeld;

    public required IReadOnlyList<CakeDecoration> decorations { get; init; }

    /// <summary>A point of the level plane in which a decoration moves beside the cake.</summary>
    public required Vector3 dragPlanePosition { get; init; }

    /// <summary>Where a decoration waits to be dragged: it appears under the pointer, and so behind the strip.</summary>
    public required Vector3 waitingPosition { get; init; }

    public SceneObject? currentDecoration { get; private set; }

    static InputManager Input => InputManager.Instance;

    /// <summary>It takes the place of one that is still waiting.</summary>
    public void SpawnDecoration(int index)
    {
        Pool.Despawn(currentDecoration);
        SceneObject decoration = currentDecoration = Pool.Spawn(decorations[index].prefab, Object);
        DragOnPlane(decoration);
        arrival = decoration.TweenMove(waitingPosition, 0.35f).Eased(Ease.OutBack).Then(() =>
            arrival = decoration.TweenMoveY(waitingPosition.Y + 0.12f, 0.6f).Eased(Ease.InOutSine).Yoyo());
    }

    protected override void OnCreate()
    {
        Input.OnHold.Subscribe(this, held => isHeld = held);
        Input.OnStop.Subscribe(this, OnStop);
    }

    protected override void OnUpdate()
    {
        if (isHeld && currentDecoration is not null)
            Follow(currentDecoration);
    }

    protected override void OnDisable() => currentDecoration = null;

    /// <summary>Says whether it is on the cake, or on something that is.</summary>
    bool Follow(SceneObject decoration)
    {
        arrival?.Kill();
        if (!Input.GetRaycast("Cake", out CastHit hit))
        {
            DragOnPlane(decoration);
            return false;
        }
        if (hit.Collider.Tag != CakeDecoration.Tag)
            decoration.Rotation = Quaternion.FromTo(Vector3.Up, Vector3.Mix(decoration.Up, hit.Normal, Time.Delta * TurnRate).Normalised);
        decoration.Position = hit.Point + decoration.Up * CakeDecoration.Clearance;
        return true;
    }

    void DragOnPlane(SceneObject decoration)
    {
        Ray ray = Input.GetRay();
        if (ray.Direction.Y < 0)
            decoration.Position = ray.PointAt((dragPlanePosition.Y - ray.Origin.Y) / ray.Direction.Y);
    }

    void OnStop()
    {
        if (currentDecoration is not { } decoration)
            return;
        if (Follow(decoration))
        {
            decoration.SetParent(CakeLevelManager.Instance.cake);
            decoration.TweenPunchScale(decoration.LocalScale * -0.3f, 0.2f);
            decoration.Layer = Layers.Cake;
        }
        else
        {
            decoration.Get<RigidBody>().IsKinematic = false;
        }
        currentDecoration = null;
        UIController.Instance.DisableTutorial(delay: false);
        UIController.Instance.DoneButton.Show();
    }
}
