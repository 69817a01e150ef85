/*
 * Checks cutting closed meshes with a plane and recalculating their normals. MeshCutter splits a
 * mesh into a positive and a negative side and closes each with caps, and the tests judge the
 * halves by volume, area and triangle count. Volume serves as the main measure: it must add up
 * across the cut and must not depend on the point it is measured from. Random shapes look for
 * general failures, while cubes give results that can be worked out by hand.
 */
using CsCheck;

namespace DessertCounter.Tests.Game.Deformation;

public sealed class SlicingTests
{
    /// <summary>
    /// The three bits of the index give X, Y and Z, so corner 5 is (1, 0, 1). Two triangles follow
    /// for each face.
    /// </summary>
    static readonly Mesh Cube = new(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2))],
        [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5]);

    static readonly Shape TwoCubes = [Shape.Of(Cube), Shape.Of(Cube).At(2, 0)];

    [Fact]
    public void RandomClosedMeshesFallIntoClosedPartsWhoseVolumesAddUp() => Gen.Int.Sample(seed =>
    {
        // Every random choice comes from this one seed, so a failing case can be replayed from it.
        var dice = new Dice(seed);
        Shape shape = dice.Pick([Shape.Ball(1, 9).Rough(0.3f, 2), Shape.Torus(1, 0.4f, 10, 6), Shape.Of(Cube), TwoCubes]);
        Mesh mesh = shape.Scaled(dice.Range(0.5f, 2), 1, 1).Turned(Quaternion.Euler(dice.Direction * 180)).ToMesh();
        Vector3 normal = dice.Direction;
        // Half of the planes pass exactly through a vertex.
        Vector3 through = dice.Value < 0.5f ? dice.Pick(mesh.Vertices) : dice.PointIn(mesh.Bounds);
        var plane = new Plane(normal, -Vector3.Dot(normal, through));
        var cutter = new MeshCutter(256) { CapsAsFan = dice.Value < 0.3f };
        // A random plane may only touch the mesh, and then there are no halves to compare.
        if (!cutter.SliceMesh(mesh, plane))
            return;

        (Mesh positive, Mesh negative) = (cutter.PositiveMesh.ToMesh(), cutter.NegativeMesh.ToMesh());
        Assert.Equal(Volume(mesh), Volume(positive) + Volume(negative), 1e-3f);
        Assert.All(positive.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex) > -1e-4f));
        Assert.All(negative.Vertices, vertex => Assert.True(Plane.DotCoordinate(plane, vertex) < 1e-4f));
        foreach (Mesh part in (Mesh[])[positive, negative])
        {
            // Only a closed surface has the same volume from wherever it is measured.
            Assert.Equal(Volume(part), Volume(part, from: dice.Direction * 5), 1e-3f);
            // A clearly negative volume would mean that the faces point inwards.
            Assert.True(Volume(part) > -1e-4f);
        }
    }, iter: 500);

    /// <summary>
    /// The cubes fill X from 0 to 1 and from 2 to 3. The planes lie in the gap at 1.5, on the outer
    /// faces at 3 and 0, on the floor at Y 0, and far below at Y -9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, -1.5f)]
    [InlineData(1, 0, 0, -3)]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, 1, 0, 9)]
    public void APlaneThatPassesBetweenTouchesOrMissesCutsNothing(float x, float y, float z, float distance) =>
        Assert.False(new MeshCutter(16).SliceMesh(TwoCubes.ToMesh(), new Plane(x, y, z, distance)));

    [Fact]
    public void EachOutlineGetsACapOfItsOwnWithoutNeedlessCorners()
    {
        var cutter = new MeshCutter(16);

        Assert.True(cutter.SliceMesh(TwoCubes.ToMesh(), new Plane(Vector3.Up, -0.5f)));

        Mesh top = cutter.PositiveMesh.ToMesh();
        // Two square caps need two triangles each, so more than four would mean needless corners
        // along the outlines.
        Assert.Equal(4, top.Triangles.Chunk(3).Count(corners => corners.All(corner => top.Vertices[corner].Y == 0.5f)));
        // Each upper half has a top of 1, a cap of 1 and four sides of 0.5, which makes 4 for one
        // cube and 8 for both.
        Assert.Equal(8, cutter.PositiveMesh.surfacearea, 1e-4f);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(180, 0.5f)]
    public void EdgesStayHardOnlyWhenSharperThanTheAngle(float angle, float alongFace)
    {
        // Each triangle gets corners of its own, so smoothing has to match them by position rather
        // than by a shared index.
        Mesh faceted = new([.. Cube.Triangles.Select(corner => Cube.Vertices[corner])], [.. Enumerable.Range(0, 36)]);

        new NormalSolver().RecalculateNormals(faceted, angle);

        // The first six corners belong to the face that looks along -Z. Below 90 degrees they keep
        // its normal. At 180 they blend with the neighbouring faces, and the wide tolerance allows
        // for uneven shares.
        Assert.All(faceted.Normals[..6], normal => Assert.Equal(-alongFace, normal.Z, angle < 90 ? 1e-5f : 0.35f));
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between each triangle and the given point.
    /// </summary>
    static float Volume(Mesh mesh, Vector3 from = default) => mesh.Triangles.Select(corner => mesh.Vertices[corner] - from).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
