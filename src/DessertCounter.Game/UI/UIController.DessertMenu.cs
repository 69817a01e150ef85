/*
 * Draws a button for each dessert line and takes the player from a tap into a level.
 * SetGameplayMenu should run before the menu is shown, since it sets locks, VIP markers and news
 * badges from the player's data and the current level. StartLevel checks whether the line may be
 * played, and OpenLevel then switches screens and starts the level without checking again.
 */
namespace DessertCounter.Game.UI;

// The dessert-type menu, and the way from it into a level.
public sealed partial class UIController
{
    public SceneObject GameplayMenu = null!;
    public LineButton[] gameplayButtons = [];
    public SceneObject gameplayUnlockAlert = null!;
    public Colour lockedColour;

    public void SetGameplayMenu()
    {
        foreach (LineButton button in gameplayButtons)
            SetGameplayButton(button, StatusOf(button.Line).IsUnlocked);
        CheckGameplayNotification();
    }

    public void SetGameplayButton(LineButton button, bool unlocked)
    {
        button.Object.Get<Image>().Colour = button.picture.Colour = unlocked ? Colour.White : lockedColour;
        button.vipMarker.SetActive(unlocked && Levels.IsVIPLevel());
        button.lockPlate.SetActive(!unlocked);
        button.dayText.Text = DayText(UnlockDayOf(button.Line));
    }

    /// <summary>
    /// Badges are held back in auction and VIP levels, even for a line with news.
    /// </summary>
    public void CheckGameplayNotification()
    {
        foreach (LineButton button in gameplayButtons)
            button.notification.SetActive(StatusOf(button.Line).HasNews && !Levels.IsAuctionOrVIPLevel());
    }

    /// <summary>A locked line opens only for the level that introduces it.</summary>
    public void StartLevel(LevelType levelType)
    {
        if (StatusOf(levelType).IsUnlocked || IsIntroducedNow(levelType))
            OpenLevel(levelType);
        else
            ShowUnlockAlert(gameplayUnlockAlert, UnlockDayOf(levelType));
    }

    public void OpenLevel(LevelType levelType)
    {
        gameplayUnlockAlert.Hide();
        GameplayMenu.Hide();
        ToggleGameplayScreen(true);
        DisableGameplayScreen();
        Run(Levels.StartLevel(levelType, 0));

        // The customer's bubble is for lines picked at the counter. A Regular level that is not a
        // scoop level gets it at LEVELCOUNT 5, but not at LEVELCOUNT 1 or in an auction.
        bool picksAtCounter = levelType == LevelType.Popsicle || (levelType == LevelType.Regular && !Levels.IsScoopLevel());
        if (picksAtCounter && !Levels.IsAuctionLevel() && Levels.LEVELCOUNT != 1)
            EnableCustomerBubble();
    }

    /// <summary>
    /// Skips StartLevel and its unlock check, and leaves the main menu directly.
    /// </summary>
    public void PlayCakeLevelDebug()
    {
        ToggleMainMenuScreen(false);
        ToggleGameplayScreen(true);
        Run(Levels.StartLevel(LevelType.Cake, 0));
    }

    /// <summary>
    /// Lines without a case of their own, such as Cake, count as unlocked and without news.
    /// </summary>
    static (bool IsUnlocked, bool HasNews) StatusOf(LevelType line) => line switch
    {
        LevelType.Regular => (true, Player.REGULARALERT == 1),
        LevelType.Popsicle => (Player.POPSICLEUNLOCKED != 0, Player.POPSICLEALERT == 1),
        LevelType.IceCreamCone => (Player.CONEUNLOCKED != 0, Player.ICECREAMALERT == 1),
        LevelType.SnowCone => (Player.SNOWCONEUNLOCKED != 0, Player.SNOWCONEALERT == 1),
        LevelType.Waffle => (Player.WAFFLEUNLOCKED != 0, Player.WAFFLEALERT == 1),
        _ => (true, false),
    };

    /// <summary>
    /// Popsicle has no case here, so while locked it always leads to the unlock alert.
    /// </summary>
    static bool IsIntroducedNow(LevelType line) => line switch
    {
        LevelType.IceCreamCone => Levels.IsConeLevel(),
        LevelType.SnowCone => Levels.IsSnowConeLevel(),
        LevelType.Waffle => Levels.IsWaffleLevel(),
        _ => false,
    };

    /// <summary>
    /// Used for the button's day label and for the alert on a locked line.
    /// </summary>
    static int UnlockDayOf(LevelType line) => line == LevelType.SnowCone ? 2 : 3;
}
