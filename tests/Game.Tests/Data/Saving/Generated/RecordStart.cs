using Newtonsoft.Json;

namespace Palvane.Game.Tests;

/// <summary>
/// One start of the game's data on a folder, headless and in this process: the save manager, the catalogue and the
/// player record woken as the game wakes them, the record loaded, and the quit with its save. What the files hold
/// afterwards is taken too.
/// </summary>
internal sealed class RecordStart
{
    /// <summary>Far more than a record takes to load, which is a few frames.</summary>
    private const int MostFramesToLoad = 30;

    /// <summary>Of each kind of entry in the log, those kept to tell; the others are counted.</summary>
    private const int EntriesKept = 20;

    /// <summary>Of an error's stack, the frames told.</summary>
    private const int FramesTold = 3;

    private RecordStart() { }

    public Exception? Escaped { get; private set; }
    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];
    public int WarningCount { get; private set; }

    /// <summary>What the record held once loaded, as <see cref="Contents"/> gives it; null if it never loaded.</summary>
    public string? Loaded { get; private set; }

    public bool IsFirstSession { get; private set; }

    /// <summary>Bytes allocated from the start until the quit's save was on disk.</summary>
    public long Allocated { get; private set; }

    /// <summary>Every file of the folder after the quit, by name.</summary>
    public Dictionary<string, byte[]> Files { get; private set; } = [];

    public static RecordStart Run(HeadlessHost host, string folder)
    {
        var start = new RecordStart();
        Log.Written += start.Listen;
        long before = GC.GetTotalAllocatedBytes(precise: true);
        try
        {
            host.Restart(folder);
            start.Load(host);
        }
        catch (Exception exception)
        {
            start.Escaped = exception;
        }
        finally
        {
            start.Quit();
            start.Allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
            Log.Written -= start.Listen;
            host.ForgetLogEntries();
        }

        start.Files = new DirectoryInfo(folder)
            .GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
        return start;
    }

    /// <summary>The designs, builds, messages and cash of a record, in a form to compare.</summary>
    public static string Contents(UserData record) =>
        JsonConvert.SerializeObject(
            new
            {
                Slots = record.GetCompletedLevels(),
                Builds = record.BluePrints,
                record.Messages,
                Cash = record.CurrentCurrency,
            }
        );

    private void Load(HeadlessHost host)
    {
        UserData record = UserData.Build();
        Scene.Add(SaveManager.Build().SceneObject, ContentManager.Build().SceneObject, record.SceneObject);
        for (int frame = 0; frame < MostFramesToLoad && !record.IsDataLoaded; frame++)
        {
            host.Step();
        }

        // The record prunes what the catalogue lacks in the frame after it is loaded.
        host.Step(frames: 2);
        if (record.IsDataLoaded)
        {
            Loaded = Contents(record);
            IsFirstSession = record.IsFirstSession;
        }
    }

    /// <summary>As the game quits, also after a failure: the quit hooks save.</summary>
    private void Quit()
    {
        try
        {
            GameLoop.Stop();
        }
        catch (Exception exception)
        {
            Escaped ??= exception;
        }
    }

    /// <summary>The message, and the first places in the game's own code that it came through.</summary>
    public static string Where(string message, string? trace)
    {
        IEnumerable<string> frames = (trace ?? "")
            .Split('\n')
            .Select(line => line.Trim())
            .Where(line =>
                line.StartsWith("at ", StringComparison.Ordinal)
                && !line.StartsWith("at System.", StringComparison.Ordinal)
            )
            .Distinct()
            .Take(FramesTold)
            .Select(line => line.Split(" in ")[0]);
        return string.Join("\n      ", frames.Prepend(message));
    }

    private void Listen(LogEntry entry)
    {
        if (entry.IsError && Errors.Count < EntriesKept)
        {
            Errors.Add(Where(entry.Message, entry.StackTrace));
        }
        else if (entry.Type == LogType.Warning && ++WarningCount <= EntriesKept)
        {
            Warnings.Add(entry.Message);
        }
    }
}
