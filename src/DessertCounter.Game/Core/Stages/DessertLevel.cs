namespace DessertCounter.Game.Core;

/// <summary>What the managers of all lines' levels share: their analytics steps, their sounds and the hand-over.</summary>
public abstract class DessertLevel<T> : Singleton<T>, IRunningLevel where T : DessertLevel<T>
{
    readonly KeptSound stageCompleteSound = new(SoundType.StageCompletion);
    int step;

    protected static UIController UI => UIController.Instance;
    protected static LevelManager Levels => LevelManager.Instance;
    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>The template's root: what is spawned under it goes when the level ends.</summary>
    protected SceneObject Root => Object.Parent!;

    public void StartStep(string stepName) => AnalyticsManager.Instance.MiniLevelStart(Levels.LEVELCOUNT, ++step, stepName, "new");

    public void CompleteStep(string stepName) => AnalyticsManager.Instance.MiniLevelEnd(Levels.LEVELCOUNT, step, stepName, "new");

    public void PlayStageCompleteSound() => stageCompleteSound.Play(Root);

    /// <summary>The Done button.</summary>
    public abstract void FinishButton();

    /// <summary>The Flip button.</summary>
    public virtual void Flip() { }

    public virtual void OnGreeting() { }

    protected override void OnRegistered()
    {
        // The level before may have left it set, which would mirror every drag of this one.
        InputManager.Instance.isRotated = false;
        UI.RunningLevel = this;
    }

    /// <summary>Shows Done from a stage's start, if the flag says so.</summary>
    protected static void OfferDoneEarly()
    {
        if (Player.VBUTTONADVANCE == 1)
            UI.DoneButton.Show();
    }

    /// <summary>The fanfare, the confetti and the smiles, as the heads-up display goes.</summary>
    protected void Celebrate(SoundType fanfare = SoundType.LevelCompletion)
    {
        SoundManager.Instance.PlaySound(fanfare, Root);
        World.Services.Haptics.Play(Haptic.Success);
        EffectController.Instance.SetPositionAndPlay("Level");
        EffectController.Instance.SetPositionAndPlay("Smile");
        UI.ToggleGameplayScreen(false);
    }

    /// <summary>The camera goes to the counter, and then the customer reaches out. On an auction level the bidders get it.</summary>
    protected IEnumerator<Wait> HandOver(Dessert dessert, float reachTime) => AuctionOr(dessert, CameraFirst(dessert, reachTime));

    /// <summary>The customer is already reaching out when the camera comes. On an auction level the bidders get it.</summary>
    protected IEnumerator<Wait> HandOverAfterReach(Dessert dessert) => AuctionOr(dessert, ReachFirst(dessert));

    IEnumerator<Wait> AuctionOr(Dessert dessert, IEnumerator<Wait> serve)
    {
        if (Levels.IsAuctionLevel())
        {
            // A moment for the cheer before the room changes.
            yield return Wait.Seconds(0.5f);
            AuctionManager.Instance.StartAuction(dessert, Levels.IsSatisfied());
        }
        else
            yield return Run(serve);
        PhysicsManager.Instance.ResetGravity();
    }

    IEnumerator<Wait> CameraFirst(Dessert dessert, float reachTime)
    {
        CustomerManager counter = CustomerManager.Instance;
        CameraManager.Instance.ActivateCamera(0);
        counter.DisableVIPCrown();
        yield return Wait.Seconds(0.5f);
        counter.Receive();
        yield return Wait.Seconds(reachTime);
        Run(counter.ServePopsicle(dessert, Levels.IsSatisfied()));
    }

    IEnumerator<Wait> ReachFirst(Dessert dessert)
    {
        CustomerManager counter = CustomerManager.Instance;
        counter.Receive();
        counter.DisableVIPCrown();
        yield return Wait.Seconds(0.3f);
        yield return counter.customer!.anim.UntilEnd();
        CameraManager.Instance.ActivateCamera(0);
        Run(counter.ServeIceCream(dessert, Levels.IsSatisfied()));
    }
}
