/*
 * Moves a customer in, out and about the auction, as coroutines for the caller to run. Enter walks
 * first and turns on arrival; the other walks go through TurnAndWalk, which turns on the spot
 * before it moves. The turn and the move each have their own time, so a walk lasts about the sum
 * of both.
 */
namespace DessertCounter.Game.Economy;

public sealed partial class Customer
{
    const float AuctionExitDistance = 25;

    public IEnumerator<Wait> Enter(Vector3 startPos, Vector3 endPos, Quaternion endRot, float moveTime, float rotateTime)
    {
        DisableRevengeEffects();
        anim.Play("Walk");
        Object.Position = startPos;
        yield return Run(Over.Move(Object, endPos, moveTime));
        anim.SetTrigger(LevelManager.Instance.IsRevengeLevel() ? "Revenge Angry" : "Idle");
        yield return Run(Over.Turn(Object, endRot, rotateTime));
    }

    /// <summary>
    /// Not an iterator itself, so the effects go off at the call and not when the walk is first
    /// stepped.
    /// </summary>
    public IEnumerator<Wait> Exit(Vector3 endPos, Quaternion endRot, float moveTime, float rotateTime)
    {
        DisableRevengeEffects();
        return TurnAndWalk(endRot, "WalkWithCup", endPos, moveTime, rotateTime);
    }

    public IEnumerator<Wait> MoveToAuctionPosition(Vector3 endPos, Quaternion endRot, float moveTime, float rotateTime)
    {
        yield return Run(TurnAndWalk(endRot, "Walk", endPos, moveTime, rotateTime));
        anim.SetTrigger("Idle");
    }

    public IEnumerator<Wait> ExitAuction(float moveTime, float rotateTime, bool isRight, bool withItem)
    {
        int side = isRight ? 1 : -1;
        Quaternion away = Quaternion.Euler(Object.EulerAngles + new Vector3(0, 90 * side, 0));
        // The path follows the fixed Right axis, not the figure's own: from x 10, a bidder leaves
        // to -15 with isRight and to 35 without.
        Vector3 outside = Object.Position - Vector3.Right * (AuctionExitDistance * side);
        yield return Run(TurnAndWalk(away, withItem ? "WalkWithCup" : "Walk", outside, moveTime, rotateTime));
        anim.Play("Idle");
        // Hidden, not destroyed, because AcceptOffer may call this bidder back.
        Object.Hide();
    }

    IEnumerator<Wait> TurnAndWalk(Quaternion facing, string gait, Vector3 to, float moveTime, float rotateTime)
    {
        yield return Run(Over.Turn(Object, facing, rotateTime));
        anim.SetTrigger(gait);
        yield return Wait.NextFrame;
        yield return Run(Over.Move(Object, to, moveTime));
    }
}
