namespace DessertCounter.Game.DessertLines;

/// <summary>A border that can be piped round the cake's top.</summary>
/// <param name="cream">Its children are the dollops in the order of piping, each hidden and with an animator that swells it.</param>
public sealed record CornerCream(string name, Texture icon, SceneObject cream, Colour colour);
