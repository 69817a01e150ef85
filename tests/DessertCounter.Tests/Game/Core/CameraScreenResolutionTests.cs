/*
 * Takes two cameras through tall, middle and wide screens and checks their fields of view and
 * places. One has a shift for the tall and the wide shape, the other has none and must be left
 * where it is put.
 */
namespace DessertCounter.Tests.Game.Core;

public class CameraScreenResolutionTests
{
    [Fact]
    public void Each_shape_of_screen_gets_its_field_of_view_and_a_tall_or_wide_one_moves_a_view_that_aims_elsewhere_there()
    {
        var world = new World();
        var aimed = new VirtualCamera();
        var plain = new VirtualCamera();
        world.Add(new SceneObject("Aimed").At(1, 2, 3).With(aimed));
        world.Add(new SceneObject("Plain").At(4, 5, 6).With(plain));
        // Offsets from the place where the view began, (1, 2, 3): the tall one gives (1.5, 1.6, 3)
        // and the wide one (1, 2.3, 2.8). The middle shape adds nothing, so it must bring the view
        // back exactly.
        Vector3 tallShift = new(0.5f, -0.4f, 0), wideShift = new(0, 0.3f, -0.2f);
        world.Add(new SceneObject("Views").With(new CameraScreenResolution(
            [new CameraProperties(aimed, 42, 35, 38, tallShift, wideShift), new CameraProperties(plain, 44, 36, 34)])));

        // Back and forth, so that a shift that piles up or stays behind shows.
        (float Aspect, float Aimed, float Plain, Vector3 Place)[] screens =
        [
            (9 / 19.5f, 42, 44, new Vector3(1.5f, 1.6f, 3)),
            (9 / 16f, 35, 36, new Vector3(1, 2, 3)),
            (9 / 19.5f, 42, 44, new Vector3(1.5f, 1.6f, 3)),
            (3 / 4f, 38, 34, new Vector3(1, 2.3f, 2.8f)),
            (9 / 16f, 35, 36, new Vector3(1, 2, 3)),
        ];
        foreach ((float aspect, float aimedView, float plainView, Vector3 place) in screens)
        {
            world.Screen.Aspect = aspect;
            world.Step(2);
            // The three angles given for each camera belong to the tall, middle and wide shapes in
            // that order.
            Assert.Equal((aimedView, plainView), (aimed.FieldOfView, plain.FieldOfView));
            Assert.True(Vector3.Distance(place, aimed.Object.Position) < 1e-4f, $"{aspect}: {aimed.Object.Position}");
        }

        // A view without a shift stays where whatever moves it puts it.
        plain.Object.Position = new Vector3(7, 8, 9);
        // The last screen was 9:16, so this is a real change of shape and gives the component a
        // reason to act.
        world.Screen.Aspect = 9 / 19.5f;
        world.Step(2);
        Assert.Equal(new Vector3(7, 8, 9), plain.Object.Position);
    }
}
