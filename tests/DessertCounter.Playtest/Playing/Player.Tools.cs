namespace DessertCounter.Playtest;

// Gestures that several lines have in common.
public sealed partial class Player
{
    public Taste Taste { get; set; }

    /// <summary>A customer is waiting and nothing covers the button that serves them.</summary>
    public bool IsAtCounter => UIController.InstanceOrNull is not null && PlayButton is not null;

    /// <summary>Presses Play at the counter and, if that opens the menu of desserts, chooses the line.</summary>
    public void OpenLine(LevelType line)
    {
        UIController ui = UIController.Instance;
        WaitForCustomer();
        Click(PlayButton!);
        WaitUntil(() => ui.GameplayScreen.IsActive || FindButton($"{line}Button") is not null, "a level or the menu of desserts");
        if (!ui.GameplayScreen.IsActive)
            Click($"{line}Button");
        WaitUntil(() => LevelManager.Instance.currentLevelType == line, $"a {line} level");
    }

    /// <summary>Ids drawn from the items of a catalogue that can be picked on this level, for free or for an advert.</summary>
    public int[] AnyOf(ICatalogue catalogue, int count)
    {
        int[] offered = [.. catalogue.GetOrder(includeGoal: PlayerData.Instance.CONTEXTUALRV == 0)
            .Where(id => catalogue.CheckItemUnlocked(id) || catalogue.IsVIPLevel(id) || catalogue.IsRevenge(id))];
        int[] liked = [.. offered.Where(id => Taste == Taste.Indifferent || catalogue.IsRevenge(id) == (Taste == Taste.Nasty))];
        return [.. Enumerable.Range(0, count).Select(_ => Dice.Pick(liked.Length > 0 ? liked : offered))];
    }

    /// <summary>Sweeps a shaker to and fro until it has shaken so often in all, and checks that it follows the pointer.</summary>
    public void Shake(ToppingShaker shaker, int shakes)
    {
        WaitUntil(() => shaker.inputEnabled, "the shaker");
        WaitForCamera();
        if (shaker.currentToppingCount == 0)
        {
            Shot("shaker hint");
            CheckFollowsPointer(shaker.Parts.toppingContainer);
        }
        float seconds = 0;
        Press(OnScreen(0.5f, 0.5f));
        Repeat(() => MoveTo(OnScreen(0.5f + 0.24f * MathF.Sin((seconds += Clock.FrameStep) * 2.6f), 0.5f + 0.02f * MathF.Sin(seconds * 7))),
            () => shaker.currentToppingCount >= shakes, "the toppings to be shaken out");
        Pause(0.1f);
        Shot("shaking");
        Release();
    }

    /// <summary>Drags a little up and to the right and back: the tool must go the same way, at about the same speed.</summary>
    public void CheckFollowsPointer(SceneObject tool)
    {
        Vector2 from = OnScreen(0.5f, 0.45f), drag = new(60, 40);
        Press(from);
        Pause(0.15f);
        Vector2 before = Aim(tool.Position);
        MoveTo(from + drag, 0.1f);
        Pause(0.1f);
        Vector2 share = (Aim(tool.Position) - before) / drag;
        Check(share is { X: > 0.4f and < 2, Y: > 0.2f and < 2 }, $"{tool.Name} to follow the pointer, not to move by {share} of its way");
        MoveTo(from, 0.1f);
        Release();
    }
}
