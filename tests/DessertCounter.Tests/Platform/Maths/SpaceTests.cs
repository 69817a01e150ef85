/*
 * Checks the conventions of rotations and of the camera's projection, partly with random angles
 * from CsCheck.
 */
using CsCheck;

namespace DessertCounter.Tests.Platform.Maths;

public class SpaceTests
{
    /// <summary>
    /// Quarter turns are mixed in because random floats would hardly ever hit 90 or 270, where
    /// Euler angles become ambiguous.
    /// </summary>
    static readonly Gen<float> Degrees = Gen.OneOf(Gen.Float[-360, 360], Gen.Int[0, 3].Select(quarters => quarters * 90f));

    [Fact]
    public void Euler_angles_read_back_give_the_same_rotation() => Gen.Select(Degrees, Degrees, Degrees).Sample((x, y, z) =>
        Quaternion.Angle(Quaternion.Euler(x, y, z), Quaternion.Euler(Quaternion.Euler(x, y, z).EulerAngles)) < 0.5f);

    [Fact]
    public void Space_is_left_handed_and_turns_about_z_then_x_then_y()
    {
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward) < 1e-5f);
        // Right turns to up about z, up to forward about x, and forward back to right about y;
        // another order would end elsewhere.
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right) < 1e-5f);
        Assert.Equal(90, Quaternion.Angle(Quaternion.Identity, Quaternion.Mix(Quaternion.Identity, Quaternion.Euler(0, 0, 180), 0.5f)),
            0.01f);
    }

    [Fact]
    public void A_negative_depth_mirrors_a_screen_point_through_the_camera()
    {
        Camera camera = new World().Add(new SceneObject("Camera").At(0, 9, -9).Turned(45, 0, 0)).Add(new Camera());
        var point = new Vector2(900, 300);

        Vector3 ahead = camera.ScreenToWorld(point, 5);

        Assert.True(Vector3.Distance(new Vector3(point, 5), camera.WorldToScreen(ahead)) < 0.01f);
        // The points at depths 5 and -5 lie opposite each other, so their midpoint is the camera
        // itself.
        Assert.True(Vector3.Distance(camera.Object.Position, (ahead + camera.ScreenToWorld(point, -5)) / 2) < 1e-4f);
    }
}
