/*
 * Checks the geometry kit by measuring finished meshes against figures that can be worked out by
 * hand: volumes, triangle counts, sizes and offsets. The last test goes on to the game's real
 * models, taken from the warm-up, and looks for empty parts and broken numbers.
 */
namespace DessertCounter.Tests.Content.Kit;

public class ShapeTests
{
    /// <summary>
    /// A square of 4 less a corner of 1 leaves an area of 3, and so a volume of 3 when extruded by
    /// 1.
    /// </summary>
    static readonly Outline Ell = Outline.Polygon([(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)], 0.02f);
    /// <summary>
    /// The ball is centred on a face, so half of it is taken away: 8 - 1.07 = 6.93.
    /// </summary>
    static readonly Field Bitten = Field.Box(2, 2, 2, 0.01f).Without(Field.Ball(0.8f).At(1, 0));

    /// <summary>
    /// Each entry holds a maker and the volume it should have. The lathe is a cylinder, 2π = 6.28;
    /// the tube is an arc of length 9 with 1.13 in it, and its ends add about 0.03. The shapes are
    /// made inside the test, so a failure there is counted against its own case.
    /// </summary>
    static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["ball"] = (() => Shape.Ball(1, sides: 48), 4.19f),
        ["mirrored box"] = (() => Shape.Box(1, 2, 3).Scaled(-1, 1, 1), 6),
        ["slab with no rows up its sides"] = (() => Shape.Box(3, 0.2f, 2, 0.05f, detail: 1, divisions: 6, upright: 1), 1.19f),
        ["lathe from the top down"] = (() => Shape.Lathe([(0, 2), (1, 2), (1, 0), (0, 0)]), 6.28f),
        ["bent tube"] = (() => Shape.Tube(t => Plot.Around(3, t * 3), 0.2f, steps: 40, sides: 32), 1.16f),
        ["concave extrusion"] = (() => Shape.Extrude(Ell, 1), 3),
        ["traced extrusion"] = (() => Shape.Extrude(Outline.Of(Bitten, points: 120), 1, bevel: 0.02f), 3),
        ["thinned field"] = (() => Bitten.ToShape(1500), 6.93f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// Sums signed pyramids from the origin to each triangle, which gives the volume only if the
    /// surface is closed and wound one way.
    /// </summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Far from the origin, a hole or a flipped triangle changes the sum a great deal.
        Mesh mesh = Solids[name].Make().At(9, 7, 8).ToMesh();
        (float volume, float agreement, float area) = (0, 0, 0);
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vector3 first = mesh.Vertices[corners[0]];
            Vector3 facing = Vector3.Cross(mesh.Vertices[corners[1]] - first, mesh.Vertices[corners[2]] - first);
            volume += Vector3.Dot(first, facing) / 6;
            // The cross product is as long as twice the triangle's area, so dividing by the summed
            // lengths gives 1 when normals and winding agree. Rounded edges bring it a little
            // below, and normals that point inwards would make it negative.
            agreement += Vector3.Dot(mesh.Normals[corners[0]], facing);
            area += facing.Length();
        }
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.03f);
        Assert.InRange(agreement / area, 0.9f, 1.001f);
    }

    [Fact]
    public void A_field_keeps_to_its_triangle_budget() => Assert.InRange(Bitten.ToShape(800).TriangleCount, 700, 802);

    /// <summary>A bidder's head is coarser than a customer's, but a shared model that it uses first is not made so for all.</summary>
    [Fact]
    public void A_coarser_shape_keeps_its_size_while_a_model_made_on_the_way_keeps_its_detail()
    {
        var shared = Model.From(() => Bitten.ToShape(1600));
        (Shape fine, Shape coarse) = (Bitten.ToShape(1600), Field.Coarser(0.5f, () => Bitten.ToShape(1600)));
        // The shared model is first asked for its shape inside the coarser scope, which is the
        // case that could spoil it.
        Shape met = Field.Coarser(0.5f, () => shared.Shape);

        Assert.InRange(coarse.TriangleCount, 700, 802);
        Assert.InRange(Vector3.Distance(fine.Bounds.Size, coarse.Bounds.Size), 0, 0.05f);
        Assert.InRange(met.TriangleCount, 1400, 1602);
        // Made after both scopes, this shows that the coarseness ends with them.
        Assert.InRange(Bitten.ToShape(1600).TriangleCount, 1400, 1602);
    }

    [Fact]
    public void Parts_merge_by_material_but_a_tinted_shape_stays_first_and_alone()
    {
        Shape ball = Shape.Ball(1);
        Model model = Model.From(() => [ball.Tinted(Colour.White), ball.Painted(0xFF0000), ball.Translucent(0.5f), ball.Painted(0x00FF00)]);
        // Each number is how many balls a part holds: the tinted one alone, the two painted ones
        // together although their colours differ, then the translucent one.
        Assert.Equal([1, 2, 1], model.Parts.Select(part => part.Mesh.Triangles.Length / 3 / ball.TriangleCount));
    }

    [Fact]
    public void A_morph_target_follows_later_placing_and_leaves_merged_shapes_still()
    {
        // The offset of 1 upwards is doubled by the scaling and turned to the right, which gives
        // (2, 0, 0). The last vertex belongs to the ball merged in later, so it must not move.
        Shape rising = Shape.Ball(1).Morphing(point => point + Vector3.Up).Scaled(2).Turned(0, 0, -90);
        Vector3[] offsets = rising.With(Shape.Ball(1)).ToMesh().MorphTargets.Single().VertexOffsets;
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), offsets[0]) < 1e-4f);
        Assert.Equal(Vector3.Zero, offsets[^1]);
    }

    [Fact]
    public void The_warm_up_finds_the_models_and_each_is_drawable()
    {
        Model[] models = [.. Warmup.Assets().OfType<Model>()];
        Assert.Contains(Cast.King.FaceModel, models);
        // A length is finite only if no coordinate is infinite or not a number, so one test covers
        // all three.
        Parallel.ForEach(models, model => Assert.All(model.Parts, part => Assert.True(
            part.Mesh.Triangles.Length > 0 && part.Mesh.Vertices.Concat(part.Mesh.Normals).All(vector => float.IsFinite(vector.Length())),
            $"Model {Array.IndexOf(models, model)}, within {model.Bounds}, has an empty part or a point that is no number.")));
    }
}
