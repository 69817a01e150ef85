namespace DessertCounter.Game.RegularLevel;

/// <summary>Lets the peeling clip be felt as each skin tears loose.</summary>
public sealed class Peel : Component
{
    public void PlayHaptics() => World.Services.Haptics.Play(Haptic.Medium);
}
