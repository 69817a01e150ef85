namespace DessertCounter.Content.Kit;

/// <summary>Marks a class whose assets the first scene shows, so that <see cref="Warmup"/> makes them before the rest.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeededFirstAttribute : Attribute;
