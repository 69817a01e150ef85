namespace DessertCounter.Content.People;

/// <summary>
/// Turns each popsicle in the fist about its stick, so that its face rather than its edge is towards the camera while the
/// customer walks across the view, side-on. Cups, cones and the rest are not turned: seen from the side they still read.
/// </summary>
sealed class StickTwist(SceneObject[] slots) : Component
{
    /// <summary>The cameras that watch customers walk off, at the counter and at the auction, both look along +z.</summary>
    static readonly Vector3 TowardsCamera = -Vector3.Forward;

    readonly Quaternion[] rests = [.. slots.Select(slot => slot.LocalRotation)];
    bool isTwisted;

    /// <summary>From 0, as the hand holds it, to 1, facing the camera.</summary>
    public float Showing { get; set; }

    protected override void OnLateUpdate()
    {
        if (Showing <= 0 && !isTwisted)
            return;
        isTwisted = Showing > 0;
        for (int i = 0; i < slots.Length; i++)
        {
            SceneObject slot = slots[i];
            slot.LocalRotation = rests[i];
            // A slot's x runs along the stick, and its y comes out of the face that the hand shows ahead.
            Vector3 stick = slot.Rotation * Vector3.Right, face = slot.Rotation * Vector3.Up;
            Vector3 wanted = TowardsCamera - stick * Vector3.Dot(TowardsCamera, stick);
            // Both lie across the stick, so the shortest turn between them is about it.
            if (isTwisted && wanted.Length() > 0.1f && Vector3.Dot(face, wanted) > -0.99f * wanted.Length())
                slot.Rotation = Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(face, wanted), Showing) * slot.Rotation;
        }
    }
}
