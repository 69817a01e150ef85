namespace DessertCounter.Game.Deformation;

/// <summary>A morpher that yields under a blade for as long as the finger is down.</summary>
public abstract class BladeMorpher : ShapeMorpher
{
    bool manipulating;

    public SpatulaBoxCast tool { get; set; } = null!;

    /// <summary>After each direct touch, with <see cref="ShapeMorpher.Progress"/>.</summary>
    protected abstract void UpdatePercentage(float progress);

    /// <summary>The tool's contact with the mesh, if it has one.</summary>
    protected virtual bool Probe(out CastHit hit) => tool.Raycast(out hit);

    protected override void OnEnable()
    {
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, StartManipulate);
        input.OnHold.Subscribe(this, Manipulate);
        input.OnStop.Subscribe(this, EndManipulate);
    }

    protected override void OnDisable()
    {
        InputManager? input = InputManager.InstanceOrNull;
        input?.OnTap.Unsubscribe(StartManipulate);
        input?.OnHold.Unsubscribe(Manipulate);
        input?.OnStop.Unsubscribe(EndManipulate);
    }

    void StartManipulate() => manipulating = Probe(out _);

    void Manipulate(bool isHeld)
    {
        if (!isHeld)
            return;
        if (!Probe(out CastHit hit))
        {
            if (!HasAfterTouch)
                StartAfterTouch();
            return;
        }
        if (manipulating)
        {
            Touch(hit.Point);
            UpdatePercentage(Progress);
        }
        manipulating = true;
    }

    void EndManipulate()
    {
        manipulating = false;
        StopAfterTouch();
    }
}
