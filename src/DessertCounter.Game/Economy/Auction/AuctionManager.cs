/*
 * Runs one sale from the display of the dessert to the next customer. StartAuction fixes a base
 * offer, spawns the bidders and draws the first offer; RejectOffer sends the current bidder off
 * and draws the next. AcceptOffer books the money and brings the winner forward, and Finish, which
 * relies on the acceptedIndex set there, hands over the dessert and clears the room. The customers
 * list is shared by all these steps, and its order is the bidders' numbering.
 */
namespace DessertCounter.Game.Economy;

/// <summary>Sells a finished dessert: four bidders make an offer each, one after the other, until one is accepted.</summary>
public sealed class AuctionManager : Singleton<AuctionManager>
{
    /// <summary>
    /// Must match the number of places below customerPositions: bidders are spawned one to a place,
    /// but AcceptOffer counts up to this number.
    /// </summary>
    public const int Bidders = 4;

    const float MostTimesTheBase = 3;

    Dessert item = null!;
    bool canRotate;
    bool customerHappy;
    int baseOffer;
    int bestIndex;
    int acceptedIndex;

    /// <summary>The display's places, laid out like those of the results stand.</summary>
    public required SceneObject itemPositions { get; init; }

    /// <summary>Its children are the bidders' places. Bidders 0 and 3 leave to their right, the others to their left.</summary>
    public required SceneObject customerPositions { get; init; }

    public required SceneObject winnerPosition { get; init; }
    public required IReadOnlyList<Template> customerPrefabs { get; init; }

    /// <summary>Shown only while an auction runs.</summary>
    public required SceneObject room { get; init; }

    public float customerRotateTime { get; init; } = 0.2f;
    public float customerMoveTime { get; init; } = 0.5f;
    public float customerServeTime { get; init; } = 0.25f;

    public List<Customer> customers { get; } = [];
    public int currentIndex { get; private set; }
    public int currentOffer { get; private set; }
    public int bestOffer { get; private set; }

    static UIController UI => UIController.Instance;

    public void StartAuction(Dessert dessert, bool isHappy)
    {
        room.Show();
        MoveItemToPosition(dessert, isHappy);
        Run(UI.FadeIn());
        CameraManager.Instance.ActivateCamera(29);
        SpawnCustomers();
        // With bestOffer at 0, the first offer above 0 becomes the best.
        currentOffer = bestOffer = currentIndex = bestIndex = 0;
        baseOffer = Pay.ForStars(Pay.DrawUsual(), LevelManager.Instance.GetStars());
        GetOffer();
        UI.auctionScreen.Show();
    }

    /// <summary>
    /// Needs a bidder still to come: after number 3 of four, GetOffer would index past the end of
    /// customers.
    /// </summary>
    public IEnumerator<Wait> RejectOffer()
    {
        yield return Run(SendAway(currentIndex));
        currentIndex++;
        GetOffer();
    }

    /// <param name="isBest">True calls back the earlier bidder who offered most.</param>
    public IEnumerator<Wait> AcceptOffer(bool isBest)
    {
        (acceptedIndex, int acceptedOffer) = isBest ? (bestIndex, bestOffer) : (currentIndex, currentOffer);
        // Booked before anyone walks, so that the sale stands whenever the game is closed.
        OwedCash.Book(acceptedOffer);
        LevelManager.Instance.ChangeLevel(itemUnlocked: false);

        Customer winner = customers[acceptedIndex];
        // The best earlier bidder was hidden at the end of its exit, so it is shown again and put
        // straight in the winner's place, while the current bidder just vanishes.
        if (isBest)
        {
            customers[currentIndex].Object.Hide();
            winner.Object.Show();
            (winner.Object.Position, winner.Object.Rotation) = (winnerPosition.Position, winnerPosition.Rotation);
        }
        else
        {
            // The winner and the bidders still waiting walk at the same time; the wait below
            // covers one turn and one move, 0.7 seconds by default.
            Run(winner.MoveToAuctionPosition(winnerPosition.Position, winnerPosition.Rotation, customerMoveTime, customerRotateTime));
            for (int later = acceptedIndex + 1; later < Bidders; later++)
                Run(SendAway(later));
            yield return Wait.Seconds(customerMoveTime + customerRotateTime);
        }
        UI.SetAuctionEndScreen(acceptedIndex, acceptedOffer);
    }

    /// <summary>After the payout: the winner gets the dessert and leaves, and the counter opens again.</summary>
    public IEnumerator<Wait> Finish()
    {
        // The dessert must stop spinning before it passes into the winner's hands.
        canRotate = false;
        Customer winner = customers[acceptedIndex];
        winner.Receive();
        yield return Wait.Seconds(1);
        yield return Run(winner.Serve(item, customerServeTime, customerHappy, celebrate: true));
        yield return Wait.Seconds(3);
        yield return Run(winner.ExitAuction(customerMoveTime, customerRotateTime, isRight: false, withItem: true));
        yield return Wait.Seconds(0.25f);
        DespawnCustomers();
        room.Hide();
        Run(UI.FadeIn());
        CameraManager.Instance.ActivateCamera(0);
        CustomerManager.Instance.BringNextCustomer();
    }

    protected override void OnUpdate()
    {
        // The flag is tested first because item is null until the first auction starts.
        if (canRotate && item.itemType != LevelType.Waffle)
            item.Spin();
    }

    void MoveItemToPosition(Dessert dessert, bool isHappy)
    {
        (item, customerHappy, canRotate) = (dessert, isHappy, true);
        dessert.Settle();
        dessert.ShowOn(itemPositions);
    }

    void SpawnCustomers()
    {
        List<Template> undrawn = [.. customerPrefabs];
        foreach (SceneObject place in customerPositions.Children)
        {
            // Drawn without putting back, so no entry of customerPrefabs serves twice. The list
            // needs at least as many entries as there are places.
            Template drawn = Dice.Shared.Pick(undrawn);
            undrawn.Remove(drawn);
            Customer bidder = Pool.Spawn(drawn, place.Position, place.Rotation).Get<Customer>();
            // Count is the number spawned so far, so four bidders start at 0, 0.25, 0.5 and 0.75
            // and don't move in step. The cast prevents integer division, which would give 0 for
            // them all.
            bidder.anim.PlayFrom("Craving", (float)customers.Count / Bidders);
            customers.Add(bidder);
        }
    }

    void DespawnCustomers()
    {
        foreach (Customer bidder in customers)
            bidder.Object.Destroy();
        // The next auction numbers its bidders by their place in this list, so it must start
        // empty.
        customers.Clear();
    }

    void GetOffer()
    {
        // A base of 40 gives whole offers from 40 to 120.
        currentOffer = (int)MathF.Round(baseOffer * Dice.Shared.Range(1, MostTimesTheBase));
        // A tie isn't better, so the earlier bidder keeps the best offer.
        bool isBest = currentOffer > bestOffer;
        if (isBest)
            (bestOffer, bestIndex) = (currentOffer, currentIndex);
        customers[currentIndex].anim.SetTrigger("Bid");
        UI.SetAuctionScreen(currentIndex, currentOffer, isBest);
    }

    IEnumerator<Wait> SendAway(int bidder) =>
        customers[bidder].ExitAuction(customerMoveTime, customerRotateTime, isRight: bidder is 0 or 3, withItem: false);
}
