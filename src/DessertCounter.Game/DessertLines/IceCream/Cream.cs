namespace DessertCounter.Game.DessertLines;

/// <summary>A piece of the swirl, hidden at its place until it is piped, or a blob of the stream.</summary>
public sealed class Cream : Component
{
    /// <summary>Seconds from the nozzle to the cone.</summary>
    const float FallTime = 0.35f;

    /// <summary>A piece shows when the stream gets there, and swells out of its first morph target.</summary>
    public void Fall(float swellTime)
    {
        MeshRenderer mesh = Object.Get<MeshRenderer>();
        mesh.SetMorphWeight(0, 100);
        Tween.Progress(this, FallTime, _ => { }).Then(() =>
        {
            Object.Show();
            Tween.Progress(this, swellTime, t => mesh.SetMorphWeight(0, 100 * (1 - t))).Eased(Ease.Linear);
        });
    }

    /// <summary>A blob ends where it lands.</summary>
    public void Pour(Vector3 position) => Object.TweenMove(position, FallTime).Eased(Ease.Linear).Then(() => Pool.Despawn(Object));
}
