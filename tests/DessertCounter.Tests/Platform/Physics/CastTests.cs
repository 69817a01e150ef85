/*
 * Casts rays, spheres and boxes at colliders and checks what is hit, how far away and where, and
 * tests overlaps too. Most casts go through Cast, which sends the named probe down the shared ray
 * Downwards from height 25, so an expected distance is 25 less the height of the surface and less
 * the probe's own reach. Objects are often moved or reshaped just before a cast, with no step
 * between, so the queries have to see the present state.
 */
namespace DessertCounter.Tests.Platform.Physics;

public sealed class CastTests : PhysicsBench
{
    static readonly Ray Downwards = new(new Vector3(30.3f, 25, -0.4f), Vector3.Down);

    [Theory]
    [InlineData("ray", 0)]
    [InlineData("sphere", 0.2f)]
    [InlineData("box", 0.1f)]
    public void CastsFollowAMeshThatIsReshapedEveryFrame(string probe, float clearance)
    {
        Mesh mesh = Sheet((_, _) => 0);
        Collider collider = World.Add(new SceneObject("Spread").At(30, 0).Scaled(2)).Add(new MeshCollider(mesh));

        // The sheet is scaled by 2, so a vertex height of t stands at 2t in the world. It is
        // reshaped after the frame's step and cast at immediately.
        Play(0.2f, t =>
        {
            foreach (ref Vector3 vertex in mesh.Vertices.AsSpan())
                vertex.Y = t;
            mesh.MarkChanged();

            Assert.True(Cast(probe, out CastHit hit));
            Assert.Same(collider, hit.Collider);
            Assert.Equal(25 - 2 * t - clearance, hit.Distance, 5e-3f);
            Assert.Equal(0, Vector3.Distance(new Vector3(30.3f, 2 * t, -0.4f), hit.Point), probe == "box" ? 0.25f : 0.03f);
            Assert.Equal(0, Vector3.Distance(Vector3.Up, hit.Normal), 0.1f);
            // The scaled sheet covers 4 units from (28, -2), so a hit at (30.3, -0.4) has the
            // coordinates (0.575, 0.4).
            Assert.Equal(0, Vector2.Distance((hit.Point.XZ - new Vector2(28, -2)) / 4, hit.Uv), 1e-3f);
            // A cell is 2 / 16 * 2 = 0.25 wide, so the hit lies at most its diagonal, about 0.354,
            // from a corner of its own triangle.
            Assert.Equal(0, Vector3.Distance(hit.Point,
                collider.Object.TransformPoint(mesh.Vertices[mesh.Triangles[3 * hit.Triangle]])), 0.36f);
        });
    }

    [Theory]
    [InlineData("ray", "box", 0)]
    [InlineData("ray", "sphere", 0)]
    [InlineData("ray", "hull", 0)]
    [InlineData("sphere", "capsule", 0.2f)]
    [InlineData("box", "box", 0.1f)]
    public void CastsFindTheNearestColliderOfTheirLayersWhereItStandsNow(string probe, string kind, float clearance)
    {
        World.Add(new SceneObject("Below").At(30, -5).OnLayer(4).With(Shape("box", 3)));
        World.Add(new SceneObject("Other layer").At(30, 9).With(Shape("box", 3)));
        SceneObject target = World.Add(new SceneObject("Target").OnLayer(4).With(Shape(kind, 2)));
        Play(0.1f);
        // Moved after the last step. Its top is now at 3 + 1 = 4, hence the distance of 21, and a
        // ray limited to 20 falls short.
        target.At(30.3f, 3, -0.4f);

        Assert.True(Cast(probe, out CastHit hit, LayerMask.Of(4)));
        Assert.Same(target, hit.Collider.Object);
        Assert.Equal(21 - clearance, hit.Distance, 5e-3f);
        Assert.Equal(0, Vector3.Distance(Vector3.Up, hit.Normal), 0.05f);
        Assert.False(Cast(probe, out _, LayerMask.Of(5)));
        Assert.False(World.Physics.Raycast(Downwards, out _, LayerMask.Of(4), maxDistance: 20));
    }

    [Fact]
    public void ABoxThatStartsInAMeshHitsItAtOnce()
    {
        World.Add(new SceneObject("Pile").With(new MeshCollider(Sheet((_, _) => 0))));

        Assert.True(World.Physics.BoxCast(new Ray(new Vector3(0.5f, 0.05f, 0), Vector3.Down), new Vector3(0.2f), out CastHit hit));

        Assert.Equal(0, hit.Distance);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 0, 0), hit.Point), 0.15f);
    }

    [Theory]
    [InlineData(0.2f, 0.1f, 0)]
    [InlineData(-0.3f, 0.25f, 0.02f)]
    [InlineData(0.35f, -0.3f, 0.05f)]
    [InlineData(0, 0, -0.04f)]
    public void ABoxSunkInABumpyHeapHitsItUnderItsMiddle(float x, float z, float depth)
    {
        World.Add(new SceneObject("Heap").With(new MeshCollider(
            Sheet((x, z) => 0.8f - 0.6f * (x * x + z * z) + 0.05f * MathF.Sin(9 * x) * MathF.Cos(7 * z), cells: 32))));
        // The ripple is left out, so the middle lies up to 0.05 off the surface besides the given
        // depth; the box reaches 0.1 up and down and still cuts it.
        var middle = new Vector3(x, 0.8f - 0.6f * (x * x + z * z) - depth, z);

        Assert.True(World.Physics.BoxCast(new Ray(middle, Vector3.Down), new Vector3(0.5f, 0.1f, 0.2f), out CastHit hit));

        Assert.Equal(0, hit.Distance);
        Assert.True(Vector2.Distance(hit.Point.XZ, middle.XZ) < 0.05f, $"hit at {hit.Point}");
    }

    [Fact]
    public void OverlapsTestTheShapesAndNotTheirBounds()
    {
        Collider bowl = World.Add(new SceneObject("Bowl")).Add(new MeshCollider(Bowl()));
        Collider ball = World.Add(new SceneObject("Ball").At(0, 1)).Add(new SphereCollider(0.3f));
        List<Collider> found = [];

        // The probe is inside the bounds of both, but it hangs in the bowl's hollow and is about
        // 0.45 from the ball's centre, more than the radii's sum of 0.4.
        World.Physics.OverlapSphere(new Vector3(0.25f, 0.72f, 0.25f), 0.1f, found);
        Assert.Empty(found);
        // Turned by 90 degrees the box stands upright from -0.1 to 0.9 and meets both; lying flat
        // it would touch neither.
        World.Physics.OverlapBox(new Vector3(0, 0.4f, 0), new Vector3(0.5f, 0.05f, 0.05f), Quaternion.Euler(0, 0, 90), found);
        Assert.Equal([bowl, ball], found);
    }

    /// <summary>
    /// The sizes here must agree with the clearances in the tests' data: radius 0.2 for the sphere,
    /// half height 0.1 for the box.
    /// </summary>
    bool Cast(string probe, out CastHit hit, LayerMask? layers = null) => probe switch
    {
        "ray" => World.Physics.Raycast(Downwards, out hit, layers),
        "sphere" => World.Physics.SphereCast(Downwards, 0.2f, out hit, layers),
        _ => World.Physics.BoxCast(Downwards, new Vector3(0.6f, 0.1f, 0.6f), out hit, layers),
    };
}
