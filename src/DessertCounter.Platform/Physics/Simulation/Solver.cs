using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace DessertCounter.Platform.Physics;

/// <summary>
/// The library's world. Its bodies have no shapes: it is handed each step's contacts, because layers, triggers, kinematic
/// pairs and meshes that change shape all need a say in finding them.
/// </summary>
sealed class Solver
{
    /// <summary>Solver units to one of the game's. The library's tolerances suit bodies of about one unit.</summary>
    public const float Scale = 10;

    readonly List<ArbiterKey> stops = [];
    SolverWorld? world;
    bool hasBodies;
    int lastId;

    /// <summary>Counted for each world, since the order of solving follows the ids.</summary>
    public int NextId() => ++lastId;

    public void Prepare() => world ??= new SolverWorld
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = JVector.Zero,
        SolverIterations = (8, 3),
        CcdRelaxationFactor = 1,
    };

    public SolverBody CreateBody()
    {
        Prepare();
        hasBodies = true;
        SolverBody body = world!.CreateRigidBody();
        body.Damping = (0, 0);
        body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return body;
    }

    public void Remove(SolverBody body) => world!.Remove(body);

    public void Remove(Constraint link) => world!.Remove(link);

    public void Step()
    {
        if (world is null || !hasBodies)
            return;
        // In one piece: with substeps a body would stop short of the surface that it is about to hit.
        world.Step(Clock.PhysicsStep, multiThread: false);
        foreach (ArbiterKey key in stops)
        {
            if (world.GetArbiter(key.Key1, key.Key2, out Arbiter? arbiter))
                world.Remove(arbiter);
        }
        stops.Clear();
    }

    public BallSocket Join(Mover first, Vector3 onFirst, Mover second, Vector3 onSecond, float spring, float damper)
    {
        (SolverBody firstBody, SolverBody secondBody) = (first.Body, second.Body);
        BallSocket link = world!.CreateConstraint<BallSocket>(firstBody, secondBody);
        link.Initialize(onFirst * Scale);
        link.Anchor2 = onSecond * Scale;
        link.Softness = 1 / MathF.Max(damper + Clock.PhysicsStep * spring, 1e-6f);
        link.Bias = Clock.PhysicsStep * spring * link.Softness;
        return link;
    }

    /// <summary>Keeps two shapes from closing more than their gap in this step.</summary>
    /// <param name="patch">Tells apart the places where one pair of colliders touches.</param>
    /// <returns>At how many points.</returns>
    public int KeepApart(Proxy first, Proxy second, int patch, in Convex firstShape, in Convex secondShape, in Separation at)
    {
        Arbiter arbiter = ArbiterOf(first, second, patch);
        if (firstShape.IsRound || secondShape.IsRound)
        {
            // Points remembered from earlier steps would drive a rolling body on for ever.
            if ((firstShape.IsRound ? first : second).Mover.Spin.LengthSquared() > 1)
                arbiter.Handle.Data.UsageMask = 0;
            world!.RegisterContact(arbiter, at.OnFirst * Scale, at.OnSecond * Scale, at.Normal);
            return 1;
        }
        Vector3 firstSkin = at.Normal * firstShape.Radius, secondSkin = -at.Normal * secondShape.Radius;
        CollisionManifold manifold = default;
        manifold.BuildManifold(firstShape, secondShape, JQuaternion.Identity, JQuaternion.Identity,
            firstShape.Centre, secondShape.Centre, at.OnFirst - firstSkin, at.OnSecond - secondSkin, at.Normal);
        for (int i = 0; i < manifold.Count; i++)
        {
            (Vector3 onFirst, Vector3 onSecond) = (manifold.ManifoldA[i], manifold.ManifoldB[i]);
            world!.RegisterContact(arbiter, (onFirst + firstSkin) * Scale, (onSecond + secondSkin) * Scale, at.Normal);
        }
        return manifold.Count;
    }

    public void AddPoint(Proxy first, Proxy second, int patch, in Separation at) =>
        world!.RegisterContact(ArbiterOf(first, second, patch), at.OnFirst * Scale, at.OnSecond * Scale, at.Normal);

    /// <summary>
    /// For this step only, holds a body back by its centre. Struck hard on a corner it would sooner spin than stop,
    /// and its middle would carry on through.
    /// </summary>
    public void Stop(Proxy first, Proxy second, int patch, Vector3 centre, in Separation at)
    {
        Arbiter arbiter = ArbiterOf(first, second, patch);
        world!.RegisterContact(arbiter, centre * Scale, (centre + at.Normal * at.Gap) * Scale, at.Normal);
        stops.Add(arbiter.Handle.Data.Key);
    }

    Arbiter ArbiterOf(Proxy first, Proxy second, int patch)
    {
        (SolverBody firstBody, SolverBody secondBody) = (first.Mover.Body, second.Mover.Body);
        // The movers' ids are part of the key, because a collider can change hands while it touches.
        ulong firstKey = (ulong)first.Id << 32 | (uint)first.Mover.Id;
        ulong secondKey = (ulong)second.Id << 42 ^ (ulong)second.Mover.Id << 20 ^ (uint)patch;
        world!.GetOrCreateArbiter(firstKey, secondKey, firstBody, secondBody, out Arbiter arbiter);
        arbiter.Handle.Data.Friction = (first.Collider.Friction + second.Collider.Friction) / 2;
        return arbiter;
    }
}
