namespace DessertCounter.Content.People;

/// <summary>Where each kind of dessert sits in a hand. The origin is the middle of the fist, y is up and z is ahead.</summary>
static class DessertSlots
{
    public static SceneObject Named(string name) => new SceneObject(name).With(
        new SceneObject("CupSlot").At(0.17f, 0.14f, 0.1f),
        new SceneObject("PopsicleSlot"),
        new SceneObject("RolledConeSlot"),
        new SceneObject("MouldedConeSlot").With(
            new SceneObject("FishSlot"), new SceneObject("TallConeSlot"), new SceneObject("HandConeSlot"), new SceneObject("TowerSlot")));
}
