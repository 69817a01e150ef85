using DessertCounter.Game.Deformation.RayMarching;

namespace DessertCounter.Game.Deformation;

/// <summary>Scatters droplets of random colours about its object and ties it to each by a spring.</summary>
public sealed class Fluidbody : Component
{
    public required int _dropletCount { get; init; }

    /// <summary>It carries a rigid body and a ray-marched shape.</summary>
    public required Template _droplet { get; init; }

    public required float _spring { get; init; }
    public required float _spread { get; init; }
    public IReadOnlyList<SceneObject> _droplets { get; private set; } = [];

    /// <summary>Joins two of the droplets.</summary>
    public void CreateSpring(int a, int b) => _droplets[a].Add(new SpringJoint(_droplets[b].Get<RigidBody>()) { Spring = _spring });

    protected override void OnStart()
    {
        _droplets = [.. Enumerable.Range(0, _dropletCount).Select(_ => SpawnDroplet())];
        foreach (SceneObject droplet in _droplets)
            Object.Add(new SpringJoint(droplet.Get<RigidBody>()) { Spring = _spring, ConnectedAnchor = Object.Position });
    }

    SceneObject SpawnDroplet()
    {
        Dice dice = World.Dice;
        SceneObject droplet = Pool.Spawn(_droplet, dice.PointIn(new Bounds(Object.Position, new Vector3(2 * _spread))));
        droplet.Get<Shape>().colour = new Colour(dice.Value, dice.Value, dice.Value);
        return droplet;
    }
}
