namespace DessertCounter.Content.People;

/// <summary>
/// Where each kind of dessert sits in a hand. The origin is the middle of the fist, y is up and z is ahead. Each slot is
/// turned so that its dessert's long axis, the one that it spins about on a stand, points up.
/// </summary>
static class DessertSlots
{
    /// <summary>What is held in the fist leans a little away from the face, about the fist.</summary>
    static readonly Quaternion Outwards = Quaternion.Euler(0, 0, -12);

    public static SceneObject Named(string name) => new SceneObject(name).With(
        new SceneObject("CupSlot").At(0.2f, 0.16f, 0.05f).Scaled(0.42f),
        InFist("PopsicleSlot", new(0.38f, 1.05f, 0), 0.68f, Quaternion.Euler(0, 0, 70) * Quaternion.Euler(90, 0, 0)),
        ConeSlot("RolledConeSlot", IceCreamConeType.Pattern1),
        new SceneObject("MouldedConeSlot").With(
            ConeSlot("FishSlot", IceCreamConeType.Fish),
            ConeSlot("TallConeSlot", IceCreamConeType.XmasTree, lift: 0.56f),
            ConeSlot("HandConeSlot", IceCreamConeType.Hand, lift: 0.56f),
            ConeSlot("TowerSlot", IceCreamConeType.EiffelTower)),
        new SceneObject("SnowConeSlot").At(0.3f, 0.16f, 0.1f).Scaled(0.55f),
        new SceneObject("WaffleSlot").At(0.2f, 0.16f, 0.05f).Scaled(0.52f));

    /// <param name="lift">A cone with a stout foot sits higher, or it would swallow the fist.</param>
    static SceneObject ConeSlot(string name, IceCreamConeType type, float lift = 0.14f) =>
        InFist(name, new(0.02f, lift, 0), 0.6f, Quaternion.Euler(0, 180, 6) * ConeShape.Standing(type));

    static SceneObject InFist(string name, Vector3 at, float scale, Quaternion turn) =>
        new SceneObject(name).At(Outwards * at).Scaled(scale).Turned(Outwards * turn);
}
