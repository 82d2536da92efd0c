using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Engine;

/// <summary>The key-value store: one flat JSON object in the data folder. Changes reach the disk on a flush.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static JObject? values;
    private static bool hasUnsavedChanges;

    /// <summary>Whether a damaged file was set aside when the store was opened.</summary>
    public static bool WasDamaged
    {
        get
        {
            _ = Values;
            return field;
        }
        private set;
    }

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);
    private static JObject Values => values ??= ReadOrSetAside(FilePath) ?? ReadBackup() ?? [];

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => AsString(Values[key]) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        Values[key] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue } ? (int)number : fallback;

    /// <summary>What the key held before the last flush, for when its present value proves unreadable.</summary>
    public static string? GetPreviousString(string key) => AsString(ReadBackup()?[key]);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void DeleteAll()
    {
        Values.RemoveAll();
        hasUnsavedChanges = true;
    }

    /// <summary>Writes the store to disk, or throws and leaves the old file whole.</summary>
    public static void Flush()
    {
        if (hasUnsavedChanges)
        {
            AtomicFile.Write(FilePath, Values.ToString(Formatting.Indented), keepBackup: true);
            hasUnsavedChanges = false;
        }
    }

    /// <summary>As <see cref="Flush"/>, but a failure is logged.</summary>
    public static bool TryFlush()
    {
        try
        {
            Flush();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"Could not write {FileName}: {exception.Message}");
            return false;
        }
    }

    private static string? AsString(JToken? token) => (token as JValue)?.Value as string;

    private static void Set(string key, JToken value)
    {
        hasUnsavedChanges |= !JToken.DeepEquals(Values[key], value);
        Values[key] = value;
    }

    private static JObject? ReadBackup() => ReadOrSetAside(AtomicFile.BackupPathOf(FilePath));

    private static JObject? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        if (Parse(File.ReadAllText(path)) is { } parsed)
        {
            return parsed;
        }

        WasDamaged = true;
        Log.Warning($"{Path.GetFileName(path)} is damaged. It is kept as {AtomicFile.SetAside(path)}.");
        return null;
    }

    private static JObject? Parse(string text)
    {
        try
        {
            // Text that looks like a date must stay text.
            using var reader = new JsonTextReader(new StringReader(text));
            reader.DateParseHandling = DateParseHandling.None;
            return JObject.Load(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
