namespace DessertCounter.Content.Rooms;

/// <summary>Lies in a stand's place for rolled cones, and shows only while one is there to be held up.</summary>
sealed class ConeCollar : Component
{
    // A dessert on show is the last child of the set that holds the places.
    protected override void OnLateUpdate() =>
        Object.Get<MeshRenderer>().Enabled = Object.Parent!.Parent!.Children[^1].Find<IceCreamCone>() is { moldType: ConeMoldType.Regular };
}
