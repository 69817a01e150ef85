using System.Text.Json;

namespace DessertCounter.Platform.Storage;

/// <summary>One complete state of the <see cref="Preferences"/>, and its form in a file.</summary>
public sealed record SaveData(Dictionary<string, int> Numbers, Dictionary<string, string> Texts)
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    /// <summary>Null unless the bytes are a whole save.</summary>
    public static SaveData? Parse(byte[] json)
    {
        try
        {
            SaveData? data = JsonSerializer.Deserialize<SaveData>(json, Format);
            return data is null || data.Texts.ContainsValue(null!) ? null : data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);
}
