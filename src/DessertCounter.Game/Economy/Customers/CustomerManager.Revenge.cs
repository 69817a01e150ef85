/*
 * Plays the scene that takes the place of the customer's own reaction on a revenge level. Serve
 * starts RevengeCustomerEnd, which sets up giver, receiver and scenery, triggers their clips and
 * completes the level once the giver's clip is over. Until then the dessert's rotation may be held
 * by revengeCupRot, which OnLateUpdate applies and which receiving or dropping the dessert can end
 * early. WalkOut later sees revengeCustomer, fades instead of walking, and LoopCustomer strikes
 * the scene.
 */
namespace DessertCounter.Game.Economy;

// The scene in which the customer hands a disgusting dessert on to its victim.
public sealed partial class CustomerManager
{
    const float DropImpulse = 20;

    /// <summary>While set, the dessert keeps the rotation that it had at the counter, whatever the hands do.</summary>
    Quaternion? revengeCupRot;

    /// <summary>Giver and receiver for the regular line, then giver and receiver for the other lines.</summary>
    public IReadOnlyList<SceneObject> revengePositions { get; init; } = [];

    /// <summary>
    /// Index 0 is the giver's place and index 1 the receiver's, as for the nerd.
    /// </summary>
    public IReadOnlyList<SceneObject> bossRevengePositions { get; init; } = [];
    public IReadOnlyList<SceneObject> nerdRevengePositions { get; init; } = [];
    public SceneObject? bossOffice { get; init; }
    public SceneObject? nerdBackground { get; init; }
    public Customer? revengeCustomer { get; private set; }

    Dessert RevengeItem => customer!.dessert!;

    /// <summary>
    /// Builds the trigger names from stage, outcome and grip. A regular-scenario popsicle that
    /// worked gives Revenge_Give_Vomit_Popsicle and Revenge_Receive_Vomit_Popsicle, even with
    /// HotPepper; a Regular dessert with HotPepper for the boss gives Boss_Give_Vomit and
    /// Boss_Receive_Fire. The receiver is null when a working dessert fits none of the cases, and
    /// then gets no trigger.
    /// </summary>
    public static (string Giver, string? Receiver) RevengeTriggers(RevengeLevel level, bool worked)
    {
        string stage = level.revengeLevelScenario == RevengeLevelScenario.Boss ? "Boss" : "Revenge";
        string grip = level.revengeLevelType == LevelType.Regular ? "" : "_Popsicle";
        string outcome = worked ? "Vomit" : "Happy";
        bool isAlwaysSick = level.revengeLevelScenario == RevengeLevelScenario.Regular && grip != "";
        string? receiver =
            !worked || isAlwaysSick || level.revengeType == RevengeType.Poop ? $"{stage}_Receive_{outcome}{grip}"
            : level.revengeType == RevengeType.HotPepper ? $"{stage}_Receive_Fire"
            : null;
        return ($"{stage}_Give_{outcome}{grip}", receiver);
    }

    public void RevengeCustomerReceiveItem()
    {
        SceneObject item = RevengeItem.item;
        item.SetParent(revengeCustomer!.GetRevengeParent(RevengeItem, Levels.GetRevengeLevelScenario() == RevengeLevelScenario.Boss));
        item.LocalPosition = Vector3.Zero;
        // A dessert in a grip takes the hand's rotation, so the hold must end here or OnLateUpdate
        // would overwrite it; a cup stays as it was held.
        if (RevengeItem.itemType != LevelType.Regular)
            (item.LocalRotation, revengeCupRot) = (RevengeItem.rotationOffset, null);
    }

    public void DropCup()
    {
        // A bidder may let go too, and then no customer is at the counter.
        if (customer?.dessert?.item is not { } item)
            return;
        // Otherwise OnLateUpdate would go on fixing the rotation while the dessert falls.
        revengeCupRot = null;
        item.SetParent(null);
        // Settle disabled the collider beside each rigid body, so the item's own one is needed
        // again for the fall.
        if (item.FindInChildren<UpgradeItem>() is null)
            item.Find<Collider>()?.Enabled = true;
        foreach (MeshCollider collider in item.FindAll<MeshCollider>())
            collider.IsConvex = true;
        // A body that Settle left kinematic would ignore the impulse, so it is released first.
        RigidBody body = item.Find<RigidBody>() ?? item.Add(new RigidBody());
        body.IsKinematic = false;
        body.AddImpulse(Vector3.Down * DropImpulse);
    }

    /// <summary>
    /// Acts in two cases only: a revenge that worked stops the receiver's animator, and an ordinary
    /// dessert that failed sends the counter's customer back to idle.
    /// </summary>
    public void VomitFinish(bool isRevenge, bool isSatisfied)
    {
        if (isRevenge && isSatisfied && revengeCustomer is not null)
        {
            revengeCustomer.anim.Enabled = false;
            revengeCustomer.VomitFinish(idleAnim: false);
        }
        else if (!isRevenge && !isSatisfied)
        {
            customer!.VomitFinish(idleAnim: true);
        }
    }

    protected override void OnLateUpdate()
    {
        if (revengeCupRot is { } held)
            RevengeItem.item.Rotation = held;
    }

    IEnumerator<Wait> RevengeCustomerEnd()
    {
        // Taken before the giver is moved and turned, because the dessert in its hand turns with
        // it.
        revengeCupRot = RevengeItem.item.Rotation;
        SpawnRevengeCustomers();
        customer!.MoveCupToRevengePosition();
        PlayRevengeAnimations();
        yield return Run(UI.FadeIn());
        yield return customer.anim.UntilEnd();
        revengeCupRot = null;
        UI.CompleteLevel();
    }

    void SpawnRevengeCustomers()
    {
        // Selects entries 0 and 1 for Regular desserts, 2 and 3 for the others; only the regular
        // scenario uses it.
        int pair = Levels.currentLevelType == LevelType.Regular ? 0 : 2;
        (SceneObject giver, SceneObject receiver, SceneObject? scenery) = Levels.GetRevengeLevelScenario() switch
        {
            RevengeLevelScenario.Boss => (bossRevengePositions[0], bossRevengePositions[1], bossOffice),
            RevengeLevelScenario.Nerd => (nerdRevengePositions[0], nerdRevengePositions[1], nerdBackground),
            _ => (revengePositions[pair], revengePositions[pair + 1], null),
        };
        (customer!.Object.Position, customer.Object.Rotation) = (giver.Position, giver.Rotation);
        revengeCustomer = Pool.Spawn(Levels.GetRevengeLevelReceiver()!, receiver.Position, receiver.Rotation, Object.Parent)
            .Get<Customer>();
        scenery?.Show();
    }

    void PlayRevengeAnimations()
    {
        RevengeLevel level = Levels.GetCurrentRevengeLevel();
        CameraManager.Instance.ActivateCamera(
            level.revengeLevelScenario switch { RevengeLevelScenario.Boss => 21, RevengeLevelScenario.Nerd => 22, _ => 19 });
        (string giver, string? receiver) = RevengeTriggers(level, Levels.IsSatisfied());
        customer!.anim.SetTrigger(giver);
        if (receiver is not null)
            revengeCustomer!.anim.SetTrigger(receiver);
    }

    /// <summary>Nobody walks out of a revenge: the counter fades in, empty.</summary>
    IEnumerator<Wait> FadeFromRevenge()
    {
        // Hidden as soon as this is called, before the fade begins; LoopCustomer destroys both
        // figures afterwards.
        customer!.Object.Hide();
        revengeCustomer!.Object.Hide();
        return MainManager.Instance.FadeIn();
    }

    /// <summary>
    /// Follows ordinary exits too, so nothing here may need a revenge. A receiver left set would
    /// make the next customer fade instead of walk.
    /// </summary>
    void StrikeRevengeScene()
    {
        revengeCustomer?.Object.Destroy();
        revengeCustomer = null;
        bossOffice?.Hide();
        nerdBackground?.Hide();
    }
}
