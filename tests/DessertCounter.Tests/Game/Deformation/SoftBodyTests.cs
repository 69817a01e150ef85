/*
 * Checks bodies that fall, stretch and wobble by running exhibits from SoftBodyScenes and
 * measuring their mesh vertices. SoftBodyScenes.Open places a body in a world, which has to be
 * stepped before its mesh is read. Play turns seconds into frames, and Surface gathers the
 * vertices of all of a body's renderers in world space. Pulled cream is driven by direct calls on
 * its input, with no frames between them.
 */
using DessertCounter.Playtest;

namespace DessertCounter.Tests.Game.Deformation;

public sealed class SoftBodyTests
{
    [Theory]
    [InlineData(nameof(SoftBody))]
    [InlineData(nameof(Softbody))]
    [InlineData(nameof(Jellybody))]
    [InlineData(nameof(Riggedbody))]
    public void ADroppedBodySettlesOnTheFloor(string name)
    {
        SceneObject body = SoftBodyScenes.Falling().Single(exhibit => exhibit.Name == name);
        World world = SoftBodyScenes.Open(body);
        // Only the floor takes energy out of a lattice, so it quivers for a long while.
        Play(world, seconds: name == nameof(SoftBody) ? 90 : 10);
        Vector3[] before = Surface(body);

        Play(world, seconds: 0.4f);

        // No vertex may move more than 0.01 in 0.4 seconds, which is what counts as settled here.
        Assert.InRange(before.Zip(Surface(body), Vector3.Distance).Max(), 0, 0.01f);
        Assert.InRange(Bounds.Around(before).Min.Y, -0.02f, 0.07f);
        // A body that had collapsed would also lie still, so its height is checked too.
        Assert.InRange(Bounds.Around(before).Size.Y, 1, 1.6f);
    }

    /// <summary>
    /// A lattice of 7 by 7 by 7 has 343 points, of which 125 are inside, leaving 218. Its six faces
    /// of 36 squares give 432 triangles. A size of 1 on every axis still yields one square, with 4
    /// corners and 2 triangles.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 7, 218, 432)]
    [InlineData(4, 1, 3, 12, 12)]
    [InlineData(1, 1, 1, 4, 2)]
    public void ALatticeShowsItsSurfaceFacingOutwards(int x, int y, int z, int vertices, int triangles)
    {
        SceneObject body = new SceneObject("Body").At(0, 3).With(new SoftBody { resolutionX = x, resolutionY = y, resolutionZ = z });
        SoftBodyScenes.Open(body).Step();

        Mesh mesh = body.Get<MeshRenderer>().Mesh;
        Assert.Equal((vertices, triangles), (mesh.Vertices.Length, mesh.Triangles.Length / 3));
        // A flat lattice lies on the low side of its box and faces the middle.
        float outwards = body.Get<SoftBody>().oneSided ? -1 : 1;
        // The mesh is centred on its own origin, so a vertex and its normal point the same way
        // when the surface faces outwards.
        Assert.All(mesh.Vertices.Zip(mesh.Normals, Vector3.Dot), facing => Assert.True(facing * outwards > 0));
    }

    [Fact]
    public void PulledCreamFollowsTheToolAtOnceLeavesATraceAndSinksBackWhenLetGo()
    {
        SceneObject cream = SoftBodyScenes.Pulled()[0];
        SoftBodyScenes.Open(cream).Step();
        (VertexPullInput input, Mesh mesh) = (cream.Get<VertexPullInput>(), cream.Get<MeshRenderer>().Mesh);
        // The surface trails its target by what the animation covers in one frame, so the expected
        // heights below are out by this much.
        float lag = input.vertexPullPlane.speed_VertexAnimation_Inverse * Clock.FrameStep;

        input.HandleInputPoint(cream.Position + Vector3.Up * 5);
        Assert.Equal(0.35f - lag, mesh.Bounds.Max.Y, 1e-4f);
        // The point is now far off to the side, so the pulled peak drops at once, but only to the
        // trace at 0.1.
        input.HandleInputPoint(new Vector3(20, 5, 0));
        Assert.Equal(0.1f + lag, mesh.Bounds.Max.Y, 1e-4f);
        input.StopInput();
        Assert.Equal(0.1f, mesh.Bounds.Max.Y, 1e-4f);
    }

    [Fact]
    public void AWobblingBallKeepsTheCopiesOfAVertexTogether()
    {
        SceneObject ball = SoftBodyScenes.Wobbling().Single(exhibit => exhibit.Name == nameof(JelloDeformer));
        World world = SoftBodyScenes.Open(ball);
        world.Step();
        Mesh mesh = ball.Get<MeshRenderer>().Mesh;
        // Vertices that share a position are grouped by index while the ball is at rest, because
        // the positions change once it moves.
        IGrouping<Vector3, int>[] copies = [.. Enumerable.Range(0, mesh.Vertices.Length)
            .GroupBy(i => mesh.Vertices[i]).Where(group => group.Count() > 1)];
        Assert.NotEmpty(copies);

        // The ball is pushed for ten frames and then left to wobble for twenty.
        for (int frame = 0; frame < 30; frame++)
        {
            ball.Position += new Vector3(frame < 10 ? 0.2f : 0, 0, 0);
            world.Step();
        }

        Assert.All(copies, group =>
        {
            Assert.InRange(group.Max(i => Vector3.Distance(mesh.Vertices[i], mesh.Vertices[group.First()])), 0, 1e-5f);
            // Copies whose normals drifted apart would show a seam even with their positions
            // together.
            Assert.InRange(group.Min(i => Vector3.Dot(mesh.Normals[i], mesh.Normals[group.First()])), 0.9999f, 1.0001f);
        });
    }

    static void Play(World world, float seconds)
    {
        // A part of a frame left over counts as a whole one.
        for (int frame = 0; frame < seconds / Clock.FrameStep; frame++)
            world.Step();
    }

    /// <summary>
    /// Each renderer's vertices are in its own space, so they are moved into the world before they
    /// are compared.
    /// </summary>
    static Vector3[] Surface(SceneObject body) =>
        [.. body.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Mesh.Vertices.Select(renderer.Object.TransformPoint))];
}
