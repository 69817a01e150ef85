namespace DessertCounter.Platform.Scenes;

/// <summary>Builds a scene's roots, in the order in which their components are to be created.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder();

/// <summary>What the game can ask for by name: scenes, object templates and texts.</summary>
public sealed class Library
{
    public Dictionary<string, SceneBuilder> Scenes { get; init; } = [];
    public Dictionary<string, Template> Templates { get; init; } = [];

    /// <summary>A text shipped with the game, or null if there is none of that name.</summary>
    public Func<string, string?> ReadText { get; init; } = _ => null;
}
