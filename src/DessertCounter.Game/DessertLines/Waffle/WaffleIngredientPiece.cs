namespace DessertCounter.Game.DessertLines;

/// <summary>A crumb that is knocked off, dips into the batter, bobs up and floats there.</summary>
public sealed class WaffleIngredientPiece : Component
{
    const float CheckInterval = 0.25f;
    const float KnockSpeed = 4.5f;

    /// <summary>
    /// How far from the middle it may get: far enough in that the largest crumb stays clear of the wall, where it would seem
    /// to lie on the rim. The whisk could otherwise squeeze a crumb right through the wall.
    /// </summary>
    const float Reach = 1.4f;

    Vector3? surface;
    float timer;
    bool canCheck;
    Tween? rising;

    RigidBody Body => Object.Get<RigidBody>();

    /// <summary>Lets it go, to float round that point.</summary>
    public void Init(Vector3 surface)
    {
        (this.surface, canCheck) = (surface, true);
        Body.IsKinematic = false;
        Body.Velocity = (Dice.Shared.Direction with { Y = 0.6f }).Normalised * KnockSpeed;
        Body.AngularVelocity = Dice.Shared.Direction * KnockSpeed;
    }

    public void CheckHeight()
    {
        if (surface is not { Y: float height } || Object.Position.Y >= height)
            return;
        canCheck = false;
        Body.IsKinematic = true;
        rising = Object.TweenMoveY(height, 0.75f).Then(() => (Body.IsKinematic, Body.Constraints) = (false, Frozen.PositionY));
    }

    public void Submerge()
    {
        (surface, canCheck) = (null, false);
        rising?.Kill();
        Body.IsKinematic = true;
        Object.TweenLocalMoveY(0, 1.5f).Delayed(0.25f).Then(Object.Hide);
    }

    protected override void OnUpdate()
    {
        if (surface is { } middle && (Object.Position - middle).XZ.Length() > Reach)
            Object.Position = Vector3.MoveTowards(middle with { Y = Object.Position.Y }, Object.Position, Reach);
        if (!canCheck || (timer += Time.Delta) < CheckInterval)
            return;
        timer = 0;
        CheckHeight();
    }
}
