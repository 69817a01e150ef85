namespace DessertCounter.Tests.Game.RegularLevel;

public class OpeningTests
{
    const float Reach = 320;

    readonly Player player = new(seed: 1);

    static Opening Running => IngredientLevelManager.Instance.OpeningStage.Get<Opening>();
    static ProgressBar Bar => UIController.Instance.progressBar;

    /// <summary>Each package with the way on the screen that opens it.</summary>
    public static TheoryData<IngredientType, float, float> Packages => new()
    {
        { IngredientType.MNM, 0, 1 },
        { IngredientType.Pizza, 0, 1 },
        { IngredientType.HotDog, -1, 0 },
        { IngredientType.Cake, 0, -1 },
        { IngredientType.Jelly, 0, -1 },
        { IngredientType.Banana, 0, -1 },
        { IngredientType.Cookie, 0, -1 },
        { IngredientType.Doritos, 0, -1 },
        { IngredientType.Chocolate, 1, 0 },
        { IngredientType.Watermelon, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Packages))]
    public void Only_a_drag_the_right_way_opens_a_package(IngredientType type, float x, float y)
    {
        player.BeginRegular(type);
        Vector2 way = new Vector2(x, y) * Reach, across = new(way.Y, -way.X);

        foreach (Vector2 wrong in (Vector2[])[-way, across, -across])
        {
            Drag(wrong);
            Assert.True(Running.inputEnabled, $"{type} waits after a drag along {wrong}");
            Assert.Equal(0, Bar.FillPercentage);
        }

        Vector2 from = player.World.Screen.Centre - way / 2;
        player.Press(from);
        player.MoveTo(from + way, 0.3f);
        player.WaitUntil(() => !Running.inputEnabled || Bar.FillPercentage > 0, "the package to give way");
        player.Release();
    }

    [Fact]
    public void A_peel_stands_still_while_the_finger_is_above_where_it_went_down_and_resumes_from_there()
    {
        player.BeginRegular(IngredientType.Cookie);
        Animator peel = ((WrapperPeeling)Running).openAnim;
        Vector2 from = player.World.Screen.Centre;
        player.Press(from);
        player.MoveTo(from - new Vector2(0, 200), 0.2f);
        player.Pause(0.3f);
        float pulled = peel.NormalisedTime;

        player.MoveTo(from + new Vector2(0, 100), 0.1f);
        player.Pause(0.1f);
        float held = peel.NormalisedTime;
        player.Pause(1);
        Assert.InRange(pulled, 0.01f, 0.9f);
        Assert.Equal(held, peel.NormalisedTime);
        Assert.InRange(Bar.FillPercentage, held / 0.99f * 100 - 2, held / 0.99f * 100);

        player.MoveTo(from - new Vector2(0, 300), 0.1f);
        player.Pause(0.3f);
        Assert.True(peel.NormalisedTime > held);
        player.Release();
    }

    /// <summary>
    /// The hand that pinches a package hides a little of it, some five percent of what is seen of it and what it holds; an arm
    /// that lay across it hid half of it or more.
    /// </summary>
    [Theory]
    [InlineData(IngredientType.Banana)]
    [InlineData(IngredientType.Doritos)]
    public void The_right_arm_never_lies_across_the_package_that_it_opens(IngredientType type)
    {
        const float MostHidden = 15;
        player.BeginRegular(type);
        SceneObject[] hands = HandController.Instance.Hands;
        SceneObject package = Running.Object;
        (float worst, bool pulling) = (0, false);
        player.Repeat(() =>
        {
            // Each package in turn is pulled open as far as it goes, and the finger is lifted once it has given way.
            if (Running.inputEnabled != pulling)
            {
                Vector2 from = player.World.Screen.Centre + new Vector2(0, Reach / 2);
                if (pulling = !pulling)
                    player.Press(from);
                else
                    player.Release();
                for (int i = 1; pulling && i <= 8; i++)
                {
                    player.MoveTo(from - new Vector2(0, Reach * i / 8), 0.05f);
                    worst = Math.Max(worst, Hidden());
                }
            }
            player.Pause(0.05f);
            worst = Math.Max(worst, Hidden());
        }, () => IngredientLevelManager.Instance.currentLevelState != LevelStates.OPENING, "the opening to end");
        Assert.InRange(worst, 0, MostHidden);

        float Hidden() => 100 * Cover.Share(
            package.FindAll<MeshRenderer>().Where(renderer => !hands.Any(hand => IsBelow(renderer.Object, hand))),
            hands[1].FindAll<MeshRenderer>());
    }

    /// <summary>
    /// The left hand glides from its rest to the foot of each banana as the banana drops in, and holds it as it lands. One
    /// that glided in the banana's own space was dragged down with it, far below both its rest and the foot, and only came
    /// back up to the foot long after the banana had landed.
    /// </summary>
    [Fact]
    public void The_left_hand_meets_each_banana_as_it_lands_without_dipping_on_the_way()
    {
        // The banana itself drops a little past its place before it settles, and the hand with it; the dip was about a unit.
        const float Overshoot = 0.5f;
        player.BeginRegular(IngredientType.Banana);
        var peeling = (BananaPeeling)Running;
        SceneObject hand = HandController.Instance.Hands[0], next = peeling.peelAnims[1].Object;
        Vector2 from = player.World.Screen.Centre + new Vector2(0, Reach / 2);
        player.Press(from);
        player.MoveTo(from - new Vector2(0, Reach), 0.3f);
        player.WaitUntil(() => next.IsActive, "the next banana");
        player.Release();

        float start = hand.Position.Y, lowest = start;
        player.Repeat(() =>
        {
            player.Pause(1 / 60f);
            lowest = Math.Min(lowest, hand.Position.Y);
        }, () => Running.inputEnabled, "the next banana to land");
        Assert.InRange(lowest, Math.Min(start, peeling.holds[1].Position.Y) - Overshoot, start);
        Assert.InRange(Vector3.Distance(hand.Position, peeling.holds[1].Position), 0, 0.01f);
    }

    static bool IsBelow(SceneObject child, SceneObject ancestor) =>
        child == ancestor || child.Parent is { } parent && IsBelow(parent, ancestor);

    void Drag(Vector2 way)
    {
        Vector2 from = player.World.Screen.Centre - way / 2;
        player.Press(from);
        player.MoveTo(from + way, 0.3f);
        player.Pause(0.4f);
        player.Release();
        player.Pause(0.3f);
    }
}
