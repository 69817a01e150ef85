namespace DessertCounter.Game.UI;

/// <summary>
/// The whole interface of the scene "Level", with a file for each screen. Its widget fields are filled in by the screens'
/// layouts before it is created.
/// </summary>
public sealed partial class UIController : Singleton<UIController>
{
    /// <summary>Every label that shows the cash total.</summary>
    public readonly List<Label> Cash = [];

    public Image fadeScreen = null!;
    public float fadeTime = 0.5f;

    SceneObject? buttonSound;

    static PlayerData Player => PlayerData.Instance;
    static LevelManager Levels => LevelManager.Instance;
    static LocalizationManager Localization => LocalizationManager.Instance;
    static bool IsEnglish => Localization.IsEnglish;

    /// <summary>A negative value spends.</summary>
    public void UpdateCash(int value)
    {
        Player.CASHCOUNT += value;
        string total = Player.CASHCOUNT.ToString();
        foreach (Label label in Cash)
            label.Text = total;
    }

    public void PlayButtonSound()
    {
        if (buttonSound is { IsDestroyed: false })
            buttonSound.Get<AudioSource>().Play();
        else
            buttonSound = SoundManager.Instance.PlaySound(SoundType.Button, null);
        World.Services.Haptics.Play(Haptic.Selection);
    }

    /// <summary>Covers the screen at once, and uncovers it over <see cref="fadeTime"/>.</summary>
    public IEnumerator<Wait> FadeIn()
    {
        fadeScreen.Object.Show();
        yield return Run(Over.Seconds(fadeTime, t => fadeScreen.Alpha = 1 - t));
        fadeScreen.Object.Hide();
    }

    public void UnlockAllIngredients() => Unlocks.OpenEverything();

    /// <summary>Takes the automatic translation off a label, so that what code writes there stays.</summary>
    public void clearTextComponent(SceneObject label)
    {
        if (label.FindInChildren<LocalizedLabelTextRegular>(includeInactive: true) is not { } translation)
            return;
        translation.Remove();
        World.Services.Log.Info("V: DESTROY");
    }

    protected override void OnRegistered()
    {
        if (MainManager.InstanceOrNull is { } main)
            Run(main.FadeIn());
        DisableGameplayScreen();
        foreach (Strip strip in Object.FindAll<Strip>(includeInactive: true))
            strip.MakeButtons();
        UpdateCash(0);
        CheckSoundButton();
        CheckHapticsButton();
        LocalizationManager.onLanguageChanged.Subscribe(this, Retranslate);
    }

    protected override void OnUpdate()
    {
        WatchAdverts();
        CountDownToDailyReward();
    }

    static string Translate(string key) => Localization.GetName(key);

    /// <summary>"DAY 3", in the player's language.</summary>
    static string DayText(int day) => Localization.Format("general_days", day);

    /// <summary>Texts written by code that are still there when the settings menu closes.</summary>
    void Retranslate()
    {
        SetDaysText(shownDay);
        ShowRequest();
    }
}
