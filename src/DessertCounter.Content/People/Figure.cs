/*
 * Assembles a Person's models into a tree of named scene objects. Build makes the body, with
 * hidden effects and an animator, and Customer adds the behaviour and hands it the slots, crown
 * and effects by name. Clips and lookups rely on these names, so renaming a child here means
 * changing its users as well. Inside "Figure" the models face -z at a smaller scale; that object
 * turns and enlarges them.
 */
namespace DessertCounter.Content.People;

/// <summary>Puts a person together: about 6.5 high, facing +z, with the origin between the feet.</summary>
public static class Figure
{
    /// <summary>
    /// Applied once, on the "Figure" object. Carried divides by it again, so that desserts keep
    /// their own size.
    /// </summary>
    public const float Scale = 2.25f;

    /// <summary>For a hand-over both face the same way, the receiver this far along the giver's +x.</summary>
    public const float HandOverDistance = 4.7f;

    /// <summary>
    /// In the body's units before scaling, so the hips end up 0.7 * 2.25 = 1.575 above the ground.
    /// </summary>
    internal static readonly Vector3 Hips = new(0, 0.7f, 0);

    /// <summary>From the right wrist to the middle of what the hand carries, in the hand's space.</summary>
    static readonly Vector3 Grip = new(0, -0.15f, -0.075f);

    /// <summary>What a bidder waves, gripped at its origin.</summary>
    static readonly Model Paddle = Model.From(() =>
    [
        Shape.Pill(Vector3.Down * 0.3f, Vector3.Up * 0.9f, 0.09f).Painted(Palette.Wood, Finishes.Wood),
        Shape.Extrude(Outline.Circle(0.72f), 0.2f, 0.07f).At(0, 1.35f).Painted(Palette.Gold, Finishes.Gold),
        Shape.Extrude(Outline.Circle(0.58f), 0.24f).At(0, 1.35f).Painted(Palette.Cream, Finishes.Plastic),
        Shape.Cushion(Outline.Heart(0.38f), 0.42f).At(0, 1.35f).Painted(0xFF3F85, Finishes.Candy),
    ]);

    /// <param name="isFar">Seen only from afar, with less detail.</param>
    public static SceneObject Build(Person person, bool isFar = false)
    {
        // Made before the arms, which need them as their ends. They hang under the torso's sides
        // and not under the arms, so an arm reaches for its hand instead of carrying it.
        SceneObject leftHand = new("LeftHand"), palm = new("Palm");
        LimbRenderer rightArm = Arm(isFar ? person.FarRightArmModel : person.RightArmModel, palm, -1);
        // It sits on the palm because it turns its own object. What is carried is the palm's
        // sibling, so the palm can turn flat without tipping the dessert.
        palm.Add(new CarryingHand(rightArm));
        SceneObject torso = new SceneObject("Torso").At(Hips).With(
            person.TorsoModel.Object("Clothes").Scaled(person.Girth, 1, person.Girth),
            new SceneObject("Neck").At(0, 0.97f).With(Head(person, isFar ? person.FarHeadModel : person.HeadModel)),
            new SceneObject("LeftArm").At(0.32f * person.Girth, 0.69f)
                .With(Arm(isFar ? person.FarLeftArmModel : person.LeftArmModel, leftHand, 1)),
            new SceneObject("RightArm").At(-0.32f * person.Girth, 0.69f).With(rightArm),
            // The hands of the stout hang wider.
            new SceneObject("LeftSide").At(0.3f * (person.Girth - 1), 0).With(leftHand),
            new SceneObject("RightSide").At(-0.3f * (person.Girth - 1), 0).With(new SceneObject("RightHand").With(palm, Carried())));
        // The legs are siblings of the torso, so the feet stay put when it leans.
        SceneObject body = new SceneObject("Body").With(
            torso,
            person.LegModel.Object("LeftLeg").At(Hips + Vector3.Right * 0.17f * person.Girth).Turned(0, -8, 0),
            person.LegModel.Object("RightLeg").At(Hips - Vector3.Right * 0.17f * person.Girth).Turned(0, 8, 0));
        // The puddle hangs outside "Figure", so neither its turn nor its scale applies: it lies
        // 0.03 above the desk top.
        return new SceneObject(person.Name)
            .With(new SceneObject("Figure").Turned(0, 180, 0).Scaled(Scale).With(body))
            .With(Outbursts.Puddle().At(-2, Furnishings.DeskHeight + 0.03f, 3.4f).Hidden())
            .With(FigureClips.Animator(person.IsMale));
    }

    /// <summary>The figure with the behaviour of a customer.</summary>
    public static SceneObject Customer(Person person, bool isFar = false)
    {
        SceneObject figure = Build(person, isFar);
        // The crown is sought with FindChild, since Head adds one only where CrownHeight is set;
        // the other children are there for everyone.
        return figure.With(new Customer
        {
            itemReceivePosition = figure.Child("ItemSlots"),
            revengeReceivePosition = figure.Child("RevengeSlots"),
            bossReceivePosition = figure.Child("BossSlots"),
            vipCrown = figure.FindChild("Crown"),
            revengeEffects = [.. new[] { "Vomit", "Puddle", "Fire", "Ear Steam", "Hearts" }.Select(name => figure.Child(name))],
        });
    }

    /// <summary>
    /// The side is 1 for the left and -1 for the right, which mirrors the elbow outwards.
    /// </summary>
    static LimbRenderer Arm(Model model, SceneObject end, int side) =>
        new(model) { End = end, Length = BareArm.Length, Elbow = new Vector3(side * 0.8f, -0.7f, 0.5f) };

    static SceneObject Head(Person person, Model model)
    {
        // The effects are children of the head, so they follow it as it swings. The front is at -z
        // here, which puts vomit and fire before the face.
        SceneObject head = model.Object("Head").At(0, 0.52f, -0.02f).With(
            person.FaceModel.Object("Face"),
            Outbursts.Vomit().At(0, -0.38f, -0.5f).Hidden(),
            Outbursts.Fire().At(0, -0.38f, -0.5f).Hidden(),
            Outbursts.Steam().Hidden(),
            Outbursts.Hearts().At(0, 0.6f).Hidden());
        return person.CrownHeight is { } height
            ? head.With(Accessories.Crown.Object("Crown").At(0.06f, height).Turned(0, 0, -8).Hidden())
            : head;
    }

    /// <summary>While the hand carries, this has the figure's own axes and scale.</summary>
    static SceneObject Carried()
    {
        // Each set repeats the same slot names, so a slot must be looked up within its own set.
        SceneObject[] sets = [DessertSlots.Named("ItemSlots"), DessertSlots.Named("RevengeSlots"), DessertSlots.Named("BossSlots")];
        // Three steps cancel what lies above: the conjugate undoes the hand's turn in the Holding
        // pose, the half turn undoes that of "Figure", and 1 / Scale undoes its size. If Holding's
        // right hand changes, this follows.
        return new SceneObject("Carried")
            .At(Grip)
            .Turned(Quaternion.Conjugate(Poses.Holding.Right.Turn(-1)) * Quaternion.Euler(0, 180, 0))
            .Scaled(1 / Scale)
            .With(sets)
            .With(Paddle.Object("Paddle").Turned(0, 180, 0).Hidden())
            .With(new StickTwist([.. sets.Select(set => set.Child("PopsicleSlot"))]));
    }
}
