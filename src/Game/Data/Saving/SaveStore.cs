using System.Text;
using Newtonsoft.Json;

/// <summary>
/// A place for the save dictionary. It keeps the save before the last, and falls back on that when what stands in the
/// save's place proves not to be one.
/// </summary>
internal abstract class SaveStore
{
    /// <summary>
    /// A text of some ten thousand designs or more. Each copy of such a text costs as many megabytes as the record,
    /// and one that is no longer needed is given back before the next is made, so that a large file costs a copy or
    /// two of its bytes the less to read; a smaller one is not worth the pause.
    /// </summary>
    private const int LargeText = 4 << 20;

    private bool hasSetAside;

    public abstract string Name { get; }

    /// <summary>Whether something stored has proved unreadable in this run.</summary>
    public virtual bool WasDamaged => hasSetAside;

    /// <summary>Whether anything stands in the save's place: false when nothing was ever saved, or all was set aside.</summary>
    public abstract bool HoldsSave { get; }

    /// <summary>What was wrong with the text that the last <see cref="Read"/> found, when there is more to say than that it is no save.</summary>
    public string? ReadFault { get; private set; }

    /// <summary>The stored save dictionary; empty when there is none, or when what is stored is not one.</summary>
    public Dictionary<string, string> Read()
    {
        Dictionary<string, string>? read = Parse(ReadText() ?? "", out string? fault);
        ReadFault = fault;
        return read ?? [];
    }

    /// <summary>The save before the last, or null when there is none that can be read.</summary>
    public Dictionary<string, string>? ReadPrevious() => Parse(ReadPreviousText() ?? "", out _);

    /// <summary>Returns once the save is on disk, or throws and leaves the old one whole.</summary>
    /// <returns>The text written.</returns>
    public string Write(Dictionary<string, string> data)
    {
        string text = JsonConvert.SerializeObject(data);
        WriteText(text);
        return text;
    }

    /// <summary>
    /// Sets aside, under a name of its own, what stands in the save's place, so that the next read finds the save
    /// before it. Nothing is written: the backup stays as it is until a save has been written in its place.
    /// </summary>
    /// <param name="fault">What is wrong with it, for the warning, when there is more to say than that it is no save.</param>
    public void SetAside(string? fault)
    {
        hasSetAside = true;
        SetAsideStored(fault);
    }

    /// <summary>Null when there is no save; empty when there is one that is not text.</summary>
    protected abstract string? ReadText();

    protected abstract string? ReadPreviousText();

    protected abstract void WriteText(string text);

    protected abstract void SetAsideStored(string? fault);

    /// <summary>
    /// Reads the save dictionary from its text. A large text was just read from a file of about its size, whose
    /// bytes and buffers are left behind; and reading it takes a copy of it as bytes, left behind in turn before the
    /// record is built from what it holds.
    /// </summary>
    /// <param name="fault">What is wrong with the text, when there is more to say than that it is no save.</param>
    private static Dictionary<string, string>? Parse(string text, out string? fault)
    {
        bool isLarge = text.Length > LargeText;
        if (isLarge)
        {
            GiveBackWhatReadingLeft();
        }

        Dictionary<string, string>? parsed = ParseBytesOf(text, out fault);
        if (isLarge)
        {
            GiveBackWhatReadingLeft();
        }

        return parsed;
    }

    private static Dictionary<string, string>? ParseBytesOf(string text, out string? fault)
    {
        fault = null;
        try
        {
            return Utf8Json.LoadStrings(Encoding.UTF8.GetBytes(text));
        }
        catch (JsonException exception)
        {
            fault = IllFormedTextException.NamesTheFault(exception) ? exception.Message : null;
            return null;
        }
    }

    private static void GiveBackWhatReadingLeft() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
