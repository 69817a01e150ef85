namespace DessertCounter.Game.DessertLines;

/// <summary>A waffle iron. Its template has the lid open.</summary>
public sealed class WaffleMold : Component
{
    const float LidTime = 0.5f;

    Quaternion topStartAngle;

    public required SceneObject moldTop { get; init; }

    /// <summary>The batter in the iron, hidden until it is poured.</summary>
    public required SceneObject dough { get; init; }

    public required SceneObject waffleSpawnPosition { get; init; }
    public required ParticleSystem steamEffects { get; init; }

    /// <summary>The lid's local angles when it is shut.</summary>
    public Vector3 topRotateAngle { get; init; }

    public void SetDoughMaterial(LiquidMaterial material) => material.Apply(dough.GetInChildren<MeshRenderer>(includeInactive: true));

    public Tween CloseLid() => moldTop.TweenLocalTurn(topRotateAngle, LidTime).Eased(Ease.OutBounce);

    public Tween OpenLid() => moldTop.TweenLocalTurn(topStartAngle, LidTime);

    protected override void OnCreate() => topStartAngle = moldTop.LocalRotation;
}
