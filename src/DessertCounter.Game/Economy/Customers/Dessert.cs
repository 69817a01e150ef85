namespace DessertCounter.Game.Economy;

/// <summary>A finished dessert on its way from the level into a hand, and the places that suit its form.</summary>
public sealed record Dessert(SceneObject item, LevelType itemType)
{
    const float SpinDegreesPerSecond = 60;

    readonly IDessertForm? form = item.FindInChildren<IDessertForm>(includeInactive: true);

    (Quaternion, Vector3)? poseBeforeShow;

    /// <summary>Its rotation and scale in the world, apart from what a stand has made of them.</summary>
    public (Quaternion Rotation, Vector3 Scale) OwnPose => poseBeforeShow ?? (item.Rotation, item.WorldScale);

    public IceCreamConeType coneType => form?.ConeType ?? IceCreamConeType.None;
    public ConeMoldType coneMold => form?.ConeMold ?? ConeMoldType.None;
    public PopsicleMoldType moldType => form?.PopsicleMold ?? PopsicleMoldType.None;

    public bool IsUpsideDown => LiesUpsideDown(moldType);

    /// <summary>Its local rotation in a hand.</summary>
    public Quaternion rotationOffset => Quaternion.Euler(0, 0, IsUpsideDown ? 180 : 0);

    /// <summary>It stands on a palm and keeps its rotation, where the others are gripped and turned.</summary>
    public bool IsCarriedLevel => itemType is LevelType.Regular or LevelType.SnowCone or LevelType.Waffle;

    /// <summary>These popsicles have their tips towards their own -x, and are turned about wherever they are shown.</summary>
    public static bool LiesUpsideDown(PopsicleMoldType mold) =>
        mold is PopsicleMoldType.Butterfly or PopsicleMoldType.Flower or PopsicleMoldType.Unicorn or PopsicleMoldType.GummyBear;

    public SceneObject SlotIn(SceneObject hand) => itemType switch
    {
        LevelType.Waffle => hand.Child("WaffleSlot"),
        LevelType.SnowCone => hand.Child("SnowConeSlot"),
        LevelType.Regular => hand.Child(0),
        LevelType.Popsicle => hand.Child(1),
        LevelType.IceCreamCone => coneMold == ConeMoldType.Regular ? hand.Child(2) : FormedConePlace(hand.Child(3)),
        _ => hand,
    };

    /// <summary>Puts it on the place that a stand has for its kind, where it holds still but for <see cref="Spin"/>.</summary>
    public void ShowOn(SceneObject stand)
    {
        SceneObject place = PlaceOn(stand.Child(itemType switch
        {
            LevelType.Regular => 1,
            LevelType.Popsicle => 2,
            LevelType.IceCreamCone => coneMold == ConeMoldType.Filled ? 4 : 3,
            LevelType.Waffle => 5,
            LevelType.SnowCone => 6,
            _ => 7,
        }));
        poseBeforeShow = OwnPose;
        StopSwaying();
        item.Find<RigidBody>()?.IsKinematic = true;
        item.SetParent(place.Parent);
        (item.Position, item.Rotation, item.LocalScale) = (place.Position, place.Rotation, place.LocalScale);
    }

    SceneObject PlaceOn(SceneObject stand) => moldType switch
    {
        PopsicleMoldType.None => FormedConePlace(stand),
        PopsicleMoldType.Foot or PopsicleMoldType.PawHand => stand.Child(1),
        PopsicleMoldType.Mickey => stand.Child(2),
        PopsicleMoldType.Cactus => stand.Child(3),
        PopsicleMoldType.Butterfly => stand.Child(4),
        _ => stand.Child(IsUpsideDown ? 5 : 0),
    };

    /// <summary>Ends its life as a physical thing, so that nothing falls off it on the way.</summary>
    public void Settle()
    {
        foreach (RigidBody body in item.FindAll<RigidBody>())
        {
            body.IsKinematic = true;
            body.Object.Find<Collider>()?.Enabled = false;
        }
    }

    void StopSwaying()
    {
        foreach (TailMotion tail in item.FindAll<TailMotion>())
            tail.Enabled = false;
    }

    /// <summary>One frame's turn on a stand, about whichever of its own axes points up there.</summary>
    public void Spin()
    {
        float degrees = SpinDegreesPerSecond * Time.Delta;
        if (itemType is LevelType.Regular or LevelType.SnowCone)
            item.RotateAround(item.Child(0).Child(0).Position, Vector3.Up, degrees);
        else
            item.Rotate(LongAxis * degrees);
    }

    Vector3 LongAxis => (itemType, coneType) switch
    {
        (LevelType.Popsicle, _) or (_, IceCreamConeType.Fish) => Vector3.Right,
        (_, IceCreamConeType.XmasTree or IceCreamConeType.Dotted or IceCreamConeType.Banana or IceCreamConeType.EiffelTower) =>
            Vector3.Forward,
        (LevelType.Waffle, _) or (_, not IceCreamConeType.None) => Vector3.Up,
        _ => Vector3.Zero,
    };

    SceneObject FormedConePlace(SceneObject places) => coneType switch
    {
        IceCreamConeType.Fish => places.Child(0),
        IceCreamConeType.XmasTree or IceCreamConeType.Dotted or IceCreamConeType.Banana => places.Child(1),
        IceCreamConeType.Hand => places.Child(2),
        IceCreamConeType.EiffelTower => places.Child(3),
        _ => places,
    };
}
