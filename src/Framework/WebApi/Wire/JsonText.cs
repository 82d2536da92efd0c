/*
 * Parses JSON through Newtonsoft.Json. Read lets a parsing failure escape as an exception, while
 * TryRead wraps it and returns false instead.
 */
using Newtonsoft.Json;

namespace Quendra.Data;

/// <summary>Reads response bodies. An empty body is the type's empty value.</summary>
internal static class JsonText
{
    public static T? Read<T>(string? text, JsonSerializerSettings? settings = null) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text, settings);

    /// <summary>
    /// True does not promise a value: blank text and a JSON null both succeed with the default.
    /// </summary>
    public static bool TryRead<T>(string? text, JsonSerializerSettings? settings, out T? value)
    {
        try
        {
            value = Read<T>(text, settings);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
