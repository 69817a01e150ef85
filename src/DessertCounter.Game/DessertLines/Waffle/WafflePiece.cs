namespace DessertCounter.Game.DessertLines;

/// <summary>One layer of the stack, which lands with a bump.</summary>
public sealed class WafflePiece : Component
{
    bool hapticPlayed;

    /// <summary>All that is seen of it, so that it can squash without its collider.</summary>
    public required SceneObject look { get; init; }

    public RigidBody Body => Object.Get<RigidBody>();

    protected override void OnContactEnter(Contact contact)
    {
        if (hapticPlayed || Body.IsKinematic || contact.Other.Tag is not ("Waffle" or "Cup"))
            return;
        hapticPlayed = true;
        World.Services.Haptics.Play(Haptic.Light);
        look.TweenPunchScale(new Vector3(0.12f, -0.3f, 0.12f), 0.35f);
    }
}
