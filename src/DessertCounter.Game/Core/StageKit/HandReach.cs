namespace DessertCounter.Game.Core;

/// <summary>
/// A hand for a tool that appears on its own, far from the hands' rest: one that simply took its place on the tool would
/// glide across the counter to it, and one put back at its rest would vanish on the spot. This one comes in from out of
/// view along its arm and goes back out the same way.
/// </summary>
public static class HandReach
{
    /// <summary>Brings a hand from <paramref name="from"/>, an offset of the grip's, onto the grip, which may move meanwhile.</summary>
    /// <param name="turned">How the grip will be turned when the hand arrives, and the hand is turned all the way.</param>
    /// <param name="size">Of the hand, for a small tool.</param>
    public static IEnumerator<Wait> ReachFor(this HandController hands, int index, SceneObject grip, Vector3 from, Quaternion turned,
        float seconds, float size = 1)
    {
        SceneObject hand = hands.Hands[index];
        hand.WorldScale = new Vector3(size);
        return Glide(hand, grip, from, turned, turned, seconds);
    }

    /// <summary>
    /// Moves a hand from where it holds a tool to another grip on it, while the tool turns; a hand that kept to the tool on its
    /// way would swing its arm round with it.
    /// </summary>
    public static IEnumerator<Wait> ShiftGrip(this HandController hands, int index, SceneObject grip, Quaternion turned, float seconds)
    {
        SceneObject hand = hands.Hands[index];
        return Glide(hand, grip, hand.Position - grip.Position, hand.Rotation, turned, seconds);
    }

    /// <summary>Lets go of the tool at once, and takes the hand by <paramref name="towards"/>, out of view, then to its rest.</summary>
    public static IEnumerator<Wait> Withdraw(this HandController hands, int index, Vector3 towards, float seconds)
    {
        SceneObject hand = hands.Hands[index];
        (Vector3 at, Quaternion turned, Vector3 size) = (hand.Position, hand.Rotation, hand.WorldScale);
        hands.ResetHandPositions(playIdle: false);
        (SceneObject? set, Vector3 rest) = (hand.Parent, hand.Position);
        (hand.Position, hand.Rotation, hand.WorldScale) = (at, turned, size);
        IEnumerator<Wait> leaving = Over.Seconds(seconds, t => hand.Position = at + towards * Ease.InQuad.At(t));
        while (leaving.MoveNext())
            yield return leaving.Current;
        // Another tool may have taken it meanwhile.
        if (hand.Parent != set)
            yield break;
        (hand.Position, hand.Rotation, hand.WorldScale) = (rest, Quaternion.Identity, Vector3.One);
        hands.PlayHandAnimation(index, "Idle");
    }

    static IEnumerator<Wait> Glide(SceneObject hand, SceneObject grip, Vector3 from, Quaternion fromTurn, Quaternion turned, float seconds)
    {
        hand.SetParent(grip);
        return Over.Seconds(seconds, t =>
        {
            float along = Ease.OutQuad.At(t);
            hand.Position = grip.Position + from * (1 - along);
            hand.Rotation = t < 1 ? Quaternion.Mix(fromTurn, turned, along) : grip.Rotation;
        });
    }
}
