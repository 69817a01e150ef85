namespace DessertCounter.Game.DessertLines;

/// <summary>A crumb that is knocked off, dips into the batter, bobs up and floats there.</summary>
public sealed class WaffleIngredientPiece : Component
{
    const float CheckInterval = 0.25f;
    const float KnockSpeed = 4.5f;

    float height;
    float timer;
    bool canCheck;
    Tween? rising;

    RigidBody Body => Object.Get<RigidBody>();

    /// <summary>Lets it go, to float at that height.</summary>
    public void Init(float height)
    {
        (this.height, canCheck) = (height, true);
        Body.IsKinematic = false;
        Body.Velocity = (Dice.Shared.Direction with { Y = 0.6f }).Normalised * KnockSpeed;
        Body.AngularVelocity = Dice.Shared.Direction * KnockSpeed;
    }

    public void CheckHeight()
    {
        if (Object.Position.Y >= height)
            return;
        canCheck = false;
        Body.IsKinematic = true;
        rising = Object.TweenMoveY(height, 0.75f).Then(() => (Body.IsKinematic, Body.Constraints) = (false, Frozen.PositionY));
    }

    public void Submerge()
    {
        canCheck = false;
        rising?.Kill();
        Body.IsKinematic = true;
        Object.TweenLocalMoveY(0, 1.5f).Delayed(0.25f).Then(Object.Hide);
    }

    protected override void OnUpdate()
    {
        if (!canCheck || (timer += Time.Delta) < CheckInterval)
            return;
        timer = 0;
        CheckHeight();
    }
}
