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
        Vector3 outside = Object.Position - Vector3.Right * (AuctionExitDistance * side);
        yield return Run(TurnAndWalk(away, withItem ? "WalkWithCup" : "Walk", outside, moveTime, rotateTime));
        anim.Play("Idle");
        Object.Hide();
    }

    /// <summary>
    /// Steps off while still turning, so that the gait's way of carrying a dessert, ahead of the chest, is taken by the time
    /// the customer is seen side-on: turned with the hand still out at the far side, the dessert hid behind the head.
    /// </summary>
    IEnumerator<Wait> TurnAndWalk(Quaternion facing, string gait, Vector3 to, float moveTime, float rotateTime)
    {
        anim.SetTrigger(gait);
        yield return Run(Over.Turn(Object, facing, rotateTime));
        yield return Run(Over.Move(Object, to, moveTime));
    }
}
