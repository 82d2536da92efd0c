using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Palvane.Engine;

/// <summary>
/// The key-value store: one flat JSON object in the data folder. Changes reach the disk on a flush, and the file
/// before the last flush is kept as a backup. A file that cannot be read is set aside, and the backup read instead.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const string NotAnObject = "it is not a JSON object";
    private const string NothingOfUse = "it holds nothing that the game can use";

    private static JObject? values;
    private static bool hasUnsavedChanges;
    private static bool isCleared;

    /// <summary>The file that the values came from; null when there was none, or each was set aside.</summary>
    private static string? readPath;

    /// <summary>
    /// Whether the file in the store's place may become the backup at the next flush: only what was read from it, or
    /// written to it, may, and nothing in a run that found damage. Anything else might push out a backup that holds
    /// what the player had.
    /// </summary>
    private static bool mayBecomeBackup;

    /// <summary>Raised after each flush that wrote the store to disk.</summary>
    public static event Action? Flushed;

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

    /// <summary>Whether the values were read from a file, rather than starting empty.</summary>
    public static bool IsReadFromFile
    {
        get
        {
            _ = Values;
            return readPath is not null;
        }
    }

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);
    private static string BackupPath => AtomicFile.BackupPathOf(FilePath);
    private static JObject Values => values ??= ReadFirstSound(FilePath, BackupPath);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => AsString(Values[key]) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        Values[key] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue } ? (int)number : fallback;

    /// <summary>What the key held before the last flush, for when its present value proves unreadable.</summary>
    public static string? GetPreviousString(string key) => AsString(ReadBackup()?[key]);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>Empties the store. At the next flush its file and the backup are deleted.</summary>
    public static void DeleteAll()
    {
        Values.RemoveAll();
        isCleared = true;
    }

    /// <summary>
    /// For values that read well but proved of no use to the caller: sets aside the file that they came from, and
    /// reads the backup in their place, or starts empty if they came from the backup.
    /// </summary>
    /// <param name="fault">What the caller found wrong with them, for the warning; by default, that they were of no use.</param>
    public static void SetAsideReadFile(string? fault = null)
    {
        _ = Values;
        if (readPath is { } rejected)
        {
            SetAside(rejected, fault ?? NothingOfUse);
            values = rejected == FilePath ? ReadFirstSound(BackupPath) : ReadFirstSound();
            hasUnsavedChanges = false;
        }
    }

    /// <summary>Writes the store to disk, or throws and leaves the old file whole.</summary>
    /// <exception cref="BeyondReadableException">The file would be larger than the store reads back.</exception>
    public static void Flush()
    {
        if (isCleared)
        {
            DeleteFiles();
        }

        if (hasUnsavedChanges)
        {
            string text = Values.ToString(Formatting.Indented);
            StoredFile.CheckReadable(text);
            AtomicFile.Write(FilePath, text, keepBackup: mayBecomeBackup);

            // After damage, the backup that the values may have come from stays as it is until the next start.
            mayBecomeBackup = !WasDamaged;
            hasUnsavedChanges = false;
            Flushed?.Invoke();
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

    /// <summary>
    /// Forgets what was read and whether it was damaged, so that the next use reads the data folder anew, as the next
    /// start of the game would. Changes not yet flushed are dropped.
    /// </summary>
    internal static void Close()
    {
        values = null;
        readPath = null;
        mayBecomeBackup = false;
        hasUnsavedChanges = false;
        isCleared = false;
        WasDamaged = false;
    }

    private static string? AsString(JToken? token) => (token as JValue)?.Value as string;

    private static void Set(string key, JToken value)
    {
        hasUnsavedChanges |= !JToken.DeepEquals(Values[key], value);
        Values[key] = value;
    }

    private static JObject? ReadBackup() => ReadOrSetAside(BackupPath);

    /// <summary>Reads the first of the files that is there and sound, setting aside each damaged one before it.</summary>
    private static JObject ReadFirstSound(params string[] paths)
    {
        readPath = null;
        mayBecomeBackup = false;
        foreach (string path in paths)
        {
            if (ReadOrSetAside(path) is { } read)
            {
                readPath = path;
                mayBecomeBackup = path == FilePath;
                return read;
            }
        }

        return [];
    }

    private static JObject? ReadOrSetAside(string path)
    {
        if (!StoredFile.IsPresent(path))
        {
            return null;
        }

        if (!StoredFile.TryRead(path, out ReadOnlyMemory<byte> content, out string fault))
        {
            SetAside(path, fault);
            return null;
        }

        if (Parse(content.Span, out fault) is not { } parsed)
        {
            SetAside(path, fault);
            return null;
        }

        return parsed;
    }

    private static void SetAside(string path, string fault)
    {
        WasDamaged = true;
        string name = Path.GetFileName(path);
        try
        {
            Log.Warning($"{name} is damaged: {fault}. It is kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"{name} is damaged: {fault}. It could not be set aside: {exception.Message}");
        }
    }

    private static void DeleteFiles()
    {
        WritePlace.Delete(FilePath);
        WritePlace.Delete(BackupPath);
        isCleared = false;
        readPath = null;
        mayBecomeBackup = false;
        hasUnsavedChanges = Values.Count > 0;
    }

    /// <param name="fault">Why the text is not a store, for a warning; empty when it is one.</param>
    private static JObject? Parse(ReadOnlySpan<byte> content, out string fault)
    {
        fault = "";
        try
        {
            return Utf8Json.LoadObject(content);
        }
        catch (JsonException exception) when (IllFormedTextException.NamesTheFault(exception))
        {
            fault = exception.Message;
        }
        catch (JsonException)
        {
            fault = NotAnObject;
        }

        return null;
    }
}
