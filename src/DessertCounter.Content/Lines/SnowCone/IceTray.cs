/*
 * Builds the tub with its loose cubes and, separately, the scooper with the controller that is
 * given its parts and limits. Build comes first, since Scooper reads the finished tray's position
 * and its first collider, a disabled box that only marks the inside. What is drawn and what is
 * solid are made apart, the models from fields and curves and the solids from plain boxes, but
 * both are sized by the same constants. The scooper and its marker objects hang under one object
 * at the tray's position, so they share the tray's coordinates.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The tub of ice cubes, and the scooper that digs in it.</summary>
[ShownIn(LevelType.SnowCone)]
public static class IceTray
{
    /// <summary>
    /// Length and Depth measure the space within the fence, and Floor is the height of the tub's
    /// inner bottom. The model, the colliders, the cubes and the scooper's lowest marker all depend
    /// on them, but the cubes' spacing does not, so a smaller tub needs a tighter grid in CubeAt.
    /// </summary>
    const float Length = 4.4f, Depth = 2.6f, Height = 1.35f, Floor = 0.14f, Thick = 0.3f, CubeSize = 0.58f;
    const float ScoopLength = 1.8f, ScoopWidth = 1.6f, ScoopHeight = 0.8f;

    /// <summary>Its walls go on unseen up to here.</summary>
    const float FenceHeight = 8;

    /// <summary>
    /// The friction of the cubes and of each wall, the scooper's included, kept low so that cubes
    /// slide over one another and out of the bowl.
    /// </summary>
    const float Slippery = 0.08f;

    /// <summary>
    /// The outer box is twice the tub's height and is cut at Height, so only its lower edges stay
    /// rounded. The hollow is 4 high with its middle at 2 + Floor, which puts its bottom at Floor,
    /// 0.14.
    /// </summary>
    public static readonly Model Tub = Model.From(() =>
    [
        Field.Box(Length + 0.36f, 2 * Height, Depth + 0.36f, 0.26f).At(0, Height).Below(Height, 0.05f)
            .Without(Field.Box(Length + 0.04f, 4, Depth + 0.04f, 0.14f).At(0, 2 + Floor), 0.05f)
            .ToShape(3500, cells: 90).Graded(0x3FA6EE, Palette.Sky, Finishes.Plastic),
        Rim().At(0, Height).Painted(Palette.Cream, Finishes.Plastic),
        Shape.Extrude(Outline.Circle(0.42f), 0.08f).At(0, 0.68f, -Depth / 2 - 0.19f).Painted(Palette.Cream, Finishes.Plastic),
        PopsicleProps.Snowflake().Scaled(0.3f).At(0, 0.68f, -Depth / 2 - 0.24f).Painted(0x3FA6EE, Finishes.Plastic),
        Shape.Ellipsoid(0.11f, 0.11f, 0.04f, sides: 10).Row(3, Vector3.Right * 0.45f).At(1.25f, 0.68f, -Depth / 2 - 0.18f).Paired()
            .Painted(Palette.Cream, Finishes.Plastic),
    ]);

    /// <summary>
    /// The colour goes by the distance from the cube's middle: a face's centre, at 0.29, stays
    /// blue, an edge's middle, at 0.41, is nearly white, and the corners are white.
    /// </summary>
    public static readonly Model Cube = Model.From(() => Shape.Box(CubeSize, CubeSize, CubeSize, 0.1f, divisions: 2).Rough(0.012f, 4)
        .Painted(p => Colour.Mix(0x9FDDFB, Colour.White, SmoothStep(0.3f, 0.42f, p.Length())), Finishes.Ice)
        .WithMaterial(material => material with { Colour = Colour.White.WithAlpha(0.86f) }), occlusion: false);

    /// <summary>Its lip is at the origin, and it digs towards +z.</summary>
    public static readonly Model Bowl = Model.From(() => Shape.Group(
        Shape.Parametric(24, 16, OnBowl, facing: Vector3.Up).TwoSided(),
        Shape.Tube(t => OnBowl(t, 0), 0.04f, 48, 6),
        Shape.Tube(t => OnBowl(0, t), 0.045f, 32, 6).Paired()).Painted(Palette.BrightSteel, Finishes.Steel), occlusion: false);

    /// <summary>
    /// It is modelled upright from its foot and only then tilted and moved, so the heights here are
    /// distances along the handle. Grip uses the same tilt and base, which keeps the hand on it.
    /// Both are static fields set after this one, so the shape must not be built while this field
    /// is being initialised.
    /// </summary>
    public static readonly Model Handle = Model.From(() => Shape.Group(
        Shape.Lathe([(0, 0), (0.24f, 0), (0.15f, 0.12f), (0.15f, 0.3f), (0, 0.3f)], 0.04f).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Pill(new(0, 0.42f, 0), new(0, 1.25f, 0), 0.19f, 0.25f, sides: 20).Painted(Palette.Pink, Finishes.Plastic),
        Shape.Torus(0.2f, 0.04f, 20).At(0, 0.52f).Painted(Palette.Cream, Finishes.Plastic))
        .Turned(HandleTilt).At(HandleBase));

    /// <summary>The handle rises behind the bowl; its grip runs from 0.42 to 1.25 along it, a little thinner than a spatula's.</summary>
    static readonly Quaternion HandleTilt = Quaternion.Euler(-62, 0, 0);

    /// <summary>
    /// Just behind the bowl's back wall, which stands at -ScoopLength.
    /// </summary>
    static readonly Vector3 HandleBase = new(0, 0.52f, -ScoopLength - 0.06f);

    /// <summary>Of the right hand, scaled to the handle's girth.</summary>
    public const float HandSize = 0.85f;

    /// <summary>Its first collider marks its inside.</summary>
    public static SceneObject Build() => Tub.Object("Tray")
        .With(new BoxCollider(new Vector3(Length - 0.4f, FenceHeight, Depth - 0.4f), Vector3.Up * (FenceHeight / 2 + Floor + 0.15f))
        { Enabled = false })
        .With(
            Wall(new(Length + 2, 1, Depth + 2), new(0, Floor - 0.5f, 0)),
            Fence(),
            Fx.Sparkles(new Vector3(Length / 2, 0.2f, Depth / 2), size: 0.45f, rate: 5).At(0, Height + 0.2f))
        .With(Enumerable.Range(0, 45).Select(CubeAt));

    /// <param name="pourPlace">Where the lip hangs over the blender, from the tray's origin.</param>
    public static SceneObject Scooper(SceneObject tray, Vector3 pourPlace, out SnowConeScoopController controller)
    {
        // The order of the children matters: the controller below takes child 1 as the grip and
        // child 2 as the floor, so new ones belong at the end. The body is kinematic, so cubes
        // cannot push it. The side walls run from 0.3 behind the lip to the back, and the front is
        // left open for cubes to enter.
        SceneObject scooper = Bowl.Object("Scooper").At(-1, 3).Turned(0, -90, 0).With(new RigidBody { IsKinematic = true }).With(
            Handle.Object("Handle"),
            Grip(),
            Wall(new(ScoopWidth, 0.12f, ScoopLength), new(0, -0.03f, -ScoopLength / 2)),
            Wall(new(ScoopWidth, ScoopHeight, 0.1f), new(0, ScoopHeight / 2, -ScoopLength)),
            Wall(new(0.08f, ScoopHeight, ScoopLength - 0.3f), new(-ScoopWidth / 2, ScoopHeight / 2, -ScoopLength / 2 - 0.15f)),
            Wall(new(0.08f, ScoopHeight, ScoopLength - 0.3f), new(ScoopWidth / 2, ScoopHeight / 2, -ScoopLength / 2 - 0.15f)));
        // The four marker objects exist only for their positions and turns. The length given is
        // 0.1 less than the bowl's, and trayInside relies on the marking box being the tray's
        // first collider.
        controller = new SnowConeScoopController
        {
            scooper = scooper,
            scoopFloor = scooper.Child(2).Get<Collider>(),
            grip = scooper.Child(1),
            handSize = HandSize,
            scoopPourPosition = new SceneObject("Pour").At(pourPlace).Turned(62, -90, 0),
            scoopBottomPosition = new SceneObject("Bottom").At(0, Floor + 0.08f),
            scoopTopPosition = new SceneObject("Top").At(0, 1.7f),
            scoopEndPosition = new SceneObject("End").At(0, 2.3f),
            trayInside = tray.Get<Collider>(),
            scoopLength = ScoopLength - 0.1f,
            scoopMinAngle = 14,
            scoopMaxAngle = -16,
            pourRotateTime = 0.7f,
            inputMultiplier = 1.7f,
            cubesToComplete = 4,
        };
        // Placed where the tray is, so that pourPlace and the markers' heights, which count from
        // the tray's origin, come out right.
        return new SceneObject("Scooping").At(tray.LocalPosition).With(controller).With(
            scooper, controller.scoopPourPosition, controller.scoopBottomPosition, controller.scoopTopPosition,
            controller.scoopEndPosition);
    }

    /// <summary>
    /// Round the middle of the handle, thumb on top, so that the arm leaves behind it along the handle: to the top right while
    /// it digs, and upwards once it is tipped over the blender.
    /// </summary>
    static SceneObject Grip()
    {
        // The handle's direction after its tilt. The grip sits 0.83 along it, midway between 0.42
        // and 1.25, and faces back down towards the bowl.
        Vector3 outwards = HandleTilt * Vector3.Up;
        return new SceneObject("Grip").At(HandleBase + outwards * 0.83f)
            .Turned(Quaternion.LookRotation(-outwards, HandleTilt * Vector3.Forward));
    }

    /// <summary>A trough with a square U across it, cut back above the lip and closing at the handle.</summary>
    static Vector3 OnBowl(float u, float v)
    {
        (float across, float down) = SinCos((u - 0.5f) * PI);
        (float closed, float open) = SinCos(Fraction(0.5f, 1, v) * PI / 2);
        // Dividing by the fourth-power roundness squares the U: at 45 degrees, 0.71 becomes 0.84.
        // The girth shrinks to nothing at the handle's end. There the cosine can round to just
        // below zero, and Abs keeps Pow from returning NaN for it.
        float girth = Pow(Abs(open), 0.35f), roundness = Pow(Pow(across, 4) + Pow(down, 4), 0.25f);
        float x = (ScoopWidth / 2 + 0.1f) * across / roundness * girth, y = ScoopHeight - (ScoopHeight + 0.06f) * down / roundness * girth;
        // How far the lip is set back: almost nothing at the bottom, where y is -0.06, but about
        // 0.8 at the top corners, where y is 0.8 and x is 0.9.
        float cut = 1.1f * y * y + 0.12f * x * x;
        return new(x, y, -Mix(cut, ScoopLength - 0.3f, 2 * v) - 0.4f * closed);
    }

    /// <summary>
    /// The centre is an offset within the collider, so the object itself stays at its parent's
    /// origin.
    /// </summary>
    static SceneObject Wall(Vector3 size, Vector3 centre) => new SceneObject("Wall")
        .With(new BoxCollider(size, centre) { Friction = Slippery });

    /// <summary>
    /// Half the thickness is added outside, so the inner faces lie exactly at half of Length and
    /// Depth: -2.35 + 0.15 = -2.2. The extra 1 in length makes the walls cross at the corners,
    /// where cubes might otherwise squeeze out.
    /// </summary>
    static SceneObject Fence() => new SceneObject("Fence").At(0, FenceHeight / 2).With(
        Wall(new(Thick, FenceHeight, Depth + 1), new(-(Length + Thick) / 2, 0, 0)),
        Wall(new(Thick, FenceHeight, Depth + 1), new((Length + Thick) / 2, 0, 0)),
        Wall(new(Length + 1, FenceHeight, Thick), new(0, 0, -(Depth + Thick) / 2)),
        Wall(new(Length + 1, FenceHeight, Thick), new(0, 0, (Depth + Thick) / 2)));

    /// <summary>
    /// Five columns, three rows and three layers take the 45 indices. Index 37 gives column 2, row
    /// 1, layer 2: the middle of the top layer, at a height of 1.8.
    /// </summary>
    static SceneObject CubeAt(int index)
    {
        (int column, int row, int layer) = (index % 5, index / 5 % 3, index / 15);
        // Layers are shifted by 0.15 to alternate sides, so cubes do not stand in straight stacks.
        // They start a little apart and above the floor, and physics settles them. The collider is
        // 0.04 smaller than the ice that is drawn.
        return new SceneObject("Cube")
            .At((column - 2) * 0.8f + (layer % 2 - 0.5f) * 0.3f, Floor + 0.34f + layer * 0.66f,
                (row - 1) * 0.8f + 0.08f * Noise.Hash(index))
            .Turned(14 * Noise.Hash(index, 1), 30 * Noise.Hash(index, 2), 14 * Noise.Hash(index, 3))
            .With(new RigidBody { Drag = 1.5f }, new BoxCollider(new Vector3(CubeSize - 0.04f)) { Friction = Slippery }, new SnowConeCube())
            .With(Cube.Object("Ice"));
    }

    static Shape Rim()
    {
        Vector2[] edge = Outline.Rectangle(Length + 0.24f, Depth + 0.24f, 0.24f).Points;
        // Each pill joins a point to the next, and the remainder brings the last one back to the
        // first, closing the loop.
        return Shape.Many(edge.Length, i => Shape.Pill(Flat(edge[i]), Flat(edge[(i + 1) % edge.Length]), 0.14f, sides: 10));

        static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);
    }
}
