namespace DessertCounter.Game.Services;

/// <summary>Switches on one of the two lists of revenge levels.</summary>
public sealed class ABTestManager : Component
{
    public required SceneObject RevengeLevelManager { get; init; }
    public required SceneObject RevengeLevelManagerNarrative { get; init; }

    protected override void OnCreate()
    {
        bool narrative = PlayerData.Instance.ONGOINGNARRATIVE != 0;
        RevengeLevelManager.SetActive(!narrative);
        RevengeLevelManagerNarrative.SetActive(narrative);
    }
}
