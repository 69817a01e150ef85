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
            player.WaitForCamera();
            // The finger starts on the scooper and draws it along the tub, aimed at points of its stroke, so that the gesture
            // keeps its size against the tub however much the view takes in.
            Vector3 from = tub.scooper.Position, stroke = Vector3.Forward * (tub.scooperEndPos.Position.Z - from.Z);
            player.Press(player.Aim(from));
            player.MoveTo(player.Aim(from + stroke * 0.5f), 0.4f);
            player.Check(tub.canScoop, "half a stroke not to fill the scooper");
            player.Shot("scooping");
            player.MoveTo(player.Aim(from + stroke * 1.8f), 0.5f);
            player.Release();
            player.WaitUntil(() => tub.scoopIndex > ball, "the ball to be in the cup");
        }
        player.Pause(1.5f);
        player.Shot("tipping");
    };
}
