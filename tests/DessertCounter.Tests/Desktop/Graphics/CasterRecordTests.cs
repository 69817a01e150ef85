/*
 * Checks when a recorded shadow caster may be kept rather than drawn again. Each case records one
 * batch, makes one named change, builds a second batch and asks the record whether it still holds.
 * Only a change that leaves the depth alone, such as the colour, may be held.
 */
using DessertCounter.Desktop.Graphics;
using Mesh = DessertCounter.Platform.Meshes.Mesh;

namespace DessertCounter.Tests.Desktop.Graphics;

public sealed class CasterRecordTests
{
    static readonly Matrix4x4 Here = Matrix4x4.CreateTranslation(1, 2, 3);

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", true },
        { "the colour", true },
        { "a pose", false },
        { "one more copy", false },
        { "the vertices", false },
        { "the triangles", false },
        { "the stand-in", false },
        { "the cut", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ACasterIsHeldOnlyIfDrawingItAgainWouldLeaveTheSameDepth(string change, bool isHeld)
    {
        var mesh = new Mesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);
        var record = new CasterRecord();
        record.Add(BatchOf(mesh, new Material(), Here), detail: 3);

        // A new material even where nothing changes, so the record has to compare what it contains
        // and not which object it is.
        Material material = change switch
        {
            "the colour" => new Material { Colour = new Colour(0.2f, 0.4f, 0.6f) },
            "the cut" => new Material { Height = 0.5f },
            _ => new Material(),
        };
        // The vertices keep their values here; the mark alone must be enough to drop the record.
        if (change == "the vertices")
            mesh.MarkChanged();
        if (change == "the triangles")
            mesh.Triangles = [0, 2, 1];
        // The same mesh object is used again, so the changes made to it above reach this batch.
        // The pose differs by only 0.01 along z, which must already count.
        Batch batch = change switch
        {
            "a pose" => BatchOf(mesh, material, Matrix4x4.CreateTranslation(1, 2, 3.01f)),
            "one more copy" => BatchOf(mesh, material, Here, Here),
            _ => BatchOf(mesh, material, Here),
        };

        Assert.Equal(isHeld, record.Holds(batch, detail: change == "the stand-in" ? 2 : 3));
    }

    /// <summary>
    /// The copies share one mesh and one material, so they are expected together in the first
    /// batch.
    /// </summary>
    static Batch BatchOf(Mesh mesh, Material material, params Matrix4x4[] poses)
    {
        var batches = new Batches();
        foreach (Matrix4x4 pose in poses)
            batches.Add(new DrawItem(mesh, material, pose, pose.Translation));
        return batches.All[0];
    }
}
