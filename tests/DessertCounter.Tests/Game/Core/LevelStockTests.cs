namespace DessertCounter.Tests.Game.Core;

/// <summary>A dessert line's level opens on a tree built while the counter showed, and the next level on a new one.</summary>
public class LevelStockTests
{
    readonly Player player = new(seed: 1);

    static LevelManager Levels => LevelManager.Instance;

    [Theory]
    [InlineData(LevelType.Popsicle)]
    [InlineData(LevelType.SnowCone)]
    public void Each_level_opens_on_a_fresh_tree_built_ahead(LevelType line)
    {
        player.PrepareUnlockedSave();
        player.Start();
        player.WaitForCustomer();
        SceneObject first = BuiltAhead(line);
        Assert.Equal(Shape(LevelManager.TemplateOf(line)!.Build()), Shape(first));
        player.OpenLine(line);
        player.WaitUntil(() => Levels.loadedLevel is not null, "the level");
        Assert.Same(first, Levels.loadedLevel);

        // As the results do: the level goes, and the counter says what may come next.
        Levels.loadedLevel!.Destroy();
        Levels.loadedLevel = null;
        Levels.ResetLevelType();
        Levels.ExpectFromCounter();
        player.Step();
        SceneObject second = BuiltAhead(line);
        Assert.NotSame(first, second);
        Assert.Equal(Shape(LevelManager.TemplateOf(line)!.Build()), Shape(second));
        UIController.Instance.OpenLevel(line);
        player.WaitUntil(() => Levels.loadedLevel is not null, "the next level");
        Assert.Same(second, Levels.loadedLevel);
    }

    static SceneObject BuiltAhead(LevelType line) =>
        LevelStock.Instance.BuiltAhead(line) ?? throw new Xunit.Sdk.XunitException($"No {line} level was built ahead.");

    /// <summary>The names of a tree's objects and the kinds of their components, depth first.</summary>
    static List<string> Shape(SceneObject root)
    {
        List<string> shape = [$"{root.Name}: {string.Join(", ", root.Components.Select(component => component.GetType().Name))}"];
        foreach (SceneObject child in root.Children)
            shape.AddRange(Shape(child));
        return shape;
    }
}
