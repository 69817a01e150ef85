namespace DessertCounter.Game.RegularLevel;

/// <summary>The puddle splashes once for each time that a blade comes down in it.</summary>
public sealed class LiquidSmash : Component
{
    bool hit;

    /// <summary>Throws up drops of that colour.</summary>
    public static void Splash(Vector3 at, Colour colour, SceneObject? parent) =>
        EffectController.Instance.SpawnEffect("Smash", at, parent)?.Get<ParticleSystem>().StartColour = colour.WithAlpha(1);

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (hit || other.Tag != "Spatula")
            return;
        hit = true;
        Bounds blade = other.Bounds;
        MeshRenderer puddle = Object.FindInParents<MeshRenderer>()!;
        Splash(Vector3.Clamp(Object.Position, blade.Min, blade.Max), puddle.Material.Colour, puddle.Object.Parent);
    }

    protected override void OnTriggerExit(Collider other) => hit &= other.Tag != "Spatula";

    protected override void OnDisable() => hit = false;
}
