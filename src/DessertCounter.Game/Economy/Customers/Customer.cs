namespace DessertCounter.Game.Economy;

/// <summary>A figure that walks, takes a dessert and reacts to it.</summary>
public sealed partial class Customer : Component
{
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) poseInHand;
    SceneObject? itemParent;
    bool canRotate;
    bool isHappy;

    /// <summary>Its children are the hand's slots; see <see cref="Dessert.SlotIn"/>.</summary>
    public required SceneObject itemReceivePosition { get; init; }

    public SceneObject? vipCrown { get; init; }

    /// <summary>A prop for the figure's revenge scenes, hidden at the counter.</summary>
    public SceneObject? extra { get; init; }

    public Dessert? dessert { get; private set; }
    public Animator anim => Object.GetInChildren<Animator>();

    public void Receive() =>
        anim.SetTrigger(LevelManager.Instance.currentLevelType is LevelType.Regular or LevelType.SnowCone or LevelType.Waffle
            ? "ReceiveCup"
            : "ReceivePopsicle");

    public IEnumerator<Wait> Serve(Dessert served, float serveTime, bool isHappy, bool celebrate)
    {
        (dessert, this.isHappy) = (served, isHappy);
        served.Settle();
        SceneObject item = served.item;
        // What fills the view on the worktop would hide a face, so a slot's own scale shrinks its dessert.
        (Quaternion upright, Vector3 size) = served.OwnPose;
        item.SetParent(itemParent = served.SlotIn(itemReceivePosition));
        (Vector3 from, Quaternion turnedFrom, Vector3 scaledFrom) = (item.LocalPosition, item.LocalRotation, item.LocalScale);
        Quaternion held = served.IsCarriedLevel ? Quaternion.Conjugate(itemParent.Rotation) * upright : served.rotationOffset;
        yield return Run(Over.Seconds(serveTime, t =>
        {
            item.LocalPosition = Vector3.Mix(from, Vector3.Zero, t);
            item.LocalScale = Vector3.Mix(scaledFrom, size, t);
            item.LocalRotation = Quaternion.Mix(turnedFrom, held, t);
        }));
        if (celebrate)
            Celebrate();
    }

    public void Celebrate() => anim.SetTrigger(isHappy ? "Happy" : "Sad");

    /// <summary>Lends the dessert to the results stand.</summary>
    public void MoveCup(SceneObject stand)
    {
        SceneObject item = dessert!.item;
        poseInHand = (item.Position, item.Rotation, item.LocalScale);
        dessert.ShowOn(stand);
        canRotate = true;
    }

    /// <summary>An unhappy customer leaves without it.</summary>
    public void BringCupBack()
    {
        SceneObject item = dessert!.item;
        canRotate = false;
        item.SetParent(itemParent);
        (item.Position, item.Rotation, item.LocalScale) = poseInHand;
        item.SetActive(isHappy);
    }

    public void DisableVIPCrown() => vipCrown?.Hide();

    public void DisableExtras() => extra?.Hide();

    /// <summary>For the figure's clips.</summary>
    public void PlaySound(SoundType soundType) => SoundManager.Instance.PlaySound(soundType, Object);

    protected override void OnEnable()
    {
        if (LevelManager.Instance.ISVIPLEVEL == 1)
            vipCrown?.Show();
    }

    protected override void OnUpdate()
    {
        if (canRotate)
            dessert!.Spin();
    }
}
