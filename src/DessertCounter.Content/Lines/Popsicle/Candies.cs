namespace DessertCounter.Content.Lines;

/// <summary>What is dropped into a mold. Pieces roll in the mold's plane only, so a slice keeps its face to the player.</summary>
[ShownIn(LevelType.Popsicle)]
static class Candies
{
    /// <summary>Pieces keep this margin round them, so that they spread through the popsicle instead of crowding its tip.</summary>
    public const float Margin = 0.065f;

    const float Depth = 0.13f;

    public static Template Piece(Model model, float size)
    {
        // No static field holds it, so it is handed to the warm-up: made at its first use, it stalled the pouring.
        Model showing = Warmup.Include(new Model(() =>
        {
            Shape piece = model.Shape.Centred().Sized(size);
            return piece.Scaled(1, 1, Min(1, Depth / piece.Bounds.Size.Z))
                .WithMaterial(material => material with { ShowThrough = PopsicleShape.Thickness * 0.56f }).ToParts(occlusion: false);
        }));
        return new Template(() => showing.Object("Candy").With(
            new RigidBody { Constraints = Frozen.PositionZ | Frozen.RotationX | Frozen.RotationY },
            new SphereCollider(size / 2 + Margin) { Friction = 0.15f, Bounce = 0.25f },
            new PopsicleIngredient { alphaValue = 205 },
            new Toss()));
    }

    /// <summary>Pieces dropped dead straight would pile up as a tower.</summary>
    sealed class Toss : Component
    {
        protected override void OnCreate()
        {
            RigidBody body = Object.Get<RigidBody>();
            body.Velocity = new Vector3(Dice.Shared.Range(-0.5f, 0.5f), -3, 0);
            body.AngularVelocity = Vector3.Forward * Dice.Shared.Range(-5f, 5f);
        }
    }
}
