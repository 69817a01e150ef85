/*
 * Checks the way from world to picture: projection and culling, the fitting of the picture into a
 * window, painting on a surface, and reading a camera's picture through JPEG. Expected values are
 * worked out from a screen of 1080 by 1920 with Y pointing up.
 */
using DessertCounter.Desktop;

namespace DessertCounter.Tests.Platform.Rendering;

public class PictureTests
{
    readonly World world = new();

    [Fact]
    public void The_renderer_puts_a_point_where_the_game_expects_it_and_culls_only_what_is_out_of_sight()
    {
        Camera camera = world.Add(new SceneObject("Camera").At(9, 8, -3).Turned(40, -70, 0)).Add(new Camera());
        var view = Viewpoint.Of(camera, world.Screen.Aspect);

        Vector4 clip = Vector4.Transform(camera.ScreenToWorld(new Vector2(270, 1440), 12), view.WorldToView * view.Projection);

        // A quarter across and three quarters up become 2 * 0.25 - 1 = -0.5 and 2 * 0.75 - 1 =
        // 0.5.
        Assert.Equal(0, Vector2.Distance(new Vector2(-0.5f, 0.5f), clip.AsVector2() / clip.W), 0.001f);
        // The centre is 20 pixels past the right edge, but the box still reaches into view. At
        // 1500 it is wholly outside, and at depth -12 it is behind the camera.
        Assert.True(Sees(1100, depth: 12));
        Assert.False(Sees(1500, depth: 12));
        Assert.False(Sees(540, depth: -12));

        bool Sees(float x, float depth) => view.MaySee(new Bounds(camera.ScreenToWorld(new Vector2(x, 960), depth), Vector3.One / 2));
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(360, 1000, 0, 110, 360, 780)]
    public void Bars_take_what_is_too_wide_or_too_tall(int windowWidth, int windowHeight, int left, int bottom, int width, int height)
    {
        // The picture may be up to three quarters as wide as it is tall: 1080 * 3 / 4 = 810,
        // leaving (1920 - 810) / 2 = 555 on each side. In the tall window it stops at 780.
        var area = PictureArea.Within(windowWidth, windowHeight);

        Assert.Equal(new PictureArea(left, bottom, width, height), area);
        Assert.Equal(Screen.Height / 2, area.ToScreen(new Vector2(windowWidth, windowHeight) / 2).Y, 0.01f);
    }

    [Fact]
    public void A_brush_paints_only_where_it_touches_and_only_that_object()
    {
        var plain = Texture.Painted(16, (_, _) => Colour.White);
        SceneObject sheet = world.Add(Model.From(() => Shape.Sheet(1, 1).Textured(plain)).Object("Sheet").At(10, 0).Scaled(4));

        sheet.Add(new PaintableSurface()).Paint(new Brush { Colour = 0xFF0000, Radius = 0.9f }, new Vector3(9, 1, 0));

        byte[] painted = sheet.Get<MeshRenderer>().Material.Texture!.Pixels;
        // The brush hits a quarter of the way across and down, at pixel 4 of 16; pixel 12 is over
        // two units away. The shared plain texture must stay white, so the surface paints on its
        // own copy.
        Assert.Equal((0, 255, 255), (Green(painted, 4, 4), Green(painted, 12, 4), Green(plain.Pixels, 4, 4)));

        // Green tells the two apart: it is 255 in white and 0 in the red brush, while red is 255
        // in both.
        static int Green(byte[] pixels, int x, int y) => pixels[4 * (16 * y + x) + 1];
    }

    [Fact]
    public void A_cameras_picture_survives_jpeg_and_rubbish_is_no_picture()
    {
        SceneObject camera = world.Add(new SceneObject("Camera").With(new Camera { Background = 0xC86432 }, new RenderTarget(24, 16)));

        Texture loaded = Jpeg.Decode(Jpeg.Encode(camera.Get<RenderTarget>().ReadPixels(), quality: 75))!;

        Assert.Equal((24, 16), (loaded.Width, loaded.Height));
        // The background's red is 200, and lossy compression may shift it a little.
        Assert.InRange(loaded.Pixels[0], 196, 204);
        Assert.Null(Jpeg.Decode([1, 2, 3]));
    }
}
