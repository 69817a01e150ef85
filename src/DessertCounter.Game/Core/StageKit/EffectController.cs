namespace DessertCounter.Game.Core;

/// <summary>Plays the scene's particle effects by name. A name that no effect has does nothing.</summary>
public sealed class EffectController(IReadOnlyList<Effects> effects, Animator freezeAnim) : Singleton<EffectController>
{
    const float SpawnedLifetime = 5;

    // A blade throws a splash at every strike, and building each anew cost kilobytes. A copy that has played out plays
    // again, and goes once it has not been played for its lifetime.
    readonly List<(SceneObject Copy, Template Template, float Until)> copies = [];

    protected override bool RetiresOlder => false;

    /// <summary>Each axis drawn evenly between the box's least and most, x first.</summary>
    public static Vector3 GetRandomPosition(Bounds bounds) => Dice.Shared.PointIn(bounds);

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
        SceneObject copy = TakeSpareCopy(effect.template, pos, parent) ?? Pool.Spawn(effect.template, pos, parent);
        Play(copy);
        copies.Add((copy, effect.template, Time.Elapsed + SpawnedLifetime));
        return copy;
    }

    public SceneObject? SpawnEffectAtRandomPosition(string effectName, Bounds bounds, SceneObject? parent) =>
        Named(effectName).FirstOrDefault() is { } effect
            ? SpawnEffect(effectName, GetRandomPosition(bounds) with { Y = effect.template.Position.Y }, parent)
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

    protected override void OnUpdate()
    {
        foreach ((SceneObject copy, _, float until) in copies)
        {
            if (until <= Time.Elapsed)
                copy.Destroy();
        }
        copies.RemoveAll(static spawned => spawned.Until <= Time.Elapsed || !spawned.Copy.Exists());
    }

    /// <summary>One that has played out under the same parent, placed as a new one would be.</summary>
    SceneObject? TakeSpareCopy(Template template, Vector3 pos, SceneObject? parent)
    {
        for (int i = 0; i < copies.Count; i++)
        {
            (SceneObject copy, Template made, _) = copies[i];
            if (made == template && copy.Exists() && copy.Parent == parent && !copy.GetInChildren<ParticleSystem>().IsPlaying)
            {
                copies.RemoveAt(i);
                (copy.Position, copy.Rotation) = (pos, template.Rotation);
                return copy;
            }
        }
        return null;
    }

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
            effect.efx.Position = GetRandomPosition(bounds) with { Y = effect.efx.Position.Y };
            yield return Wait.Seconds(effect.loopTime);
        }
    }

    IEnumerable<Effects> Named(string effectName) => effects.Where(effect => effect.name == effectName);
}
