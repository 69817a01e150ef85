namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player opens the scoop level.</summary>
static class Scooping
{
    /// <summary>Picks the flavour from its strip, and fills the cup.</summary>
    public static Action<Player> Of(int flavour) => player =>
    {
        player.ItemsOn(UIController.Instance.ScoopMenu);
        player.Pause(0.5f);
        player.Shot("flavours");
        player.Pick(UIController.Instance.ScoopMenu, flavour);
        player.WaitUntil(() => IngredientLevelManager.InstanceOrNull is not null, "the tub");
        ScoopController tub = IngredientLevelManager.Instance.OpeningStage.Get<ScoopController>();
        for (int ball = 0; ball < tub.maxScoops; ball++)
        {
            player.WaitUntil(() => tub.canScoop, "the scooper");
            player.Press(player.OnScreen(0.3f, 0.68f));
            player.MoveTo(player.OnScreen(0.3f, 0.56f), 0.4f);
            player.Check(tub.canScoop, "half a stroke not to fill the scooper");
            player.Shot("scooping");
            player.MoveTo(player.OnScreen(0.3f, 0.3f), 0.5f);
            player.Release();
            player.WaitUntil(() => tub.scoopIndex > ball, "the ball to be in the cup");
        }
        player.Pause(1.5f);
        player.Shot("tipping");
    };
}
