using Newtonsoft.Json;

/// <summary>A place for the save dictionary. It keeps the save before the last, and falls back on that after damage.</summary>
internal abstract class SaveStore
{
    private bool hasRecovered;

    public abstract string Name { get; }

    /// <summary>Whether something stored has proved unreadable in this run.</summary>
    public virtual bool WasDamaged => hasRecovered;

    /// <summary>The file that holds the save. Its backup holds the one before.</summary>
    protected abstract string FilePath { get; }

    /// <summary>Empty when nothing was ever saved.</summary>
    public Dictionary<string, string> Read() =>
        ReadText() is { } text ? Parse(text) ?? Recover(isUsable: _ => true) : [];

    /// <summary>The save before the last, or null when there is none that can be read.</summary>
    public Dictionary<string, string>? ReadPrevious() => Parse(ReadPreviousText() ?? "");

    /// <summary>Returns once the save is on disk, or throws and leaves the old one whole.</summary>
    /// <returns>The text written.</returns>
    public string Write(Dictionary<string, string> data)
    {
        string text = JsonConvert.SerializeObject(data);
        WriteText(text);
        return text;
    }

    /// <summary>Sets the stored save aside and puts the one before in its place, or an empty one if that is no better.</summary>
    public Dictionary<string, string> Recover(Predicate<Dictionary<string, string>> isUsable)
    {
        hasRecovered = true;
        Dictionary<string, string> recovered = [];
        try
        {
            KeepCopyOf(FilePath);
            if (Parse(ReadPreviousText() ?? "") is { } previous && isUsable(previous))
            {
                recovered = previous;
            }
            else
            {
                KeepCopyOf(AtomicFile.BackupPathOf(FilePath));
            }

            // Not later: the next write of any kind turns the damaged file into the backup.
            Write(recovered);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"The damaged save in {Name} could not be replaced: {exception.Message}");
        }

        return recovered;
    }

    /// <summary>Null when there is no save; empty when there is one that is not text.</summary>
    protected abstract string? ReadText();

    protected abstract string? ReadPreviousText();

    protected abstract void WriteText(string text);

    private static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepCopyOf(string path)
    {
        if (File.Exists(path))
        {
            string shelter = AtomicFile.UnusedDamagedPath(path);
            AtomicFile.Write(shelter, File.ReadAllBytes(path));
            Log.Warning($"The save in {Path.GetFileName(path)} cannot be read. It is kept as {shelter}.");
        }
    }
}
