/*
 * Simulates the nodes in the object's local space, one step per frame. OnStart settles the
 * dimensions, finds floor and obstacles and builds lattice and surface. OnUpdate then resets each
 * node's force to gravity, lets Pull add the springs, moves each node, has Collide correct it and
 * refreshes the surface. The springs must all have pulled before any node moves, so that the
 * forces come from a single set of positions.
 */
namespace DessertCounter.Game.Deformation;

/// <summary>
/// A box of point masses joined by springs, which falls onto a floor and round obstacles and shows its own surface.
/// </summary>
public sealed partial class SoftBody : Component
{
    const float dCaucho = 0.3f;
    const float dFriction = 0.2f;

    cMass[] _lattice = [];
    cmConnect[] _cons = [];
    int _dimX, _dimY, _dimZ;
    SceneObject[] allSpheres = [];
    (Vector3 Centre, float Radius)[] obstacles = [];
    SceneObject? floor;

    public float mass { get; init; } = 1;
    public Vector3 size { get; init; } = Vector3.One;
    public int resolutionX { get; init; } = 7;
    public int resolutionY { get; init; } = 7;
    public int resolutionZ { get; init; } = 7;

    /// <summary>Springs also push when compressed.</summary>
    public bool dTwoWay { get; init; } = true;

    /// <summary>A force on each node.</summary>
    public float gravity { get; init; } = 0.02f;

    public float velocityCap { get; init; } = 5;
    public float defaultK { get; init; } = 2.5f;

    /// <summary>Simulated seconds for each frame; the frame's own time when not above 0.</summary>
    public float timeStep { get; init; } = 0.01f;

    /// <summary>Flat in one dimension.</summary>
    public bool oneSided => _dimX == 1 || _dimY == 1 || _dimZ == 1;

    protected override void OnStart()
    {
        // Values below 1 become 1, and at most one dimension may stay flat: 1, 1, 1 becomes 1, 2,
        // 2.
        _dimX = Math.Max(resolutionX, 1);
        _dimY = Math.Max(resolutionY, _dimX == 1 ? 2 : 1);
        _dimZ = Math.Max(resolutionZ, _dimX == 1 || _dimY == 1 ? 2 : 1);
        (Object.LocalScale, Object.Rotation) = (Vector3.One, Quaternion.Identity);
        allSpheres =
        [
            .. World.ActiveObjects().Where(other => other.Tag == "Softbody"),
            .. World.ActiveObjects().Where(other => other.Name == "SphereSoft"),
        ];
        obstacles = new (Vector3, float)[allSpheres.Length];
        floor = World.FindObject("PlaneSoft");
        BuildLattice();
        BuildSurface();
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < allSpheres.Length; i++)
            obstacles[i] = (Object.InverseTransformPoint(allSpheres[i].Position), allSpheres[i].WorldScale.X / 2 + 0.01f);
        // Node heights are local, so this difference fits them only without rotation or scale,
        // which OnStart resets. With no floor, no node is below the limit.
        float floorHeight = floor is null ? float.NegativeInfinity : floor.Position.Y - Object.Position.Y;
        float step = timeStep > 0 ? timeStep : Time.Delta;

        foreach (ref cMass node in _lattice.AsSpan())
            node.force = Vector3.Down * gravity;
        foreach (cmConnect spring in _cons)
            Pull(ref _lattice[spring.cm], ref _lattice[spring.alter], spring.length);
        foreach (ref cMass node in _lattice.AsSpan())
        {
            // A node's mass is the total divided by the node count. With 343 nodes, mass 1, step
            // 0.01 and force 0.02, velocity gains about 0.069. Moving from zero towards the sum
            // caps its length but keeps its direction.
            node.velocity = Vector3.MoveTowards(default, node.velocity + node.force * (step * _lattice.Length / mass), velocityCap);
            node.position += node.velocity * step;
            Collide(ref node, floorHeight);
        }
        ShowSurface();
    }

    void Pull(ref cMass node, ref cMass alter, float restLength)
    {
        Vector3 between = alter.position - node.position;
        float stretch = between.Length() - restLength;
        if (stretch <= 0 && !dTwoWay)
            return;
        // The offset is not normalised, so force grows with length as well as stretch: at rest
        // length 1 and length 1.2 it is 1.2 * 0.2 * 2.5 = 0.6.
        Vector3 force = between * (stretch * defaultK);
        node.force += force;
        alter.force -= force;
    }

    void Collide(ref cMass node, float floorHeight)
    {
        if (node.position.Y < floorHeight)
        {
            // Back on the floor, the node keeps a fifth of its sideways velocity and its fall
            // becomes a weaker bounce: (1, -2, 0) turns into (0.2, 0.6, 0).
            node.position.Y = floorHeight;
            node.velocity *= new Vector3(dFriction, -dCaucho, dFriction);
        }
        // Obstacles act in turn, each on the position and velocity that the one before left.
        foreach ((Vector3 centre, float radius) in obstacles)
        {
            float depth = radius - Vector3.Distance(node.position, centre);
            if (depth <= 0)
                continue;
            Vector3 normal = (node.position - centre).Normalised;
            float facing = Vector3.Dot(normal, node.velocity.Normalised);
            node.velocity = node.velocity * ((1 - facing) * facing * dFriction * node.force.Length())
                + normal * (facing * node.velocity.Length() * dCaucho);
            node.position = centre + normal * radius + node.velocity * depth;
        }
    }

    /// <summary>
    /// A mutable value held in an array: change it by ref, as the loops do, or only a copy changes.
    /// </summary>
    struct cMass
    {
        public Vector3 force, velocity, position;
    }

    readonly record struct cmConnect(int cm, int alter, float length);
}
