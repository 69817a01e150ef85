namespace DessertCounter.Content;

/// <summary>The whole game, put together. The window and the scripted player both begin here.</summary>
public static class Startup
{
    public static World NewWorld(ServiceBundle services, int seed)
    {
        var world = new World(NewLibrary(), seed, services);
        world.LoadScene("Start");
        return world;
    }

    static Library NewLibrary() => new()
    {
        ReadText = TextFiles.Read,
        Scenes =
        {
            ["Start"] = BootScene.Build,
            ["Level"] = LevelScene.Build,
            ["Shop"] = ShopScene.Build,
        },
        Templates = LevelTemplates.ByPath(),
    };
}
