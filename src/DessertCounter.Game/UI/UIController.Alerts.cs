namespace DessertCounter.Game.UI;

// Short notices that show for a moment and hide themselves.
public sealed partial class UIController
{
    public void ShowAlert(SceneObject alert) => Alerts.Show(alert);

    public void ShowUnlockAlert(SceneObject alert, int day) => Alerts.Show(alert, Localization.Format("unlock_day", day));

    /// <summary>Says why there is no rewarded advert.</summary>
    public void ShowRewardAlert(SceneObject alert) => Alerts.ShowNoAdvert(alert);

    /// <summary>Its animation starts again even if it is already showing.</summary>
    static void ShowAfresh(SceneObject widget)
    {
        widget.Hide();
        widget.Show();
    }
}
