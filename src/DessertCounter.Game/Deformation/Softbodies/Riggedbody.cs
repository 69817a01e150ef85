/*
 * On start, puts a rigid body on every bone and then links each bone to all the others with
 * springs of one strength.
 */
namespace DessertCounter.Game.Deformation;

/// <summary>Gives every bone a rigid body and joins it to every other by a spring.</summary>
public sealed class Riggedbody : Component
{
    public required SceneObject[] _bones { get; init; }
    public required float _spring { get; init; }
    public float _mass { get; init; } = 1;
    public float _drag { get; init; }
    public float _angularDrag { get; init; }

    protected override void OnStart()
    {
        // Bodies must come first, because InitSprings looks up the rigid body of each other bone.
        InitRigidbodies();
        InitSprings();
    }

    void InitRigidbodies()
    {
        foreach (SceneObject bone in _bones)
            bone.Add(new RigidBody { Mass = _mass, Drag = _drag, AngularDrag = _angularDrag, Constraints = Frozen.RotationY });
    }

    void InitSprings()
    {
        foreach (SceneObject bone in _bones)
        {
            // Each pair is met from both sides, so three bones get six joints, two between any
            // pair.
            foreach (SceneObject other in _bones.Where(other => other != bone))
                bone.Add(new SpringJoint(other.Get<RigidBody>()) { Spring = _spring });
        }
    }
}
