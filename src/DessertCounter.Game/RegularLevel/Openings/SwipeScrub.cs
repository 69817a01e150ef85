namespace DessertCounter.Game.RegularLevel;

/// <summary>Plays a clip as fast as the finger is far from where it went down. The clip's speed parameter is "Speed".</summary>
/// <param name="direction">The way to drag, on the screen.</param>
public sealed class SwipeScrub(string state, Vector2 direction, float damping, SoundType soundType)
{
    readonly KeptSound sound = new(soundType);

    /// <summary>Call it every physics step. True while the finger is pulling the right way.</summary>
    public bool Step(Animator anim, SceneObject? soundParent)
    {
        bool isPulling = Drive(anim);
        sound.PlayWhile(isPulling, soundParent);
        return isPulling;
    }

    /// <summary><see cref="Step"/> without the sound.</summary>
    public bool Drive(Animator anim)
    {
        InputManager input = InputManager.Instance;
        input.IsSwiping = true;
        float pull = MathF.Max(Vector2.Dot(input.swipeDelta, direction), 0);
        anim.Play(state);
        anim.SetFloat("Speed", pull * Time.Delta * damping);
        return pull > 0;
    }

    public void ReleaseSound() => sound.Release();
}
