/*
 * Gives one light haptic at the first contact with the ground; hitGround then stays set, so later
 * bounces go unfelt.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>A piece whose first landing is felt.</summary>
public sealed class PieceFall : Component
{
    bool hitGround;

    protected override void OnContactEnter(Contact contact)
    {
        if (hitGround || contact.Other.Tag != "Ground")
            return;
        hitGround = true;
        World.Services.Haptics.Play(Haptic.Light);
    }
}
