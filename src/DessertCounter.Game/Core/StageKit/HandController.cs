namespace DessertCounter.Game.Core;

/// <summary>Places and animates the chef's two hands.</summary>
/// <param name="HandsParent">Carries the <see cref="UpgradeItem"/>; each child is a set of exactly two hands.</param>
public sealed class HandController(SceneObject HandsParent) : Singleton<HandController>
{
    SceneObject? currentLevel;
    Vector3[] HandStartPositions = [];

    public SceneObject[] Hands { get; private set; } = [];

    /// <summary>Takes up the set that the player has chosen.</summary>
    public void SetHands()
    {
        currentLevel = HandsParent.Child(HandsParent.Get<UpgradeItem>().GetLevel());
        Hands = [.. currentLevel.Children];
        HandStartPositions = [.. Hands.Select(hand => hand.Position)];
    }

    public void ResetHandPositions(bool playIdle)
    {
        for (int i = 0; i < Hands.Length; i++)
            ResetHand(i, playIdle);
    }

    /// <summary>Puts one hand back in its set, at its rest, leaving the other where it is.</summary>
    public void ResetHand(int index, bool playIdle)
    {
        SceneObject hand = Hands[index];
        hand.SetParent(currentLevel);
        hand.SetSiblingIndex(index);
        (hand.Position, hand.Rotation) = (HandStartPositions[index], Quaternion.Identity);
        // A hand may have been made smaller for a small tool.
        hand.WorldScale = Vector3.One;
        if (playIdle)
            PlayHandAnimation(index, "Idle");
    }

    public void PlayHandAnimation(int index, string? name)
    {
        Animator anim = Hands[index].GetInChildren<Animator>();
        anim.Enabled = true;
        if (name is not null)
            anim.Play(name);
    }

    /// <summary>
    /// Glides a hand onto a tool, which it then follows. Take it back before the tool is destroyed. The glide runs from where
    /// the hand was in the world to where the tool is now, so a tool that drops in meanwhile does not drag the hand down past
    /// it on the way.
    /// </summary>
    public IEnumerator<Wait> MoveHand(int index, SceneObject parent, float moveTime, bool takeRotation, Ease ease = Ease.Linear)
    {
        SceneObject hand = Hands[index];
        hand.SetParent(parent);
        (Vector3 from, Quaternion turnedFrom) = (hand.Position, hand.Rotation);
        return Over.Seconds(moveTime, t =>
        {
            float along = ease.At(t);
            hand.Position = t < 1 ? Vector3.Mix(from, parent.Position, along) : parent.Position;
            if (takeRotation)
                hand.Rotation = t < 1 ? Quaternion.Mix(turnedFrom, parent.Rotation, along) : parent.Rotation;
        });
    }

    protected override void OnStart() => SetHands();
}
