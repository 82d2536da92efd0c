using System.Text;
using Newtonsoft.Json;

namespace Palvane.Game.StandIns;

/// <summary>What would have gone to the outside services, as one JSON object a line in the data folder.</summary>
public static class ServiceJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full journal becomes the backup, and a new one is begun.</summary>
    private const long LargestSize = 1 << 20;

    private static bool hasWarned;

    public static void Write(string service, string name, object? parameters = null)
    {
        string line = JsonConvert.SerializeObject(
            new
            {
                service,
                @event = name,
                parameters = parameters ?? new { },
            }
        );
        try
        {
            Append(Path.Combine(Application.DataFolder, FileName), line);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            WarnOnce(exception);
        }
    }

    /// <summary>Appends only to a plain file that the game made: whatever else stands in its place is set aside.</summary>
    private static void Append(string path, string line)
    {
        WritePlace.Clear(path);
        if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
        {
            AtomicFile.Move(path, AtomicFile.BackupPathOf(path));
        }

        using FileStream journal = WritePlace.OpenForAppending(path);
        journal.Write(Encoding.UTF8.GetBytes(line + "\n"));
    }

    private static void WarnOnce(Exception exception)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Could not write {FileName}: {exception.Message}");
        }
    }
}
