namespace DessertCounter.Game.UI;

/// <summary>Shows a notice, in every scene, for as long as progress does not reach the disk.</summary>
public sealed class SaveWarning : Singleton<SaveWarning>
{
    public SceneObject notice = null!;

    protected override bool SurvivesSceneLoads => true;

    protected override void OnLateUpdate() => notice.SetActive(World.Services.IsSaveFailing());
}
