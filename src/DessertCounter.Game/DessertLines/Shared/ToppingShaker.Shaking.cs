/*
 * Drops toppings for as long as the shaker is held: Move starts PourToppings, which begins a shake
 * every Parts.delay seconds until the shaker's routines are stopped. A shake is a chain of tweens
 * on the container's first child, and only when its second move ends does SpawnTopping drop the
 * pieces and count the shake. That count moves the bar, brings up Done and at last calls Finish.
 */
namespace DessertCounter.Game.DessertLines;

public abstract partial class ToppingShaker
{
    AudioSource? sound;
    bool goalChosen;

    /// <summary>Shakes so far.</summary>
    public int currentToppingCount { get; private set; }

    /// <summary>The first move of the latest shake; killed in time, that shake drops nothing.</summary>
    protected Tween? pourTween { get; private set; }

    /// <summary>Of the size that the topping's template gives a piece.</summary>
    protected virtual float PieceScale => 1;

    protected virtual SceneObject? PieceParent => Object.Parent;

    /// <summary>Whether the customer notices a revenge topping.</summary>
    protected virtual bool CountsRevenge => true;

    /// <summary>For the stink or the flames on the dessert.</summary>
    protected virtual void OnRevengeTopping(RevengeType revengeType) { }

    /// <summary>After each shake that moved the bar.</summary>
    protected virtual void OnBarMoved()
    {
        if (currentToppingCount >= Parts.maxToppingCount)
            UI.DoneButton.Show();
    }

    static Quaternion RotationOf(ToppingEntry topping)
    {
        Vector3 angles = topping.toppingPrefab.Rotation.EulerAngles;
        return Quaternion.Euler(Angle(Axis.X, angles.X), Angle(Axis.Y, angles.Y), Angle(Axis.Z, angles.Z));

        // With the default Axis.Y, X and Z keep the template's angles and only Y is drawn at
        // random.
        float Angle(Axis axis, float own) =>
            topping.randomRotation && (topping.rotateAxis == axis || topping.rotateAxis == Axis.All) ? Dice.Shared.Range(0, 359) : own;
    }

    IEnumerator<Wait> PourToppings()
    {
        while (true)
        {
            PourTopping();
            yield return Wait.Seconds(Parts.delay);
        }
    }

    void PourTopping()
    {
        // Fetched at the first shake and reused after that; CompleteTopping despawns its object.
        sound ??= SoundManager.Instance.PlaySound(SoundType.Shaker, Object).Get<AudioSource>();
        sound.Play();
        SceneObject body = Container.Child(0);
        // The pieces fall 0.2 s in (0.05 + 0.15), and the tin is down again at 0.3 s, just before
        // the default delay of 0.34 s starts the next shake.
        pourTween = body.TweenLocalMoveY(0.25f, 0.05f).Eased(Ease.InOutQuad).Then(() =>
            body.TweenLocalMoveY(1.5f, 0.15f).Eased(Ease.InOutBounce).Then(() =>
            {
                SpawnTopping(currentTopping!);
                body.TweenLocalMoveY(0, 0.1f).Eased(Ease.InOutBounce);
            }));
    }

    void SpawnTopping(ToppingEntry topping)
    {
        // The shaker is on its way out by now, and would scatter this shake over the worktop.
        if (isFinished)
            return;
        currentToppingCount++;
        World.Services.Haptics.Play(Haptic.Light);
        for (int i = 0; i < topping.toppingAmount; i++)
        {
            Quaternion rotation = RotationOf(topping);
            SceneObject piece = Pool.Spawn(topping.toppingPrefab, Dice.Shared.PointIn(Parts.toppingSpawnPoint.Bounds), rotation,
                PieceParent);
            piece.LocalScale *= PieceScale;
            Stage.Tint(piece, topping.colours);
        }
        if (CountsRevenge && topping.revengeType != RevengeType.None)
            UseRevengeTopping(topping);

        if (PlayerData.Instance.TOPPINGBARDISABLED == 0)
        {
            // The cast keeps the fraction: 3 shakes of 10 give 0.3, where whole numbers would give
            // 0.
            UI.progressBar.UpdateProgress((float)currentToppingCount / Parts.maxToppingCount, overTime: false);
            OnBarMoved();
        }
        // Stands outside the bar's condition, so the stage also ends by itself when the bar is
        // disabled.
        if (currentToppingCount >= Parts.finishToppingCount)
            Finish();
    }

    void UseRevengeTopping(ToppingEntry topping)
    {
        LevelManager levels = LevelManager.Instance;
        levels.UseRevengeItem();
        if (!goalChosen && levels.IsRevengeLevel()
            && levels.GetRevengeLevelGoalType() == RevengeGoalType.Topping && levels.GetRevengeLevelGoal() == topping.name)
        {
            // The item is used at every such shake, but the right-choice animation plays once. It
            // runs on the UI because lifting the finger stops the shaker's own routines.
            goalChosen = true;
            UI.Run(UI.PlayGoalAnim(isRight: true));
        }
        OnRevengeTopping(topping.revengeType);
    }
}
