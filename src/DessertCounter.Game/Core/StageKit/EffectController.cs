namespace DessertCounter.Game.Core;

/// <summary>Plays the scene's particle effects by name. A name that no effect has does nothing.</summary>
public sealed class EffectController(IReadOnlyList<Effects> effects, Animator freezeAnim) : Singleton<EffectController>
{
    const float SpawnedLifetime = 5;

    /// <param name="pos">Without one, the effect plays where it stands.</param>
    /// <param name="wanderIn">A box in which the effect keeps moving about until it is disabled.</param>
    public void SetPositionAndPlay(string effectName, Vector3? pos = null, Bounds? wanderIn = null)
    {
        foreach (Effects effect in Named(effectName))
        {
            effect.efx.Position = pos ?? effect.efx.Position;
            Play(effect.efx);
            if (wanderIn is { } bounds)
                StartEffectLoop(effect, bounds);
        }
    }

    public SceneObject? SpawnEffect(string effectName, Vector3 pos, SceneObject? parent)
    {
        if (Named(effectName).FirstOrDefault() is not { } effect)
            return null;
        SceneObject copy = Pool.Spawn(effect.template, pos, parent);
        Play(copy);
        Pool.Despawn(copy, SpawnedLifetime);
        return copy;
    }

    public SceneObject? SpawnEffectAtRandomPosition(string effectName, Bounds bounds, SceneObject? parent) =>
        Named(effectName).FirstOrDefault() is { } effect
            ? SpawnEffect(effectName, Dice.Shared.PointIn(bounds) with { Y = effect.template.Position.Y }, parent)
            : null;

    public void DisableEffect(string effectName)
    {
        foreach (Effects effect in Named(effectName))
            effect.efx.Hide();
    }

    public void StartEffectLoop(Effects effect, Bounds bounds) => Run(Wander(effect, bounds));

    public void StopLoops() => StopAllRoutines();

    public IEnumerator<Wait> PlayFreezeAnim()
    {
        freezeAnim.Object.Show();
        yield return Wait.Seconds(0.1f);
        yield return freezeAnim.UntilEnd();
        freezeAnim.Object.Hide();
    }

    protected override void OnRegistered() => Object.With(effects.Select(effect => effect.efx));

    static void Play(SceneObject effect)
    {
        effect.Show();
        effect.GetInChildren<ParticleSystem>().Play();
    }

    static IEnumerator<Wait> Wander(Effects effect, Bounds bounds)
    {
        yield return Wait.Seconds(effect.loopTime);
        while (effect.efx.IsActive)
        {
            effect.efx.Position = Dice.Shared.PointIn(bounds) with { Y = effect.efx.Position.Y };
            yield return Wait.Seconds(effect.loopTime);
        }
    }

    IEnumerable<Effects> Named(string effectName) => effects.Where(effect => effect.name == effectName);
}
