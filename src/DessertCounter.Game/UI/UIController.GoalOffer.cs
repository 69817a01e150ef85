namespace DessertCounter.Game.UI;

// A revenge goal that is found on a strip: its badge, and the offer of it for a rewarded advert.
public sealed partial class UIController
{
    const string GoalOfferPlacement = "contextualRV_ingredient";
    const float GoalLingerTime = 0.75f;

    public SceneObject contextualRVIngredientScreen = null!;
    public Image contextualRVIngredientImage = null!;
    public Button contextualRVIngredientButton = null!;

    /// <summary>Takes the open strip's place until it is answered.</summary>
    public void SetContextualRVIngredientScreen(Texture? sprite, Action action)
    {
        currentIngredientMenu?.Hide();
        contextualRVIngredientScreen.Show();
        contextualRVIngredientImage.Sprite = sprite;
        contextualRVIngredientButton.RemoveAllListeners();
        contextualRVIngredientButton.AddListener(action);
        AnalyticsManager.Instance.RVImpression(GoalOfferPlacement, Levels.LEVELCOUNT - 1);

        // The watch reports changes only: this showing has just been reported.
        bool ready = World.Services.Adverts.IsRewardedReady;
        (contextualIngredientWatch.IsOn, contextualIngredientWatch.Available) = (true, ready);
        contextualIngredientWatch.Tint?.SetActive(!ready);
    }

    public void CloseContextualRVIngredientScreen(bool success)
    {
        contextualRVIngredientScreen.Hide();
        contextualIngredientWatch.IsOn = false;
        if (success)
            return;
        Run(GoalExit(0, isRight: false));
        currentIngredientMenu?.Show();
    }

    static bool HoldsGoal(StripRules rules) => Levels.IsRevengeLevel() && Levels.GetRevengeLevelGoalType() == rules.GoalType;

    void AnnounceGoal(SceneObject menu, StripRules rules, bool includeGoal)
    {
        bool isOffered = Player.CONTEXTUALRV == 1;
        if (!HoldsGoal(rules) || (isOffered && includeGoal) || rules.Catalogue.Goal is not { } goal)
            return;
        SetStageGoalImage(goal.icon);
        Run(GoalEnter());
        if (isOffered)
            SetContextualRVIngredientScreen(goal.icon, () => OfferForAdvert(GoalOfferPlacement, Levels.LEVELCOUNT - 1, Win));

        void Win()
        {
            if (rules.ListsWonGoal)
                OpenStrip(menu, rules, includeGoal: true);
            CloseContextualRVIngredientScreen(success: true);
            ConfirmPick(menu, rules, goal.id);
        }
    }

    /// <summary>The badge lingers a moment and slides away.</summary>
    void CloseGoalStrip(SceneObject menu, StripRules rules)
    {
        menu.Hide();
        if (HoldsGoal(rules))
            Run(GoalExit(GoalLingerTime, isRight: false));
    }

    /// <summary>Toppings end the level, so the badge goes at once.</summary>
    void CloseToppingStrip(SceneObject menu, StripRules rules)
    {
        menu.Hide();
        if (HoldsGoal(rules))
            goalAnim.Object.Hide();
    }
}
