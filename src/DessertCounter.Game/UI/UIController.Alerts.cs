namespace DessertCounter.Game.UI;

// Short notices that show for a moment and hide themselves.
public sealed partial class UIController
{
    public void ShowAlert(SceneObject alert)
    {
        ShowAfresh(alert);
        alert.Get<Animator>().SetTrigger("Alert");
    }

    public void ShowUnlockAlert(SceneObject alert, int day) => ShowAlert(alert, Localization.Format("unlock_day", day));

    /// <summary>Says why there is no rewarded advert.</summary>
    public void ShowRewardAlert(SceneObject alert) =>
        ShowAlert(alert, Translate(World.Services.Adverts.IsOnline ? "available" : "internet_connection"));

    /// <summary>Its animation starts again even if it is already showing.</summary>
    static void ShowAfresh(SceneObject widget)
    {
        widget.Hide();
        widget.Show();
    }

    void ShowAlert(SceneObject alert, string text)
    {
        ShowAlert(alert);
        alert.GetInChildren<Label>(includeInactive: true).Text = text;
    }
}
