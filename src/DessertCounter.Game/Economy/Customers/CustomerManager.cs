/*
 * Runs the counter as a loop. Init spawns the stored customer through StartScene, CustomerEnter
 * walks it in or puts it back, and CustomerExit walks it out, after which LoopCustomer destroys it
 * and brings the next. RandomizeCustomers only stores an index that GetCustomerPrefab reads later,
 * so it must run before the spawn it is meant for. If a pending pop-up is shown, Init and
 * LoopCustomer bring nobody themselves.
 */
namespace DessertCounter.Game.Economy;

/// <summary>Keeps one customer at the counter: draws the next, walks it in, serves it and walks it out.</summary>
public sealed partial class CustomerManager : Singleton<CustomerManager>
{
    static readonly Quaternion AlongCounter = Quaternion.Euler(0, 270, 0);

    /// <summary>
    /// The stored CUSTOMER is a position in this list, so reordering it changes whom a saved game
    /// shows.
    /// </summary>
    public required IReadOnlyList<CustomerProperties> customerProperties { get; init; }
    public required IReadOnlyList<Template> vipCustomerPrefabs { get; init; }

    // Where a customer appears, waits and vanishes.
    public required SceneObject start { get; init; }
    public required SceneObject stand { get; init; }
    public required SceneObject end { get; init; }

    public required float customerMoveTime { get; init; }
    public required float customerRotateTime { get; init; }
    public required float customerServeTime { get; init; }

    /// <summary>None between one's exit and the next one's spawn.</summary>
    public Customer? customer { get; private set; }

    static CustomerData Data => CustomerData.Instance;
    static LevelManager Levels => LevelManager.Instance;
    static UIController UI => UIController.Instance;

    public void Init()
    {
        Levels.ExpectFromCounter();
        if (!UI.ShowPendingPopUp())
            Run(StartScene());
    }

    /// <summary>Never the same regular twice in a row; the very first customer is a girl.</summary>
    public void RandomizeCustomers()
    {
        if (Levels.ISVIPLEVEL != 0)
        {
            // Takes the VIPs in turn: with 5 prefabs, a count of 7 gives index 2.
            Data.VIPCUSTOMER = Levels.VIPLEVELCOUNT % vipCustomerPrefabs.Count;
            return;
        }
        // With four entries and CUSTOMER at 2, the draw is from 0, 1 and 3. The list needs an
        // entry that is not male for level 0 and at least two entries after that, or nothing is
        // left to pick.
        int[] candidates = [.. Enumerable.Range(0, customerProperties.Count)
            .Where(index => Levels.LEVELCOUNT == 0 ? !customerProperties[index].isMale : index != Data.CUSTOMER)];
        Data.CUSTOMER = Dice.Shared.Pick(candidates);
    }

    /// <summary>
    /// A VIP level goes first, then the revenge level's own giver; if that is null, the stored
    /// regular comes. Nothing is drawn here, so a repeated spawn gives the same regular.
    /// </summary>
    public Template GetCustomerPrefab() =>
        Levels.ISVIPLEVEL == 1 ? vipCustomerPrefabs[Data.VIPCUSTOMER]
        : (Levels.IsRevengeLevel() ? Levels.GetRevengeLevelCustomer() : null) ?? customerProperties[Data.CUSTOMER].customerPrefab;

    /// <summary>
    /// Only replaces the reference, so the former customer must be destroyed beforehand.
    /// </summary>
    public void SpawnCustomers()
    {
        customer = Pool.Spawn(GetCustomerPrefab(), start.Position, AlongCounter, Object.Parent).Get<Customer>();
        customer.DisableExtras();
    }

    /// <param name="isLoop">True walks the customer in; false puts one who was already waiting back at the counter.</param>
    public void CustomerEnter(bool isLoop)
    {
        if (isLoop)
        {
            Run(WalkIn(customer!));
            return;
        }
        (customer!.Object.Position, customer.Object.Rotation) = (stand.Position, stand.Rotation);
        if (Levels.IsRevengeLevel())
            customer.anim.Play("Revenge Angry");
    }

    public void BringNextCustomer()
    {
        SpawnCustomers();
        CustomerEnter(isLoop: true);
    }

    public IEnumerator<Wait> CustomerDenial()
    {
        Animator anim = customer!.anim;
        anim.SetTrigger("Denial");
        // The trigger needs a moment to take the animator into the new clip before its end can be
        // waited for.
        yield return Wait.Seconds(0.5f);
        yield return anim.UntilEnd();
    }

    public void CustomerExit() => Run(WalkOut(customer!));

    IEnumerator<Wait> StartScene()
    {
        if (Stored.FirstTime(ref Data.CUSTOMERSET))
        {
            RandomizeCustomers();
            yield return Wait.NextFrame;
        }
        SpawnCustomers();
        // The state lives in memory and outlasts scene loads, but not the game: after a trip to
        // another scene the customer is still standing, while a fresh launch begins with Start and
        // a walk.
        bool wasWaiting = Data.CURRENTCUSTOMERSTATE == CustomerData.CustomerState.Stand;
        if (wasWaiting)
            UI.ToggleMainMenuScreen(true, true);
        else
            yield return Wait.Seconds(0.5f);
        CustomerEnter(isLoop: !wasWaiting);
    }

    IEnumerator<Wait> WalkIn(Customer arriving)
    {
        yield return Run(arriving.Enter(start.Position, stand.Position, stand.Rotation, customerMoveTime, customerRotateTime));
        // Set only on arrival, so a scene load during the walk makes the customer walk in again.
        Data.CURRENTCUSTOMERSTATE = CustomerData.CustomerState.Stand;
        if (PlayerData.Instance.ShouldShowRateUs())
        {
            // The prompt takes the menu's place, and neither the first level nor the daily screen
            // opens on this arrival.
            UI.ActivateRateUs();
            yield break;
        }
        UI.ToggleMainMenuScreen(true, true);
        if (Levels.LEVELCOUNT == 0)
        {
            UI.ToggleGameplayScreen(true);
            arriving.Run(Levels.StartLevel(LevelType.Popsicle));
        }
        else if (DailyUnlockManager.Instance.ShouldOpenScreen)
        {
            UI.ToggleDailyRewardScreen(true);
        }
    }

    IEnumerator<Wait> WalkOut(Customer leaving)
    {
        // A receiver still present means that the revenge scene is standing.
        yield return Run(revengeCustomer is null
            ? leaving.Exit(end.Position, AlongCounter, customerMoveTime, customerRotateTime)
            : FadeFromRevenge());
        // An exit that was asked for twice must bring only one new customer.
        if (customer == leaving)
            LoopCustomer();
    }

    void LoopCustomer()
    {
        // Reset before the pop-up check, so that a scene load while the counter is empty walks the
        // next customer in.
        Data.CURRENTCUSTOMERSTATE = CustomerData.CustomerState.Start;
        customer!.Object.Destroy();
        customer = null;
        StrikeRevengeScene();
        Levels.ExpectFromCounter();
        if (!UI.ShowPendingPopUp())
            BringNextCustomer();
    }
}
