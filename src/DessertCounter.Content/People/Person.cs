namespace DessertCounter.Content.People;

/// <summary>
/// The models of one character. They are made facing the front and about 2.9 high; <see cref="Figure"/> turns and scales them.
/// </summary>
/// <param name="headwear">Hair and all else that is fixed to the head.</param>
public sealed class Person(string name, Features face, Func<Shape> headwear, Outfit outfit)
{
    public string Name { get; } = name;
    public bool IsMale { get; init; }

    /// <summary>The torso's width, as a share of the usual.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Where a crown sits above the head's centre; only the very important have one.</summary>
    public float? CrownHeight { get; init; }

    /// <summary>
    /// The share of the head's and the arms' triangles kept by a person seen only from afar, as a bidder at the back of the
    /// auction's room is: their curves are all they lose.
    /// </summary>
    internal const float FarDetail = 0.5f;

    // The skin is a part of its own, so that it alone turns green.
    public Template Template => field ??= new Template(() => Figure.Customer(this));
    public Template FarTemplate => field ??= new Template(() => Figure.Customer(this, isFar: true));

    public Model HeadModel { get; } = Model.From(() => [face.Head().Apart(), headwear()]);
    [field: ShownIn(Room.Auction)]
    public Model FarHeadModel { get; } = Model.From(() => Field.Coarser(FarDetail, () => [face.Head().Apart(), headwear()]));
    public Model FaceModel { get; } = Model.From(() => Face.Of(face), occlusion: false);
    public Model TorsoModel { get; } = Model.From(() => outfit.Torso(face.Skin));
    public Model LegModel { get; } = Model.From(() => outfit.Leg(face.Skin));
    public Model LeftArmModel { get; } = Arm(face, outfit, 1, isFar: false);
    public Model RightArmModel { get; } = Arm(face, outfit, -1, isFar: false);
    [field: ShownIn(Room.Auction)]
    public Model FarLeftArmModel { get; } = Arm(face, outfit, 1, isFar: true);
    [field: ShownIn(Room.Auction)]
    public Model FarRightArmModel { get; } = Arm(face, outfit, -1, isFar: true);

    static Model Arm(Features face, Outfit outfit, int side, bool isFar) =>
        Model.From(() => BareArm.In(face.Skin, isFar).With(outfit.Sleeve()).Scaled(side, 1, 1), occlusion: false);
}
