using System.Diagnostics.CodeAnalysis;

namespace DessertCounter.Tests.Game.Deformation;

public sealed class ShapeMorpherTests
{
    // Three vertices far apart, which rise by 1, 2 and 3 and drift sideways by as much.
    static readonly Vector3[] Start = [new(0, 0, 0), new(10, 0, 0), new(20, 0, 0)];
    static readonly Vector3[] End = [.. Start.Select((vertex, i) => vertex + new Vector3(i + 1, i + 1, 0))];

    [Theory]
    // The vertex that travels least moves twice as fast as the one that travels most.
    [InlineData(0, 0f, 0.2f, 0)]
    [InlineData(2, 0f, 0.1f, 0)]
    // Beyond the reach of a touch a vertex still gets what the curve gives at 0.
    [InlineData(0, 0.5f, 0.2f, 0.075f)]
    public void ATouchMovesEachVertexByItsTravelAndTheCurve(int touched, float curveAtReach, float touchedShare, float middleShare)
    {
        var morpher = new Pressed(new Curve((0, curveAtReach), (1, 1)));
        Mesh mesh = Place(morpher);

        morpher.Press(Start[touched]);

        Vector3 touchedVertex = mesh.Vertices[touched], middle = mesh.Vertices[1];
        Assert.Equal(Start[touched].Y + touchedShare * (touched + 1), touchedVertex.Y, 1e-4f);
        Assert.Equal(Start[touched].X, touchedVertex.X, 1e-4f);
        Assert.Equal(middleShare * 2, middle.Y, 1e-4f);
    }

    [Fact]
    public void ProgressRunsFromNothingToWholeOnceEveryVertexHasArrived()
    {
        var morpher = new Pressed(new Curve((0, 1), (1, 1)), horizontal: 1);
        Mesh mesh = Place(morpher);
        Assert.Equal(0, morpher.Progress);

        for (int press = 0; press < 9; press++)
            morpher.Press(default);
        Assert.InRange(morpher.Progress, 0.9f, 0.99f);

        morpher.Press(default);
        Assert.Equal(1, morpher.Progress, 1e-5f);
        Assert.All(mesh.Vertices.Zip(End, Vector3.Distance), gap => Assert.InRange(gap, 0, 1e-4f));
    }

    static Mesh Place(Pressed morpher)
    {
        var world = new World();
        SceneObject food = world.Add(new SceneObject("Food").With(new MeshRenderer(Model.Of(new Mesh([.. Start], [0, 1, 2]))), morpher));
        world.Step();
        return food.Get<MeshRenderer>().Mesh;
    }

    /// <summary>Pushed by hand, a tenth of the way for the vertex that travels most.</summary>
    sealed class Pressed : ShapeMorpher
    {
        [SetsRequiredMembers]
        public Pressed(Curve falloff, float horizontal = 0)
        {
            (startMesh, endMesh) = (new Mesh([.. Start], [0, 1, 2]), new Mesh([.. End], [0, 1, 2]));
            falloffCurve = falloff;
            touch = new MorphTouch(Strength: 100, Horizontal: horizontal);
        }

        public void Press(Vector3 at) => Touch(at);
    }
}
