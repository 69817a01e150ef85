namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player makes a snow cone: each syrup, a catalogue id, becomes one stripe from left to right.</summary>
sealed record SnowConeRecipe(int[] Syrups)
{
    public static bool IsScooped => !Level.scoopController.inputEnabled || InputManager.Instance.IsSwiping;

    static UIController UI => UIController.Instance;
    static SnowConeLevelManager Level => SnowConeLevelManager.Instance;

    public static SnowConeRecipe Any(Player player) => new(player.AnyOf(SnowConeSyrupManager.Instance, 3));

    public void Make(Player player)
    {
        Scoop(player);
        Tip(player);
        Blend(player);
        PourSyrups(player);
        player.Click(UI.DoneButton);
    }

    public static void WaitForScooper(Player player)
    {
        player.WaitUntil(() => SnowConeLevelManager.InstanceOrNull?.currentState == SnowConeLevelStates.SCOOP, "the scooper");
        player.WaitForCamera();
    }

    public static void Scoop(Player player)
    {
        WaitForScooper(player);
        player.Pause(0.6f);
        player.Shot("snow cone tray");
        player.Repeat(Dig, () => IsScooped, "a scoop of ice");

        // The scooper goes over the right end of the tray, down through the ice to its floor, along towards the left end, and
        // up well clear of it. Each place is a point of the tray, in the upright plane through its middle in which the scooper
        // moves, and the finger is aimed at it by how far the scooper followed a first nudge: so the stroke keeps its size
        // against the tray however the view looks at it.
        void Dig()
        {
            SceneObject scooper = Level.scoopController.scooper;
            Vector2 press = player.Aim(scooper.Position), nudge = new(40, -40);
            player.Press(press);
            player.MoveTo(press + nudge, 0.1f);
            player.Pause(0.2f);
            Vector2 share = (player.Aim(scooper.Position) - press) / nudge;
            Vector2 Bringing(float across, float up) =>
                press + (player.Aim(Level.tray.Position + new Vector3(across, up, 0)) - press) / share;

            player.MoveTo(Bringing(0.3f, 2.3f), 0.2f);
            player.MoveTo(Bringing(0.3f, 0), 0.35f);
            player.Shot("snow cone scooper down");
            player.MoveTo(Bringing(player.Dice.Range(-2.6f, -1.6f), 0), 0.5f);
            player.Shot("snow cone digging");
            player.MoveTo(Bringing(-1, 3.4f), 0.7f);
            player.Release();
        }
    }

    public static void Tip(Player player)
    {
        player.WaitUntil(() => InputManager.Instance.IsSwiping, "the scooper to reach the blender");
        player.Pause(0.6f);
        player.Shot("snow cone scooped");
        player.Drag(player.OnScreen(0.7f, 0.6f), player.OnScreen(0.7f, 0.4f));
        player.Pause(0.55f);
        player.Shot("snow cone tipping");
    }

    public static void Blend(Player player)
    {
        player.WaitUntil(() => Level.currentState == SnowConeLevelStates.BLEND, "the blender");
        player.Pause(0.9f);
        player.Shot("snow cone ice in");
        player.CheckEqual(0, Level.mixingProgress, "the untouched blender's progress");
        player.Press(player.OnScreen(0.8f, 0.4f));
        player.WaitUntil(() => Level.mixingProgress > 0.55f, "the cup to fill");
        player.Check(UI.progressBar.Object.IsActive && UI.progressBar.FillPercentage >= 55, "the bar to show the blending");
        player.Shot("snow cone blending");
        player.WaitUntil(() => Level.mixingProgress >= 1, "the cup to be full");
        player.Release();
        player.Shot("snow cone blended");
    }

    public void PourSyrups(Player player)
    {
        SnowConeSyrupController bottle = Level.syrupController;
        player.WaitUntil(() => bottle.inputEnabled, "the bottle");
        player.Pause(0.5f);
        player.Shot("snow cone bottle");
        player.CheckFollowsPointer(bottle.Object);
        Vector2 middle = player.OnScreen(0.5f, 0.45f);
        foreach ((int stripe, int id) in Syrups.Index())
        {
            player.Pick(UI.SnowConeSyrupMenu, id);
            // Dragged far to the left, the bottle stops at its limit; the next touch then starts from a known place.
            player.Drag(middle, middle - new Vector2(450, 300), 0.1f);
            Vector2 near = middle + new Vector2(300f * stripe / Math.Max(Syrups.Length - 1, 1), 0);
            player.Press(middle);
            player.MoveTo(near, 0.1f);
            player.WaitUntil(() => bottle.bottleState == BottleState.POURING, "the syrup to land");
            player.MoveTo(near + new Vector2(0, 110), 0.4f);
            player.Shot("snow cone pouring");
            player.MoveTo(near + new Vector2(0, 260), 0.4f);
            player.Release();
        }
        player.Pause(0.4f);
        player.Shot("snow cone painted");
    }
}
