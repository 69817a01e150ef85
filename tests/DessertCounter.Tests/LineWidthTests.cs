namespace DessertCounter.Tests;

public class LineWidthTests
{
    // The width the code is written to; the formatter does not wrap, so this keeps it.
    const int Widest = 140;

    [Fact]
    public void No_line_of_code_is_wider_than_the_page()
    {
        string root = CheckoutRoot();
        List<string> wide = [];
        foreach (string folder in (string[])["src", "tests"])
        {
            foreach (string path in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            {
                string[] lines = File.ReadAllLines(path);
                for (int i = 0; i < lines.Length; i++)
                {
                    if (lines[i].Length > Widest)
                        wide.Add($"{Path.GetRelativePath(root, path)}:{i + 1}: {lines[i].Length} characters");
                }
            }
        }

        Assert.True(wide.Count == 0, $"Lines over {Widest} characters:\n{string.Join('\n', wide)}");
    }

    /// <summary>The tests run from the build's output, somewhere below the checkout.</summary>
    static string CheckoutRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "DessertCounter.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No checkout above {AppContext.BaseDirectory}.");
    }
}
