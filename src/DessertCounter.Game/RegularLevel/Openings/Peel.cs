namespace DessertCounter.Game.RegularLevel;

/// <summary>Lets the peeling clip be felt as each skin tears loose, and closes the right hand on each skin and opens it after.</summary>
public sealed class Peel : Component
{
    public void PlayHaptics() => World.Services.Haptics.Play(Haptic.Medium);

    public void Pinch() => HandController.Instance.PlayHandAnimation(1, "Unwrap");

    public void LetGo() => HandController.Instance.PlayHandAnimation(1, "Idle");
}
