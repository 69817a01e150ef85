namespace DessertCounter.Content.Lines;

/// <summary>
/// One kind of cone. All are modelled upright with the origin where they are gripped, and share a height and a mouth, so
/// that one swirl, one bowl and one stand suit them all.
/// </summary>
[ShownIn(LevelType.IceCreamCone)]
public abstract class ConeShape(IceCreamConeType type)
{
    public const float Bottom = -0.7f;
    public const float Rim = 1.5f;

    // Upside down it is held near the tip, in the fist; upright, by the rim, clear of the coating below and of its face.
    const float DipGripY = -0.5f;
    const float FillGripY = Rim - 0.1f;

    /// <summary>
    /// Upside down, a fist tilted so that the forearm comes in nearly level from the right: held from above, it rose through
    /// the progress bar.
    /// </summary>
    static readonly Quaternion HeldInFist = Quaternion.Euler(0, 0, 120) * ChefHands.FromAbove;

    /// <summary>
    /// With the thumb to the left: the hand is behind the cone, its fingers clear of the cone's face. It is turned a little
    /// towards the player, so that the forearm comes in from the left below the progress bar rather than rise behind its end.
    /// </summary>
    static readonly Quaternion HeldFromBehind = Quaternion.Euler(0, -30, 0) * Quaternion.LookRotation(Vector3.Down, -Vector3.Right);

    /// <summary>Multiplies the batter's colour where the press has browned it.</summary>
    protected static readonly Colour Browned = new(0.9f, 0.72f, 0.54f);

    public IceCreamConeType Type { get; } = type;
    public abstract ConeMoldType MoldType { get; }

    /// <summary>Its first part takes the batter's look.</summary>
    public abstract Model Body { get; }

    /// <summary>A closed skin of coating over all of the body.</summary>
    public abstract Model Coat { get; }

    /// <summary>Its highest point.</summary>
    public virtual float Top => Rim + 0.06f;

    /// <summary>The rotation that stands a served cone up: each kind has its length along one of its own axes.</summary>
    public static Quaternion Standing(IceCreamConeType type) => type switch
    {
        IceCreamConeType.Fish => Quaternion.Euler(0, 0, 90) * Quaternion.Euler(90, 0, 0),
        IceCreamConeType.XmasTree or IceCreamConeType.Dotted or IceCreamConeType.Banana or IceCreamConeType.EiffelTower =>
            Quaternion.Euler(-90, 0, 0),
        _ => Quaternion.Identity,
    };

    /// <summary>Makes a shape ready for any batter, plain or patterned.</summary>
    public static Shape OfBatter(Shape shape, Func<Vector3, Vector2> uvAt, Finish finish) => shape
        .Textured(Swirls.Rainbow.texture!, p => uvAt(p) * 0.45f, finish)
        .WithMaterial(material => material with { Texture = null })
        .Tinted(Flavours.Batter);

    /// <summary>The press, with an <see cref="IceCreamConeMold"/>.</summary>
    public abstract SceneObject BuildMold();

    /// <summary>What lies in the press when it opens.</summary>
    public abstract SceneObject BuildPressed();

    /// <summary>The cone with its coats, creams and fumes, turned to its own axes.</summary>
    protected SceneObject BuildCone()
    {
        Quaternion standing = Standing(Type);
        ConeEnd top = End(Vector3.Down, Top, width: 0.5f), bottom = End(Vector3.Up, -Bottom, width: 0.06f);
        var cone = new IceCreamCone
        {
            moldType = MoldType,
            coneType = Type,
            cream = CreamSwirl.Soft.Build().At(0, Rim),
            poopCream = CreamSwirl.Stinky.Build().At(0, Rim),
            fireCream = CreamSwirl.Fiery.Build().At(0, Rim),
            stinkEffects = Fx.Stink(0.6f).Hidden(),
            fireEffects = Fx.Fire(0.75f).Hidden(),
            fillPosition = IceCreamLevel.HoverPoint + Vector3.Up * -Bottom,
            fillRotation = standing,
            dipPosition = IceCreamLevel.HoverPoint + Vector3.Up * Top,
            dipRotation = Quaternion.Euler(0, 0, 180) * standing,
            dipTop = top,
            dipBottom = bottom,
            dipHandPoint = new SceneObject("Dip Grip").At(0, DipGripY).Turned(HeldInFist),
            fillHandPoint = new SceneObject("Fill Grip").At(0, FillGripY).Turned(HeldFromBehind),
        };
        return new SceneObject("Cone").With(cone).With(new SceneObject("Upright").Turned(Quaternion.Conjugate(standing)).With(
            Body.Object("Body"), cone.dipHandPoint, cone.fillHandPoint,
            top.coating.Object, top.drips.Object, bottom.coating.Object, bottom.drips.Object,
            cone.cream, cone.poopCream, cone.fireCream,
            new SceneObject("Fumes").At(0, Rim).With(new StaysUpright()).With(cone.stinkEffects, cone.fireEffects)));
    }

    /// <param name="climb">The way in which the coating climbs from this end.</param>
    /// <param name="reach">From the origin to this end.</param>
    ConeEnd End(Vector3 climb, float reach, float width)
    {
        const float Depth = ConeProps.DipLevel - 0.2f;
        SceneObject coat = Coat.Object("Coat").Hidden();
        coat.Get<MeshRenderer>().Material.HeightAxis = climb;
        float touches = Places.WorktopY + ConeProps.DipLevel + reach;
        ParticleSystem drips = Fx.Drips(width).At(climb * -reach).Get<ParticleSystem>();
        return new ConeEnd(coat.Get<MeshRenderer>(), drips, touches, touches - Depth, new Vector2(-reach, Depth - reach));
    }
}
