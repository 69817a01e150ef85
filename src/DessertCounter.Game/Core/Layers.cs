/*
 * Numbers the collision layers and translates names into those numbers, which
 * InputManager.GetRaycast needs to build its one-layer mask.
 */
namespace DessertCounter.Game.Core;

/// <summary>The values of <see cref="SceneObject.Layer"/>. All layers collide until a level says otherwise.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Actors = 8;
    public const int Pieces = 9;
    public const int Ingredient = 10;
    public const int ScrapeCubes = 11;
    public const int SmashedPieces = 12;
    public const int IceCream = 13;
    public const int Decoration = 14;
    public const int Cake = 15;

    /// <summary>
    /// Names match exactly, with case and spaces: "Ice Cream" gives 13. Pieces, ScrapeCubes and
    /// SmashedPieces have no name here and throw like an unknown one.
    /// </summary>
    public static int Named(string name) => name switch
    {
        "Default" => Default,
        "Actors" => Actors,
        "Ingredient" => Ingredient,
        "Ice Cream" => IceCream,
        "Cake" => Cake,
        _ => throw new ArgumentException($"There is no layer \"{name}\".", nameof(name)),
    };
}
