namespace DessertCounter.Game.UI;

public sealed partial class UIController
{
    public void CompleteLevel() => AdvertBreak.Interstitial("post_level", () => LevelManager.Instance.ChangeLevel(itemUnlocked: false));
}
