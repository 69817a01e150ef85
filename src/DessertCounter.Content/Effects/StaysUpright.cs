namespace DessertCounter.Content.Effects;

/// <summary>Keeps fumes and flames rising however the dessert that carries them is turned.</summary>
public sealed class StaysUpright : Component
{
    protected override void OnLateUpdate() => Object.Rotation = Quaternion.Identity;
}
