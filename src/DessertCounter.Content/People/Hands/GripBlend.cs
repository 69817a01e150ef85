namespace DessertCounter.Content.People;

/// <summary>
/// Shows one of a hand's sculpted poses and changes between them as a movement rather than a cut. The fingers of the old
/// pose bend towards the new one; then the new pose takes over, half bent and with its forearm where the old one was, and
/// settles into its own place as its fingers close or open.
/// </summary>
sealed class GripBlend(IReadOnlyDictionary<HandPose, SceneObject> models) : Component
{
    /// <summary>Each half of a change, in seconds: short enough that a grip still lands on time.</summary>
    const float Half = 0.08f;

    /// <summary>Morph weights are in percent.</summary>
    const float Bent = 100;

    HandPose? shown;
    HandPose? leaving;
    float time;
    (Vector3 Position, Quaternion Turn) start;

    public void Take(HandPose pose)
    {
        if (pose == shown && leaving is null)
            return;
        Settle();
        if (shown is null || !Object.IsActive)
        {
            Show(pose);
            return;
        }
        (leaving, shown, time) = (shown, pose, 0);
    }

    protected override void OnUpdate()
    {
        if (leaving is null)
            return;
        time += Time.Delta;
        if (time < Half)
        {
            Renderer(leaving).SetMorphWeight(0, Bent * Ease.InOutSine.At(time / Half));
            return;
        }
        if (Renderer(leaving).Object.IsActiveSelf)
            Hand(leaving, shown!);
        float settled = Ease.InOutSine.At(Math.Min((time - Half) / Half, 1));
        Renderer(shown!).SetMorphWeight(0, Bent * (1 - settled));
        Object.LocalPosition = Vector3.Lerp(start.Position, Vector3.Zero, settled);
        Object.LocalRotation = Quaternion.Mix(start.Turn, Quaternion.Identity, settled);
        if (settled >= 1)
            leaving = null;
    }

    /// <summary>Swaps the models, with the new forearm laid over the old.</summary>
    void Hand(HandPose from, HandPose to)
    {
        ((Vector3 oldWrist, Quaternion oldTurn), (Vector3 newWrist, Quaternion newTurn)) = (from.Forearm, to.Forearm);
        Quaternion turn = oldTurn * Quaternion.Inverse(newTurn);
        start = (oldWrist - Vector3.Transform(newWrist, turn), turn);
        Show(to);
        Renderer(to).SetMorphWeight(0, Bent);
    }

    /// <summary>Ends a change at once, as when another begins before it is over.</summary>
    void Settle()
    {
        if (leaving is not null)
            Show(shown!);
        leaving = null;
    }

    void Show(HandPose pose)
    {
        foreach ((HandPose each, SceneObject model) in models)
        {
            model.SetActive(each == pose);
            Renderer(each).SetMorphWeight(0, 0);
        }
        (shown, Object.LocalPosition, Object.LocalRotation) = (pose, Vector3.Zero, Quaternion.Identity);
    }

    MeshRenderer Renderer(HandPose pose) => models[pose].Get<MeshRenderer>();
}
