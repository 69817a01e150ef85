/*
 * Chooses which customer greets the player, writes that customer's request or offer, and decides
 * how play begins. ToggleStartScreen picks the face and fills its texts. StartGame then either
 * starts the line that LineThatIsDue names or opens the gameplay menu, while RejectVIPLevel sends
 * a VIP away instead. The request is kept in a field, so a language change can write it again
 * without drawing a new one.
 */
namespace DessertCounter.Game.UI;

// The start screen, with a face each for an ordinary, a VIP and a revenge customer.
public sealed partial class UIController
{
    const string SurpriseRequest = "SURPRISE ME!";

    /// <summary>
    /// Maps a request's source text to its translation key. The match is exact, so a text in
    /// customerRequestText that has no equal here is shown untranslated by ShowRequest.
    /// </summary>
    static readonly Dictionary<string, string> RequestKeys = new()
    {
        ["选一份甜点"] = "a_dessert",
        ["给我来份甜点"] = "a_dessert",
        ["满足我的甜品"] = "sweet_tooth",
        ["好吃的东西"] = "something_tasty",
        ["给我前任做甜点"] = "dessert_for_my_ex",
        ["我被解雇了！给我老板做一份甜点"] = "my_boss",
        [SurpriseRequest] = "surprise_me",
    };

    public SceneObject StartScreen = null!;
    public SceneObject PlayButton = null!;
    public UnlockItemLoading startScreenUnlockItemLoading = null!;
    public SceneObject customerBubble = null!;
    public Label customerBubbleText = null!;
    public string[] customerRequestText = [];

    public SceneObject VIPPrompt = null!;
    public SceneObject VIPPlayButton = null!;
    public SceneObject VIPRejectButton = null!;
    public Label VIPStartCashText = null!;
    public Image VIPStartItemImage = null!;

    public SceneObject RevengeLevelPrompt = null!;
    public SceneObject RevengePlayButton = null!;
    public Label revengeBubbleText = null!;
    public Image revengeBubbleImage = null!;
    public SceneObject RevengeBonusWithUnlock = null!;
    public SceneObject RevengeBonusWithoutUnlock = null!;
    public Label RevengeStartCashTextWithUnlock = null!;
    public Label RevengeStartCashTextWithoutUnlock = null!;
    public Image RevengeStartItemImage = null!;

    /// <summary>
    /// The request before translation; a revenge customer leaves it unchanged.
    /// </summary>
    string request = "";

    /// <summary>The pay that a VIP or revenge customer announced, until the results screen pays it.</summary>
    public int currentCashAmount { get; set; }

    public void ToggleStartScreen(bool enable, bool setCustomerText)
    {
        StartScreen.SetActive(enable);
        if (!enable)
            return;

        // VIP wins over revenge, so at most one of the two prompts is active even if both
        // conditions hold.
        bool isVIP = Levels.ISVIPLEVEL == 1;
        bool isRevenge = !isVIP && Levels.IsRevengeLevel();
        // At LEVELCOUNT 0 this is false, so for an ordinary customer the day widgets and the Play
        // button stay hidden.
        bool showsDay = !isVIP && !isRevenge && Levels.LEVELCOUNT > 0;
        settingsButton.SetActive(Levels.LEVELCOUNT > 0);
        VIPPrompt.SetActive(isVIP);
        RevengeLevelPrompt.SetActive(isRevenge);
        customerBubble.SetActive(!isRevenge);
        DaysIndicator.SetActive(showsDay);
        DayLevels.SetActive(showsDay);
        PlayButton.SetActive(showsDay);
        startScreenUnlockItemLoading.Object.SetActive(showsDay && startScreenUnlockItemLoading.CheckFill());

        if (isVIP)
            ShowVIPOffer();
        else if (isRevenge)
            ShowRevengeOffer();
        // The offers above are refreshed at each showing, but a caller that passes false keeps the
        // request the customer already made.
        if (!setCustomerText)
            return;
        if (isVIP)
            request = SurpriseRequest;
        else if (!isRevenge)
        {
            request = DrawRequest();
            World.Services.Log.Info($"V: customerRequestText[requestIndex] {request}");
        }
        ShowRequest();
    }

    /// <summary>The label fits its text by itself, so no language needs a size of its own.</summary>
    public void SetRevengeCustomerText()
    {
        RevengeLevelScenario scenario = Levels.GetRevengeLevelScenario();
        if (scenario != RevengeLevelScenario.Boss)
            World.Services.Log.Info(scenario.ToString().ToUpperInvariant());
        // English takes the level's own dialogue. In other languages each scenario but Boss and
        // Nerd falls to the default key.
        revengeBubbleText.Text = IsEnglish
            ? Levels.GetRevengeLevelDialogue()
            : Translate(scenario switch
            {
                RevengeLevelScenario.Boss => "my_boss",
                RevengeLevelScenario.Nerd => "dessert_for_them",
                _ => "dessert_for_my_ex",
            });
    }

    /// <summary>The Play button of all three faces.</summary>
    public void StartGame()
    {
        PlayButtonSound();
        ToggleMainMenuScreen(false);
        if (Levels.LEVELCOUNT > 0 && Levels.ISVIPLEVEL == 1)
        {
            int prize = VIPUnlockManager.Instance.VIPUNLOCKINDEX;
            AnalyticsManager.Instance.OptionalLevelStart(
                Levels.LEVELCOUNT - 1, prize, VIPUnlockManager.Instance.GetVIPLevelString("vip_"));
        }

        // Past level 0 a VIP level gives null here, because LineThatIsDue tests ISVIPLEVEL before
        // the special levels, so the player goes on to the menu.
        if (LineThatIsDue() is { } line)
        {
            StartLevel(line);
            return;
        }
        SetGameplayMenu();
        GameplayMenu.Show();
    }

    public void RejectVIPLevel()
    {
        ToggleMainMenuScreen(false);
        Levels.CompleteVIPLevel(false);
        Run(SeeVIPOut());
    }

    public void CustomerExit() => CustomerManager.Instance.CustomerExit();

    IEnumerator<Wait> SeeVIPOut()
    {
        // The exit waits until the denial routine has ended; RejectVIPLevel itself does not wait.
        yield return Run(CustomerManager.Instance.CustomerDenial());
        CustomerExit();
    }

    /// <summary>The lines that the next level may be of: the one that is due, or any that the menu opens, and a cake on offer.</summary>
    public IEnumerable<LevelType> LinesThatMayOpen()
    {
        // The first customer's popsicle starts as soon as they reach the counter.
        if (Levels.LEVELCOUNT == 0)
        {
            yield return LevelType.Popsicle;
            yield break;
        }
        if (LineThatIsDue() is { } due)
        {
            yield return due;
        }
        else
        {
            foreach (LineButton button in gameplayButtons)
            {
                if (StatusOf(button.Line).IsUnlocked)
                    yield return button.Line;
            }
        }
        // Follows both branches, so Cake can join a due line as well as the menu's choices: on a
        // waffle level with CAKEUNLOCKED at 1 the result is Waffle, then Cake.
        if (ChefCareerManager.Instance.ISPROMOTED == 1 || CakeUnlockManager.Instance.CAKEUNLOCKED == 1)
            yield return LevelType.Cake;
    }

    /// <summary>Null where the player chooses.</summary>
    static LevelType? LineThatIsDue() => Levels switch
    {
        { LEVELCOUNT: 0 } => LevelType.Regular,
        { ISVIPLEVEL: 1 } => null,
        _ when Levels.IsScoopLevel() => LevelType.Regular,
        _ when Levels.IsConeLevel() => LevelType.IceCreamCone,
        _ when Levels.IsSnowConeLevel() => LevelType.SnowCone,
        _ when Levels.IsWaffleLevel() => LevelType.Waffle,
        _ when Levels.IsRevengeLevel() => Levels.GetRevengeLevelType(),
        _ => null,
    };

    /// <summary>
    /// The first level takes entry 0, so the array, empty by default, must be filled by then.
    /// </summary>
    string DrawRequest() => Levels.LEVELCOUNT < 1 ? customerRequestText[0] : Dice.Shared.Pick(customerRequestText);

    void ShowRequest()
    {
        customerBubbleText.Text = RequestKeys.TryGetValue(request, out string? key) ? Translate(key) : request;
        // A language change also leads here, so the revenge bubble is written only while its
        // prompt is switched on. ToggleStartScreen therefore sets the prompt before it calls this
        // method.
        if (!RevengeLevelPrompt.IsActiveSelf || !Levels.IsRevengeLevel())
            return;
        SetRevengeCustomerText();
        revengeBubbleImage.Sprite = Levels.GetRevengeLevelSprite();
    }

    void ShowVIPOffer()
    {
        VIPStartItemImage.Sprite = VIPUnlockManager.Instance.GetCurrentUnlock().itemImage;
        currentCashAmount = VIPUnlockManager.Instance.SetVIPCash();
        VIPStartCashText.Text = currentCashAmount.ToString();
    }

    void ShowRevengeOffer()
    {
        RevengeUnlockManager track = RevengeUnlockManager.Instance;
        currentCashAmount = track.SetRevengeCash();
        // Both labels get the sum, because which of the two bonus boxes shows depends on whether a
        // prize is left.
        RevengeStartCashTextWithUnlock.Text = RevengeStartCashTextWithoutUnlock.Text = currentCashAmount.ToString();
        // Once the track is complete there is no prize to picture, so GetCurrentUnlock is skipped
        // and the box without an item shows.
        bool hasPrize = !track.AllUnlocked();
        RevengeBonusWithUnlock.SetActive(hasPrize);
        RevengeBonusWithoutUnlock.SetActive(!hasPrize);
        if (hasPrize)
            RevengeStartItemImage.Sprite = track.GetCurrentUnlock().itemImage;
    }
}
