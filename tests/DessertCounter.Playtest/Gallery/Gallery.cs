/*
 * Finds the exhibits that match a filter and saves labelled PNG sheets of them. Run opens a hidden
 * window and picks the layout: one sheet of six views for each exhibit, or pages of up to twelve
 * exhibits from a single angle. Pictured turns an exhibit into a Cell of picture, title and facts.
 * SaveSheet then reads each picture's pixels back through the window and lays the cells out in a
 * grid.
 */
using System.Diagnostics;
using DessertCounter.Desktop;
using SkiaSharp;

namespace DessertCounter.Playtest;

/// <summary>Contact sheets of the game's art, drawn by the real renderer.</summary>
public static class Gallery
{
    /// <summary>Ends a filter to ask for a sheet of large views of each exhibit.</summary>
    const string ViewsOption = "+views";

    const int SheetWidth = 1600;
    const int LabelHeight = 40;
    const int PerSheet = 12;

    /// <summary>
    /// Six views fill two rows of three. The ordinary pages use the entry at index 1, so the order
    /// matters.
    /// </summary>
    static readonly (string Name, float Pitch, float Yaw)[] Views =
        [("from -z", 0, 0), ("three-quarter", 22, 28), ("from +x", 0, 90), ("from +z", 0, 180), ("behind", 22, 208), ("top", 90, 0)];

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string filter, string dir)
    {
        using var window = GameWindow.Open(new WindowOptions { FixedSize = (540, 960), Hidden = true });
        // Made only for the effect of its construction, as a new world becomes the current one. It
        // comes before Content's static members are read and any tree is built.
        _ = new World();
        Exhibit[] exhibits = [.. Exhibit.Matching(filter.Replace(ViewsOption, ""))];
        if (exhibits.Length == 0)
        {
            Console.Error.WriteLine($"No static model, template or texture of Content has \"{filter}\" in its name.");
            return 1;
        }

        Directory.CreateDirectory(dir);
        if (filter.EndsWith(ViewsOption, StringComparison.Ordinal))
        {
            // Textures are left out because Build handles only models and templates, and a texture
            // has no sides to view.
            foreach (Exhibit exhibit in exhibits.Where(exhibit => exhibit.Value is not Texture))
            {
                Cell[] cells = [.. Views.Select(view =>
                    Pictured(exhibit, view.Pitch, view.Yaw, SheetWidth / 3) with { Title = view.Name })];
                SaveSheet(window, cells, columns: 3, Path.Combine(dir, $"{exhibit.Name}.png"));
            }
            return 0;
        }
        foreach ((int index, Exhibit[] page) in exhibits.Chunk(PerSheet).Index())
        {
            // Roughly square: 12 exhibits give 4 columns, 5 give 3, and a single one still gets 2,
            // which keeps its picture to half the sheet's width.
            int columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(page.Length)), 2, 4);
            Cell[] cells = [.. page.Select(exhibit => Pictured(exhibit, Views[1].Pitch, Views[1].Yaw, SheetWidth / columns))];
            SaveSheet(window, cells, columns, Path.Combine(dir, $"gallery-{index + 1:00}.png"));
        }
        return 0;
    }

    static Cell Pictured(Exhibit exhibit, float pitch, float yaw, int size)
    {
        // A texture is shown as it is, so the angles and the size don't apply.
        if (exhibit.Value is Texture texture)
            return new Cell(texture, exhibit.Name, $"{texture.Width} x {texture.Height}");

        // Covers building the tree, collecting its items and measuring them, but not rendering the
        // picture.
        var watch = Stopwatch.StartNew();
        var list = new DrawList();
        list.AddTree(Subject());
        // Joins the bounds of all items, each moved to its pose, into one box. DefaultIfEmpty
        // supplies a default box for a tree that draws nothing, since Aggregate throws on an empty
        // sequence.
        Vector3 extent = list.Items.Select(item => item.Mesh.Bounds.Transformed(item.Pose)).DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next)).Size;
        // Triangles holds three entries for each triangle, so a length of 36 counts as 12.
        string facts = $"{list.Items.Sum(item => item.Mesh.Triangles.Length / 3):N0} tris, "
            + $"{extent.X:0.##} x {extent.Y:0.##} x {extent.Z:0.##}, {watch.ElapsedMilliseconds} ms";
        // Takes Subject itself, not the tree measured above, so the icon gets a tree of its own.
        return new Cell(new Icon(Subject, size) { Pitch = pitch, Yaw = yaw, Edge = 0 }, exhibit.Name, facts);

        SceneObject Subject()
        {
            SceneObject tree = exhibit.Build();
            tree.Show();
            // Switched off here because both the measuring and the icon get their trees from
            // Subject.
            tree.FindAll<Backdrop>().ForEach(backdrop => backdrop.Enabled = false);
            return tree;
        }
    }

    static void SaveSheet(GameWindow window, Cell[] cells, int columns, string path)
    {
        int size = SheetWidth / columns;
        // Rounds up, so 5 cells in 4 columns take 2 rows.
        int rows = (cells.Length + columns - 1) / columns;
        // With fewer cells than columns the sheet narrows: one cell at 2 columns is 800 wide.
        using var sheet = new SKBitmap(size * Math.Min(columns, cells.Length), rows * (size + LabelHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = 0xFF6B2D5C, IsAntialias = true };
        using var card = new SKPaint { Color = 0xFFBFE0F2, IsAntialias = true };
        canvas.Clear(0xFFFFF6EA);
        foreach ((int index, (Texture picture, string title, string facts)) in cells.Index())
        {
            // Each row is a picture plus its label. In 4 columns, index 5 lands at x 400, y 440.
            var area = SKRect.Create(index % columns * size, index / columns * (size + LabelHeight), size, size);
            // Must describe the bytes that PixelsOf returns, or the colours and transparency come
            // out wrong.
            var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(layout, window.PixelsOf(picture));
            canvas.DrawRoundRect(SKRect.Inflate(area, -3, -3), 14, 14, card);
            canvas.DrawImage(image, area.AspectFit(layout.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The baselines at 15 and 33 keep both lines inside LabelHeight.
            canvas.DrawText(title, area.MidX, area.Bottom + 15, SKTextAlign.Center, font, ink);
            canvas.DrawText(facts, area.MidX, area.Bottom + 33, SKTextAlign.Center, font, ink);
        }
        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    sealed record Cell(Texture Picture, string Title, string Facts);
}
