/*
 * Hands a finished dessert to the customer at the counter and brings the level to its end. The
 * public routines differ in serve time and in who wraps the item as a Dessert, and share Serve.
 * Each method here needs a customer to be present.
 */
namespace DessertCounter.Game.Economy;

// The level runs the three serving routines on itself.
public sealed partial class CustomerManager
{
    const float IceCreamServeTime = 0.5f;

    public void Receive() => customer!.Receive();

    public void DisableVIPCrown() => customer!.DisableVIPCrown();

    public void Celebrate() => customer!.Celebrate();

    public IEnumerator<Wait> ServeCustomers(SceneObject cup, bool isHappy) =>
        Serve(new Dessert(cup, LevelType.Regular), customerServeTime, isHappy);

    /// <summary>Also serves snow cones and waffles.</summary>
    public IEnumerator<Wait> ServePopsicle(Dessert popsicle, bool isHappy) => Serve(popsicle, customerServeTime, isHappy);

    public IEnumerator<Wait> ServeIceCream(Dessert cone, bool isHappy) => Serve(cone, IceCreamServeTime, isHappy);

    public void MoveCustomerCup(SceneObject stand) => customer!.MoveCup(stand);

    public void BringCustomerCupBack() => customer!.BringCupBack();

    IEnumerator<Wait> Serve(Dessert dessert, float serveTime, bool isHappy)
    {
        bool isRevenge = Levels.IsRevengeLevel();
        yield return Run(customer!.Serve(dessert, serveTime, isHappy, celebrate: !isRevenge));
        yield return Wait.Seconds(isRevenge ? 0.25f : 3);
        // Not waited for: the scene runs on by itself and completes the level, so this branch must
        // not do so too.
        if (isRevenge)
            Run(RevengeCustomerEnd());
        else
            UI.CompleteLevel();
    }
}
