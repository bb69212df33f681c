using System.Text.Json;

namespace io.quelfin.core;

/// <summary>Plain JSON of all public fields and properties, nulls and dictionaries included.</summary>
public static class GeneralJson
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), options);

    /// <summary>None if the text is unreadable.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
