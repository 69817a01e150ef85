namespace DessertCounter.Content.Lines;

/// <summary>
/// Between a blade and what is seen of it. In the cream the spatula rides on the surface, and since an arm cannot spin
/// round as the blade's heading does, it only leans that way.
/// </summary>
sealed class Wrist : Component
{
    const float GreatestTurn = 24;
    const float Bite = 0.07f;

    float lift;

    protected override void OnLateUpdate()
    {
        SpatulaState state = SpatulaManager.Instance.state;
        SceneObject blade = Object.Parent!;
        lift = float.Lerp(lift, state is SpatulaState.SPATULA_PILE or SpatulaState.SPATULA_SPREAD ? DepthInCream(blade.Position) : 0, 0.3f);
        Object.Position = blade.Position + Vector3.Up * lift;
        Object.LocalRotation = Quaternion.Identity;
        if (state is not (SpatulaState.SPATULA_SPREAD or SpatulaState.NONE))
            return;
        Vector3 angles = blade.EulerAngles;
        if (state == SpatulaState.SPATULA_SPREAD || lift > 0)
            Object.EulerAngles = angles with { Y = ColdPlate.FacingYaw + GreatestTurn * Sin((angles.Y - ColdPlate.FacingYaw) * DegreesToRadians) };
    }

    static float DepthInCream(Vector3 edge)
    {
        float depth = 0;
        for (float back = 0; back < 2; back += 0.9f)
        {
            var down = new Ray(edge + new Vector3(back, 4, 0), Vector3.Down);
            if (World.Physics.Raycast(down, out CastHit hit, LayerMask.Of(PlateFood.Layer)))
                depth = Max(depth, hit.Point.Y - edge.Y - Bite - back * 0.27f);
        }
        return depth;
    }
}
