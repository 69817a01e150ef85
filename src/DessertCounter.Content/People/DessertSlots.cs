namespace DessertCounter.Content.People;

/// <summary>
/// Where each kind of dessert sits in a hand. The origin is the middle of the fist, y is up and z is ahead. Each slot is
/// turned so that its dessert's long axis, the one that it spins about on a stand, points up.
/// </summary>
static class DessertSlots
{
    public static SceneObject Named(string name) => new SceneObject(name).With(
        new SceneObject("CupSlot").At(0.17f, 0.16f, 0.1f),
        new SceneObject("PopsicleSlot").At(0.38f, 1.05f).Scaled(0.68f).Turned(Quaternion.Euler(0, 0, 70) * Quaternion.Euler(90, 0, 0)),
        new SceneObject("RolledConeSlot"),
        new SceneObject("MouldedConeSlot").With(
            new SceneObject("FishSlot").Turned(Quaternion.Euler(0, 0, 90) * Quaternion.Euler(90, 0, 0)),
            new SceneObject("TallConeSlot").Turned(-90, 180, 0),
            new SceneObject("HandConeSlot"),
            new SceneObject("TowerSlot").Turned(-90, 180, 0)));
}
