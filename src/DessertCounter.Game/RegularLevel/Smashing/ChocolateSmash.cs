namespace DessertCounter.Game.RegularLevel;

/// <summary>A piece that sheds some of its fragments, the kinematic bodies below it, at each hit of a blade.</summary>
public sealed class ChocolateSmash : Component
{
    int hits;
    int piecesPerHit;

    public int maxHits { get; init; } = 5;

    /// <summary>Hidden at the first hit, like this object's own renderer.</summary>
    public IReadOnlyList<SceneObject> toDisable { get; init; } = [];

    /// <summary>The fragments still attached. Left empty, they are all the bodies below it.</summary>
    public List<RigidBody> pieces { get; init; } = [];

    public bool finished { get; set; }

    protected override void OnStart()
    {
        if (pieces.Count == 0)
            pieces.AddRange(Object.FindAll<RigidBody>().Where(body => body.Object != Object));
        piecesPerHit = pieces.Count / maxHits;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!finished && other.Tag == "Spatula")
            Hit(Haptic.Medium);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (finished || contact.Other.Tag != "Spatula")
            return;
        Object.Find<RigidBody>()?.IsKinematic = true;
        Object.Get<Collider>().IsTrigger = true;
        Hit(Haptic.Light);
    }

    void Hit(Haptic haptic)
    {
        World.Services.Haptics.Play(haptic);
        if (hits == 0)
        {
            Object.Find<MeshRenderer>()?.Enabled = false;
            foreach (SceneObject whole in toDisable)
                whole.Hide();
        }
        CutPieces(++hits >= maxHits ? pieces.Count : piecesPerHit);
        IngredientLevelManager.Instance.UpdateSmashingPiecesProgress(maxHits);
        if (hits < maxHits)
            return;
        Object.Get<Collider>().Enabled = false;
        finished = true;
    }

    void CutPieces(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RigidBody fragment = Dice.Shared.Pick(pieces);
            pieces.Remove(fragment);
            if (fragment.IsDestroyed)
                continue;
            fragment.IsKinematic = false;
            fragment.Object.Find<Collider>()?.Enabled = true;
            fragment.Object.SetParent(IngredientLevelManager.Instance.SmashedJellyPieces);
        }
    }
}
