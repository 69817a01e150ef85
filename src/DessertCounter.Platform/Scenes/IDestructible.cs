using System.Diagnostics.CodeAnalysis;

namespace DessertCounter.Platform.Scenes;

public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructibles
{
    /// <summary>Neither null nor destroyed: the test for a reference that may have outlived its object.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
