namespace DessertCounter.Game.RegularLevel;

/// <summary>A fragment that waits unseen inside a piece, as a trigger, and drops out once a blade has hit it often enough.</summary>
public sealed class IngredientPiece : Component
{
    int hits;

    public int maxHits { get; init; } = 1;

    protected override void OnCreate()
    {
        Object.Get<RigidBody>().Constraints = Frozen.All;
        Object.Get<MeshRenderer>().Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Spatula" || ++hits != maxHits)
            return;
        RigidBody body = Object.Get<RigidBody>();
        Object.Get<Collider>().IsTrigger = false;
        Object.Get<MeshRenderer>().Enabled = true;
        body.Constraints = Frozen.None;
        Object.SetParent(IngredientLevelManager.Instance.SmashedJellyPieces);
        body.AddImpulse(Vector3.Down * 50);
    }
}
