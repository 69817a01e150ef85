namespace DessertCounter.Content.Lines;

/// <summary>
/// Between a blade and what is seen of it. In the cream the spatula rides on the surface, and since an arm cannot spin
/// round as the blade's heading does, it only leans that way.
/// </summary>
sealed class Wrist : Component
{
    const float GreatestTurn = 24;
    const float Bite = 0.12f;

    static readonly Vector3[] Feelers = [new(-0.6f, 0, 0), new(0.6f, 0, 0), new(0, 0.7f, 0), new(0, 1.6f, 0)];

    float lift;

    protected override void OnLateUpdate()
    {
        SpatulaState state = SpatulaManager.Instance.state;
        SceneObject blade = Object.Parent!;
        Vector3 angles = blade.EulerAngles;
        Object.LocalRotation = Quaternion.Identity;
        if (state is SpatulaState.SPATULA_SPREAD or SpatulaState.NONE)
            Object.EulerAngles = angles with
            {
                Y = ColdPlate.FacingYaw + GreatestTurn * Sin((angles.Y - ColdPlate.FacingYaw) * DegreesToRadians),
            };
        lift = float.Lerp(lift, state is SpatulaState.SPATULA_PILE or SpatulaState.SPATULA_SPREAD ? DepthInCream(blade) : 0, 0.45f);
        Object.Position = blade.Position + Vector3.Up * lift;
    }

    float DepthInCream(SceneObject blade)
    {
        float depth = 0;
        foreach (Vector3 onBlade in Feelers)
        {
            Vector3 point = blade.Position + Object.Rotation * onBlade;
            if (World.Physics.Raycast(new Ray(point + Vector3.Up * 4, Vector3.Down), out CastHit hit, LayerMask.Of(PlateFood.Layer)))
                depth = Max(depth, hit.Point.Y - point.Y - Bite);
        }
        return depth;
    }
}
