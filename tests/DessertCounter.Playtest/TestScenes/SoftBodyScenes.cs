/*
 * Builds small worlds for looking at the deformation components, with shared models and templates
 * for their parts. Each of the exhibit methods returns objects that are not yet in a world; Open
 * makes the world, adds camera, input and floor, and then the exhibits. Positions are chosen by
 * hand so that things rest on the floor or start above it, and no two sets are meant to share a
 * world by themselves.
 */
using Marched = DessertCounter.Game.Deformation.RayMarching;

namespace DessertCounter.Playtest;

/// <summary>Places each deformation component on a floor at height 0, as an exhibit named after it.</summary>
public static class SoftBodyScenes
{
    /// <summary>
    /// Divided into a grid, because a deformation can only move vertices that are there: a plain
    /// box would have none between its edges.
    /// </summary>
    static readonly Model Cube =
        Model.From(() => Shape.Box(1, 1, 1, 0.15f, divisions: 4).Finished(Finishes.Jelly), occlusion: false);
    static readonly Model Ball = Model.From(() => Shape.Ball(0.5f).Finished(Finishes.Jelly), occlusion: false);
    /// <summary>
    /// Six sides give few vertices and large triangles, for Jellybody and RemoveMeshTriangles.
    /// </summary>
    static readonly Model CoarseBall = Model.From(() => Shape.Ball(0.7f, sides: 6).Finished(Finishes.Jelly), occlusion: false);
    static readonly Model Ring = Model.From(() => Shape.Torus(0.8f, 0.35f).Finished(Finishes.Icing), occlusion: false);
    /// <summary>
    /// Finely divided, since the pulling and scrapping exhibits work within a touch radius of only
    /// 0.25.
    /// </summary>
    static readonly Model Slab =
        Model.From(() => Shape.Box(1, 0.2f, 1, 0.05f, divisions: 24).Finished(Finishes.Cream), occlusion: false);
    static readonly Model Stroke =
        Model.From(() => Shape.Pill(default, Vector3.Forward, 0.002f).Painted(Palette.Ink, Finishes.Glowing));
    /// <summary>
    /// Rises smoothly from 0 to 1, and is shared by the two exhibits that take a pop curve.
    /// </summary>
    static readonly Curve Swell = new((0, 0), (1, 1, Ease.InOutQuad));

    /// <summary>
    /// On the Pieces layer, which Open keeps from colliding with itself, so the vertex bodies do
    /// not push each other apart.
    /// </summary>
    static readonly Template JellyVertex = new(() =>
        new SceneObject("Vertex").OnLayer(Layers.Pieces)
            .With(new RigidBody { Mass = 0.2f, Constraints = Frozen.Rotation }, new SphereCollider(0.05f)));

    /// <summary>
    /// Blends with its neighbours within 0.15, so that droplets run together into one body. Without
    /// gravity they stay where their springs hold them.
    /// </summary>
    static readonly Template Droplet = new(() => new SceneObject("Droplet").Scaled(0.4f).With(
        new RigidBody { UseGravity = false, Drag = 1, Constraints = Frozen.Rotation },
        new Marched.Shape { operation = Marched.Shape.Operation.Blend, blendStrength = 0.15f }));

    /// <summary>A fresh world with a camera, the floor and the exhibits.</summary>
    public static World Open(params SceneObject[] exhibits)
    {
        var world = new World();
        world.Physics.SetLayersCollide(Layers.Pieces, Layers.Pieces, false);
        world.Add(new SceneObject("Camera").At(0, 13, -14).Turned(40, 0, 0).With(new Camera { Background = Palette.Mint }));
        world.Add(new SceneObject("Input").With(new InputManager()));
        // The cube is 1 high and its centre lies at -0.5, which puts the top of the floor at
        // exactly 0.
        world.Add(new SceneObject("PlaneSoft").With(
            Tinted("Top", Cube, Palette.Cream).At(0, -0.5f).Scaled(30, 1, 30).With(new BoxCollider(Vector3.One))));
        foreach (SceneObject exhibit in exhibits)
            world.Add(exhibit);
        return world;
    }

    /// <summary>
    /// Two columns at about -1.2 and 1.3, in rows from back to front. Most start in the air and
    /// drop when the world runs.
    /// </summary>
    public static SceneObject[] Falling() =>
    [
        Tinted(nameof(SoftBody), Cube, Palette.Strawberry).At(-1.2f, 2, 3).With(new SoftBody { size = new Vector3(1.5f) }),
        Tinted("Cloth", Cube, Palette.Lemon).At(1.3f, 2, 3)
            .With(new SoftBody { size = new Vector3(2, 0, 2), resolutionY = 1, mass = 0.3f }),
        new SceneObject("SphereSoft").At(1.3f, 0.5f, 3).With(Tinted("Ball", Ball, Palette.Sky).Scaled(0.85f)),
        Tinted(nameof(Jellybody), CoarseBall, Palette.Leaf).At(-1.2f, 2).With(
            new RigidBody { Mass = 0.1f, Constraints = Frozen.Rotation },
            new Jellybody { _spring = 8, _damper = 0.3f, _jellyVertex = JellyVertex }),
        Tinted(nameof(Softbody), Ball, Palette.Lilac).At(1.3f, 2.5f).Scaled(1.5f).With(
            new RigidBody(), new SphereCollider(0.5f), new Softbody { bounciness = 90, stiffness = 5, onCollisionForce = 20 }),
        Rigged().At(-1.2f, 1.5f, -2.5f),
        Tinted(nameof(SoftBodyTest), Ball, Palette.Gold).At(1.3f, 0.5f, -2.5f)
            .With(new SoftBodyTest { maxScaleX = 0.8f, maxScaleZ = 0.5f }),
        new SceneObject("Probes").With(new CameraTouch(pressure: 25), new CameraTouchRandomForce(force: 60)),
    ];

    /// <summary>
    /// Both exhibits also carry a JelloMover of the same sensitivity, which gives the two deformers
    /// like movement to answer to.
    /// </summary>
    public static SceneObject[] Wobbling() =>
    [
        Tinted(nameof(JellyEffect), Cube, Palette.Pink).At(-1, 1, 2).Scaled(1.5f, 2, 1.5f)
            .With(new JellyEffect(), new JelloMover { sensitivity = 60 }),
        Tinted(nameof(JelloDeformer), Ball, Palette.Sky).At(-1, 1, -1.5f).Scaled(1.6f)
            .With(new JelloDeformer { pullForce = 5, spring = 80, damping = 6 }, new JelloMover { sensitivity = 60 }),
    ];

    /// <summary>
    /// Exhibits whose meshes are pulled, scraped, stripped of triangles or dissolved.
    /// </summary>
    public static SceneObject[] Pulled()
    {
        var plane = new VertexPullPlane
        {
            touchRadius = 0.25f,
            curve_Pop = Swell,
            range_Swell = new(0.3f),
            maximum_Swell = new(-0.1f, 0.35f),
            speed_VertexAnimation = 1,
            speed_VertexAnimation_Inverse = 0.5f,
        };
        var scrapping = new JellyScrapping
        {
            touchRadius = 0.25f,
            curve_Pop = Swell,
            range_Swell = new(0.3f),
            maximum_Swell = new(-0.1f, 0.35f),
        };
        SceneObject dissolving = Tinted(nameof(DissolveByLine), Ring, Palette.Lilac).At(1.2f, 0.5f, -2.5f);
        // Added in a second step, because the component needs the renderer of the object it goes
        // on. Origin and target have their midpoint at (1.2, 0.8, -2.5), just above the ring's
        // centre, so the line crosses it.
        dissolving.Add(new DissolveByLine(dissolving.Get<MeshRenderer>())
        {
            origin = new SceneObject("Origin").At(0, 0.8f, -3.5f),
            target = new SceneObject("Target").At(2.4f, 0.8f, -1.5f),
            fromLine = true,
            distance = 0.45f,
        });
        return
        [
            Tinted(nameof(VertexPullPlane), Slab, Palette.Strawberry).At(0, 0.3f, 3.5f).Scaled(3).OnLayer(Layers.IceCream)
                .With(new BoxCollider(1, 0.2f, 1), plane, new VertexPullInput(plane, LayerMask.Of(Layers.IceCream))),
            Tinted(nameof(JellyScrapping), Slab, Palette.Lemon).At(0, 0.2f).Scaled(2).OnLayer(Layers.Actors)
                .With(new MeshCollider(), scrapping),
            Tinted(nameof(RemoveMeshTriangles), CoarseBall, Palette.Sky).At(-1.4f, 0.7f, -2.5f)
                .With(new MeshCollider(), new RemoveMeshTriangles()),
            dissolving,
        ];
    }

    /// <summary>
    /// Both cutters are given the same container, so what one has cut the other can cut again. Only
    /// objects with the sliceable tag are put into it.
    /// </summary>
    public static SceneObject[] Sliced()
    {
        SceneObject parts = new("Parts"), line = Stroke.Object("Line").Hidden();
        SceneObject start = new SceneObject("Start").At(0, 1, -3), end = new SceneObject("End").At(0, 1, -1);
        var drawing = new ScreenLineRenderer(line);
        return
        [
            parts.With(
                Tinted("Block", Cube, Palette.Pink).At(0.2f, 0.8f, 2.5f).Scaled(1.6f).Tagged(Slicer.SliceableTag),
                Tinted("Ring", Ring, Palette.Caramel).At(0.2f, 0.5f, -1).Scaled(1.3f).Tagged(Slicer.SliceableTag)),
            new SceneObject(nameof(MouseSlice))
                .With(drawing, new MouseSlice(drawing) { ObjectContainer = parts, separation = 0.35f }).With(line),
            new SceneObject(nameof(SpatulaController)).With(start, end)
                .With(new SpatulaController { ObjectContainer = parts, StartTrans = start, EndTrans = end, separation = 0.2f }),
        ];
    }

    /// <summary>They show once the camera has a ray-marching effect.</summary>
    public static SceneObject[] RayMarched() =>
    [
        new SceneObject(nameof(Fluidbody)).With(
            new RigidBody { IsKinematic = true },
            new Fluidbody { _dropletCount = 7, _droplet = Droplet, _spring = 4, _spread = 1.6f }),
        Solid(Marched.Shape.ShapeType.Torus, Palette.Caramel).At(1.2f, 0.4f, 4).Scaled(0.8f, 0.35f, 1),
        Solid(Marched.Shape.ShapeType.Cube, Palette.Pink).At(-1.3f, 0.7f, 4).Scaled(0.7f).With(
            Solid(Marched.Shape.ShapeType.Sphere, Palette.Lemon, Marched.Shape.Operation.Cut).Scaled(1.3f)),
    ];

    static SceneObject Solid(Marched.Shape.ShapeType type, Colour colour, Marched.Shape.Operation operation = default) =>
        new SceneObject(type.ToString()).With(new Marched.Shape { shapeType = type, colour = colour, operation = operation });

    /// <summary>
    /// Three bones form a base and the fourth stands 0.8 above it. They are gathered into an array
    /// because the same objects serve twice, as children and as the component's bones; a lazy query
    /// would make a second set.
    /// </summary>
    static SceneObject Rigged()
    {
        SceneObject[] bones =
        [
            .. new Vector3[] { new(-0.5f, 0, -0.3f), new(0.5f, 0, -0.3f), new(0, 0, 0.5f), new(0, 0.8f, 0) }
                .Select(place => Tinted("Bone", Ball, Palette.Caramel).At(place).Scaled(0.5f).With(new SphereCollider(0.5f))),
        ];
        return new SceneObject(nameof(Riggedbody)).With(bones)
            .With(new Riggedbody { _bones = bones, _spring = 60, _drag = 1, _angularDrag = 2 });
    }

    /// <summary>
    /// One model serves several exhibits in different colours, so the tint goes on the new object's
    /// renderer and not on the model.
    /// </summary>
    static SceneObject Tinted(string name, Model model, Colour colour)
    {
        SceneObject tinted = model.Object(name);
        tinted.Get<MeshRenderer>().Material.Colour = colour;
        return tinted;
    }
}
