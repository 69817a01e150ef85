namespace DessertCounter.Game.Core;

/// <summary>
/// Taking and freeing a hand in view. <see cref="HandController.MoveHand"/> suits a tool near the hands' rest; for one
/// far from it, a hand that simply took its place on the tool would glide across the counter to it, and one put back at
/// its rest would vanish on the spot, so this one comes in from out of view along its arm and goes back out the same way.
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
    /// Brings a hand in from out of view to hold a tool that comes into view meanwhile without turning, in one of the hand's
    /// states. It then follows the tool: take it back with <see cref="HandController.ResetHand"/> once the tool is out of view.
    /// </summary>
    public static IEnumerator<Wait> Take(this HandController hands, int index, SceneObject grip, Vector3 from, string state,
        float seconds, float size = 1)
    {
        hands.PlayHandAnimation(index, state);
        return hands.ReachFor(index, grip, from, grip.Rotation, seconds, size);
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

    /// <summary>
    /// Lets go of the tool at once, and takes the hand by <paramref name="towards"/>, out of view, then to its rest. It keeps
    /// its grip on the way, as the tool stays in view where an opening hand would be seen to drop it.
    /// </summary>
    public static IEnumerator<Wait> Withdraw(this HandController hands, int index, Vector3 towards, float seconds) =>
        Leave(hands, index, towards, Ease.InQuad, opens: false, seconds);

    /// <summary>Lets go of the tool at once, opening, and takes the hand straight back to its rest, for a rest out of view.</summary>
    public static IEnumerator<Wait> LetGo(this HandController hands, int index, float seconds) =>
        Leave(hands, index, towards: null, Ease.Linear, opens: true, seconds);

    /// <param name="towards">Without it, the way to the rest.</param>
    static IEnumerator<Wait> Leave(HandController hands, int index, Vector3? towards, Ease ease, bool opens, float seconds)
    {
        SceneObject hand = hands.Hands[index];
        (Vector3 at, Quaternion turned, Vector3 size) = (hand.Position, hand.Rotation, hand.WorldScale);
        hands.ResetHand(index, playIdle: opens);
        (SceneObject? set, Vector3 rest) = (hand.Parent, hand.Position);
        (hand.Position, hand.Rotation, hand.WorldScale) = (at, turned, size);
        Vector3 way = towards ?? rest - at;
        IEnumerator<Wait> leaving = Over.Seconds(seconds, t => hand.Position = at + way * ease.At(t));
        while (leaving.MoveNext())
            yield return leaving.Current;
        // Another tool may have taken it meanwhile.
        if (hand.Parent != set)
            yield break;
        (hand.Position, hand.Rotation, hand.WorldScale) = (rest, Quaternion.Identity, Vector3.One);
        if (!opens)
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
