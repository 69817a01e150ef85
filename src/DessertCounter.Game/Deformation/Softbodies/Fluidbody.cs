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

    protected override void OnStart() => InitDroplets();

    void InitDroplets()
    {
        Dice dice = World.Dice;
        SceneObject[] droplets = new SceneObject[_dropletCount];
        for (int i = 0; i < droplets.Length; i++)
        {
            droplets[i] = Pool.Spawn(_droplet);
            droplets[i].Get<Shape>().colour = new Colour(dice.Value, dice.Value, dice.Value);
            droplets[i].Position = dice.PointIn(new Bounds(Object.Position, new Vector3(2 * _spread)));
        }
        _droplets = droplets;
        for (int a = 0; a < droplets.Length; a++)
            CreateSpringWithCore(a);
    }

    /// <summary>Ties a droplet to the object, pulling towards where the object stands now.</summary>
    void CreateSpringWithCore(int a) =>
        Object.Add(new SpringJoint(_droplets[a].Get<RigidBody>()) { Spring = _spring, ConnectedAnchor = Object.Position });
}
