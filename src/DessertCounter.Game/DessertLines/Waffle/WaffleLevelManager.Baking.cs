/*
 * Takes the level from the choice of an iron to a baked waffle over its plate. SelectMold spawns
 * iron and waffle and brings the bowl over; once the iron has slid in, AwaitSwipe lets
 * UpdatePouring start the pouring clip on a downward swipe. An event of that clip calls
 * CompletePouring, which leads through TakeBowlAway and PressWaffle to the spreading stage. The
 * ingredient stage must have set mixMaterial before an iron is chosen, as dough and waffle both
 * take their look from it.
 */
namespace DessertCounter.Game.DessertLines;

public sealed partial class WaffleLevelManager
{
    /// <summary>How far below the waffle the plate comes in.</summary>
    public const float PlateDrop = 0.2f;

    readonly KeptSound pouringSound = new(SoundType.DoughPour);
    WaffleMoldProperties moldProperties = null!;

    /// <summary>A second bowl, which tips. It stays disabled until the swipe.</summary>
    public required Animator pourAnim { get; init; }

    /// <summary>On the tipping bowl's rim, where the right hand holds it; the hand shrinks with the bowl as it nears the camera.</summary>
    public required SceneObject bowlGrip { get; init; }

    /// <summary>The pose and size of the bowl above the iron.</summary>
    public required SceneObject pouringPosition { get; init; }

    public required SceneObject plate { get; init; }

    public WaffleMold waffleMold { get; private set; } = null!;
    public Waffle waffle { get; private set; } = null!;
    public bool canPour { get; private set; }
    public bool isPouring { get; private set; }

    public void SelectMold(WaffleMoldProperties properties)
    {
        StartStep("waffle_pour");
        moldProperties = properties;
        waffleMold = Pool.Spawn(properties.waffleMold, Root).Get<WaffleMold>();
        SceneObject place = waffleMold.waffleSpawnPosition;
        waffle = Pool.Spawn(properties.waffle, place.Position, place.Rotation, Root).Get<Waffle>();
        // Stays hidden until PressWaffle swaps it for the dough.
        waffle.Object.Hide();
        waffleMold.SetDoughMaterial(mixMaterial);
        waffle.SetWaffleMaterial(mixMaterial);

        // The hand comes in from the right and carries the bowl over the iron.
        HandController hands = HandController.Instance;
        Run(hands.Take(1, bowlGrip, new Vector3(6, 3, 0), "Unwrap", 0.5f));
        // The three tweens share one delay and length, so place, turn and size all settle 0.75
        // seconds after the pick.
        bowl.TweenMove(pouringPosition.Position, 0.5f).Delayed(0.25f);
        bowl.TweenTurn(pouringPosition.Rotation, 0.5f).Delayed(0.25f);
        bowl.TweenScale(pouringPosition.LocalScale, 0.5f).Delayed(0.25f);
        Stage.SlideIn(waffleMold.Object).Delayed(0.25f).Then(AwaitSwipe);
    }

    public void PlayPouringSound() => pouringSound.Play(pourAnim.Object);

    public void CompletePouring()
    {
        CompleteStep("waffle_pour");
        // Clearing isPouring also ends the haptic pulses that UpdatePouring plays on each call.
        pourAnim.Enabled = isPouring = false;
        pouringSound.Release();
        Run(TakeBowlAway());
    }

    void StartWaffleMakingStage()
    {
        currentLevelState = WaffleLevelStates.WAFFLEMAKING;
        stirAnim.Object.Hide();
        pourAnim.Object.Show();
        foreach (WaffleIngredient ingredient in ingredients)
            ingredient.SubmergePieces(ingredientSubmergePoint);
        UI.SetWaffleMoldPanel();
    }

    void AwaitSwipe()
    {
        InputManager.Instance.IsSwiping = true;
        InputManager.Instance.Reset();
        UI.ShowTutorial(Hint.SwipeDown);
        canPour = true;
    }

    void UpdatePouring()
    {
        // Dropping canPour at once lets one swipe start only one pour.
        if (canPour && InputManager.Instance.swipeDown)
        {
            canPour = false;
            pourAnim.Enabled = isPouring = true;
            UI.DisableTutorial(delay: false);
        }
        if (isPouring)
            World.Services.Haptics.Play(Haptic.Light);
    }

    IEnumerator<Wait> TakeBowlAway()
    {
        yield return Stage.SlideAway(bowl);
        // The hand lets go only once the bowl has slid away, so it leaves together with the bowl.
        HandController.Instance.ResetHand(1, playIdle: true);
        yield return Run(Stage.MoveOn("post_pouring_waffle", () => Run(PressWaffle())));
    }

    IEnumerator<Wait> PressWaffle()
    {
        SceneObject steam = waffleMold.steamEffects.Object;
        yield return waffleMold.CloseLid();
        steam.Show();
        SceneObject sound = SoundManager.Instance.PlaySound(SoundType.Freeze, Root);
        yield return Wait.Seconds(1.25f);

        // Dough and waffle change places while the lid is shut, so the swap isn't seen.
        waffleMold.dough.Hide();
        waffle.Object.Show();
        // Taken off the iron, or the steam would slide away with it.
        steam.SetParent(Root);
        Pool.Despawn(sound);
        yield return waffleMold.OpenLid();

        waffleMold.steamEffects.Stop();
        Cheer(Stage.SideStation);
        InputManager.Instance.IsSwiping = false;
        if (Levels.IsKeyLevel())
            yield return Run(KeyManager.Instance.FindKey());
        // Not awaited, so that iron and plate change places while the waffle is in the air.
        Run(SwapIronForPlate());
        yield return waffle.Object.TweenMoveY(waffle.Object.Position.Y + 5, 0.5f).Yoyo(2);
        StartSpreadingStage();
    }

    IEnumerator<Wait> SwapIronForPlate()
    {
        // Reads the waffle's resting place, so this has to start before the toss lifts it; a
        // waffle resting at height 1 gets its plate at 0.8.
        Vector3 place = waffle.Object.Position + Vector3.Down * PlateDrop;
        plate.Position = place - Vector3.Right * Stage.OffToTheSide;
        plate.Show();
        yield return Stage.SlideAway(waffleMold.Object);
        plate.TweenMoveX(place.X, 0.5f);
    }
}
