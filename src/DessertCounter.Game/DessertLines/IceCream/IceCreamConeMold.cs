namespace DessertCounter.Game.DessertLines;

/// <summary>The press. Its batter spreads into a sheet, or rises in a hollow of the cone's own shape.</summary>
public sealed class IceCreamConeMold : Component
{
    Vector3 liquidStartPos;
    Vector3 liquidStartScale;

    public required ConeMoldType moldType { get; init; }
    public required SceneObject moldTop { get; init; }
    public required SceneObject liquid { get; init; }
    public required SceneObject coneSpawnPosition { get; init; }
    public required ParticleSystem splashEffects { get; init; }
    public required ParticleSystem steamEffects { get; init; }
    public required ParticleSystem poisonEffects { get; init; }
    public required ParticleSystem fireEffects { get; init; }

    /// <summary>The lid's local Euler angles when it is shut.</summary>
    public Vector3 topRotateAngle { get; init; }

    public Vector3 topStartAngle { get; private set; }

    /// <summary>The liquid's local scale when a sheet is full.</summary>
    public Vector3 liquidSpreadScale { get; init; } = Vector3.One;

    /// <summary>The liquid's local position when a hollow is full.</summary>
    public Vector3 liquidFillPos { get; init; }

    public void PourLiquid(float t, RevengeType revengeType)
    {
        liquid.Show();
        splashEffects.KeepPlaying();
        if (revengeType != RevengeType.None)
            (revengeType == RevengeType.HotPepper ? fireEffects : poisonEffects).KeepPlaying();
        if (moldType == ConeMoldType.Filled)
            liquid.LocalPosition = Vector3.Mix(liquidStartPos, liquidFillPos, t);
        else
            liquid.LocalScale = Vector3.Mix(liquidStartScale, liquidSpreadScale, t);
    }

    public void StopEffects()
    {
        splashEffects.Stop();
        poisonEffects.Stop();
        fireEffects.Stop();
    }

    public void SetLiquidMaterial(IceCreamLiquidProperties entry)
    {
        entry.liquidOnGroundMaterial.Apply(liquid.Get<MeshRenderer>());
        splashEffects.SetStartColours(entry.liquidOnGroundMaterial.colour);
    }

    protected override void OnCreate() =>
        (liquidStartPos, liquidStartScale, topStartAngle) = (liquid.LocalPosition, liquid.LocalScale, moldTop.LocalEulerAngles);
}
