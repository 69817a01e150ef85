namespace DessertCounter.Game.UI;

/// <summary>Shows the short notices that hide themselves, in any scene.</summary>
public static class Alerts
{
    /// <summary>Its animation starts again even if it is already showing. Without a text it keeps its own.</summary>
    public static void Show(SceneObject alert, string? text = null)
    {
        alert.Hide();
        alert.Show();
        alert.Get<Animator>().SetTrigger("Alert");
        if (text is not null)
            alert.GetInChildren<Label>(includeInactive: true).Text = text;
    }

    public static void ShowNoAdvert(SceneObject alert) => Show(
        alert, LocalizationManager.Instance.GetName(World.Current.Services.Adverts.IsOnline ? "available" : "internet_connection"));
}
