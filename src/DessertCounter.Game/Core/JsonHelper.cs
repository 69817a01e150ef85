using System.Text.Json;

namespace DessertCounter.Game.Core;

/// <summary>Arrays of plain records as JSON, inside an object whose one member is "Items".</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Compact = new() { AllowTrailingCommas = true };
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <param name="json">The wrapping object, or with <paramref name="fix"/> a bare array.</param>
    /// <param name="fix">Wraps the text first.</param>
    public static T[] FromJson<T>(string json, bool fix) => Read<Wrapper<T>>(fix ? $"{{\"Items\":{json}}}" : json).Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException($"There is no {typeof(T).Name} in the text.");

    sealed record Wrapper<T>(T[] Items);
}
