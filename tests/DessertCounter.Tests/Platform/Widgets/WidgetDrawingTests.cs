/*
 * Checks where widgets end up on the screen, which quads images are drawn with, and how labels
 * fit, find and space their glyphs. Layout is read from the widgets' screen rectangles. For images
 * a QuadList gathers the quads of the whole world, and the tests measure their corners and tints,
 * so they hold for any way of cutting an image up. Labels are built on a canvas in the world and
 * asked for their results.
 */
using System.Text;

namespace DessertCounter.Tests.Platform.Widgets;

public sealed class WidgetDrawingTests
{
    readonly World world = new();

    [Fact]
    public void Widgets_follow_their_anchors_and_their_objects_pose()
    {
        SceneObject child = Ui.Box("Child", 100, 40).Pin(Anchor.Right, -100, 0).Tilted(90);
        SceneObject bar = Ui.Box("Bar", 0, 200).Pin(Anchor.Bottom, 0, 100).FullWidth(margin: 20).With(child);
        world.Add(Ui.Canvas("Canvas").With(bar));
        world.Screen.Aspect = 3 / 4f;
        // The rectangle is given by its two corners. The screen is 1440 wide at this aspect, and a
        // margin of 20 on each side leaves 20 to 1420.
        Assert.Equal(new Rect(new(20, 0), new(1420, 200)), bar.Get<Widget>().ScreenRect);

        bar.Scaled(0.5f);
        Rect placed = child.Get<Widget>().ScreenRect;
        // The child sits 600 right of the bar's centre at 720; half scale makes that 300, hence
        // 1020. Its tilt turns 100 by 40 into 40 by 100, halved to 20 by 50.
        Assert.Equal((new Vector2(1020, 100), new Vector2(20, 50)), (Vector2.Round(placed.Centre), Vector2.Round(placed.Size)));

        child.Get<Widget>().ScreenPosition = new Vector2(300, 400);
        Assert.Equal(new Vector2(300, 400), Vector2.Round(child.Get<Widget>().ScreenRect.Centre));
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Vertical, 0.9f)]
    [InlineData(FillMode.Radial, 0.375f)]
    public void A_fill_covers_its_share_of_a_sliced_image_under_its_groups_alpha(FillMode mode, float amount)
    {
        var image = new Image(new Sprite(30, 30, () => []) { Border = new(12) }) { FillMode = mode, FillAmount = amount, Alpha = 0.5f };
        world.Add(Ui.Canvas("Canvas").With(new WidgetGroup { Alpha = 0.5f }).With(Ui.Box("Image", 200, 100).With(image)));
        var list = new QuadList();
        list.Gather(world, 1);

        float covered =
            list.Quads.Sum(quad => Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position) / 2);
        // The radial 0.375 is three of the eight equal triangles between the centre, the corners
        // and the middles of the sides: 3 * 2500 = 7500.
        Assert.Equal(200 * 100 * amount, covered, tolerance: 1);
        // The alphas of image and group multiply: 0.5 * 0.5.
        Assert.All(list.Quads, quad => Assert.Equal(0.25f, quad.Tint.A));
    }

    /// <summary>
    /// How a panel is painted only as wide as its corners: its ends keep their pixels, however low it is, and its rows are not
    /// stretched.
    /// </summary>
    [Fact]
    public void A_border_across_only_stretches_the_middle_columns_alone()
    {
        var image = new Image(new Sprite(40, 20, () => []) { Border = new(12, 0) });
        world.Add(Ui.Canvas("Canvas").With(Ui.Box("Image", 200, 20).With(image)));
        var list = new QuadList();
        list.Gather(world, 1);

        QuadCorner[] corners = [.. list.Quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D })];
        (float left, float top) = (corners.Min(corner => corner.Position.X), corners.Max(corner => corner.Position.Y));
        Assert.All(corners, corner =>
        {
            float across = corner.Position.X - left;
            // The right end is shifted by the 160 that the box is wider than the sprite, so 188
            // shows pixel 28 and 200 shows pixel 40. In between the exact pixel is left open.
            float? pixel = across <= 12 ? across : across >= 188 ? across - 160 : null;
            if (pixel is { } end)
                Assert.Equal(end, corner.Uv.X * 40, tolerance: 0.01f);
            else
                Assert.InRange(corner.Uv.X * 40, 12 - 0.01f, 28 + 0.01f);
            // Box and sprite are both 20 high, so each row down from the top shows its own pixel
            // row.
            Assert.Equal(top - corner.Position.Y, corner.Uv.Y * 20, tolerance: 0.01f);
        });
    }

    /// <summary>
    /// The Chinese text has no spaces, yet 20 characters at size 30 would need 600 in a box of 300,
    /// so it must wrap between characters. A long word can only shrink, and at 22 the label gives
    /// up and reports the overflow.
    /// </summary>
    [Theory]
    [InlineData("Yum", 60, 60, false)]
    [InlineData("Something tasty for me please", 30, 45, false)]
    [InlineData("Wunderschönheiten", 22, 36, false)]
    [InlineData("简体中文简体中文简体中文简体中文简体中文", 30, 45, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", 22, 22, true)]
    public void A_label_wraps_and_shrinks_to_fit_or_says_that_it_cannot(string text, float least, float most, bool overflows)
    {
        Label label = LabelOf(text);
        Assert.InRange(label.FittedFontSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("Çiğ şerbet, Русский\n한국어 日本語 繁體中文", false)]
    [InlineData("Cake \U0001F370", true)]
    public void Other_faces_stand_in_for_missing_glyphs(string text, bool lacksGlyphs) =>
        Assert.Equal(lacksGlyphs, LabelOf(text).LacksGlyphs);

    /// <summary>In thousandths of the size, as the font lists them: "VA" adds two lookups, each its first subtable that knows it.</summary>
    [Theory]
    [InlineData("AV", -150)]
    [InlineData("VA", -180)]
    [InlineData("To", -120)]
    [InlineData("HH", 0)]
    [InlineData("A日", 0)]
    public void Letter_pairs_close_up_as_the_font_says(string pair, int thousandths)
    {
        Rune[] letters = [.. pair.EnumerateRunes()];
        // The order of the letters matters, as "AV" and "VA" differ. KerningOf answers as a share
        // of the font size, hence the division.
        Assert.Equal(thousandths / 1000f, Fonts.Game.KerningOf(letters[0], letters[1]), 0.0005f);
    }

    Label LabelOf(string text) =>
        world.Add(Ui.Canvas("Canvas").With(Ui.Text("Label", 300, 140, TextStyle.Ink(60), text))).GetInChildren<Label>();
}
