namespace DessertCounter.Content.Lines;

/// <summary>What is dropped into a mold. Pieces roll in the mold's plane only, so a slice keeps its face to the player.</summary>
static class Candies
{
    public static Template Piece(Model model, float size)
    {
        var showing = new Model(() => model.Shape.Centred().Sized(size * 1.08f).Scaled(1, 1, 0.7f)
            .WithMaterial(material => material with { ShowThrough = PopsicleShape.Thickness * 0.62f }).ToParts(occlusion: false));
        return new Template(() => showing.Object("Candy").With(
            new RigidBody { Constraints = Frozen.PositionZ | Frozen.RotationX | Frozen.RotationY },
            new SphereCollider(size / 2) { Friction = 0.15f, Bounce = 0.25f },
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
