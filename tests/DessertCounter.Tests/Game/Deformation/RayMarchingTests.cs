/*
 * Checks the numbers that the ray marching effects hand to their shaders. Each test places a
 * camera with an effect through Prepared, lets a second pass, and reads the buffers, integers and
 * floats of the returned FragmentPass. Shape records are read back from raw bytes, so their layout
 * matters as well as their values.
 */
using System.Runtime.InteropServices;
using DessertCounter.Game.Deformation.RayMarching;
using Solid = DessertCounter.Game.Deformation.RayMarching.Shape;

namespace DessertCounter.Tests.Game.Deformation;

public class RayMarchingTests
{
    readonly World world = new();

    [Fact]
    public void Shapes_are_sent_by_operation_each_followed_by_the_children_it_counts()
    {
        world.Add(At(1, Solid.Operation.Cut));
        world.Add(At(2).Scaled(2).With(new SceneObject("No shape"), At(1).Scaled(3).With(At(9))));
        world.Add(At(3, Solid.Operation.Blend));
        world.Add(new SceneObject("Plain parent").With(At(8)));

        FragmentPass pass = Prepared(new Master(new FragmentPass("")));
        Master.ShapeData[] sent = MemoryMarshal.Cast<byte, Master.ShapeData>(pass.Buffers["shapes"].Span).ToArray();

        Assert.Equal((4, 52), (pass.Integers["numShapes"], Master.ShapeData.GetSize()));
        // Top-level shapes come in the order None, Blend, Cut. The child's place is 2 + 1 * 2 = 4
        // and its scale 2 * 3 = 6. Grandchildren, and shapes under a parent without one, are left
        // out.
        Assert.Equal([(2f, 2f, 1), (4, 6, 0), (3, 1, 0), (1, 1, 0)],
            sent.Select(shape => (shape.position.X, shape.scale.X, shape.numChildren)));
        // The blend strength of 0.5 is sent as 1.5, at byte 44 of the first record.
        Assert.Equal(1.5f, BitConverter.ToSingle(pass.Buffers["shapes"].Span[44..]));
    }

    /// <summary>
    /// The power grows by 0.2 a second, and a start below the floor is sent as 1.01.
    /// </summary>
    [Theory]
    [InlineData(10, 10.2f)]
    [InlineData(-5, 1.01f)]
    public void The_fractal_grows_in_power_and_never_sends_less_than_it_can_draw(float start, float afterASecond)
    {
        FragmentPass pass = Prepared(new FractalMaster(new FragmentPass("")) { fractalPower = start });

        Assert.Equal(afterASecond, pass.Floats["power"], 0.001f);
    }

    static SceneObject At(float x, Solid.Operation operation = Solid.Operation.None) =>
        new SceneObject("Shape").At(x, 0).With(new Solid { operation = operation, blendStrength = 0.5f });

    FragmentPass Prepared(ImageEffect effect)
    {
        world.Add(new SceneObject("Camera").With(new Camera(), effect));
        world.Step(60);
        return effect.PrepareImage(Camera.Main, aspect: 1);
    }
}
