namespace Palvane.Game.Tests;

/// <summary>What a start must do with whatever stands in the record's place, whatever the damage.</summary>
/// <param name="Record">What the case wrote as the record.</param>
/// <param name="Backup">What it wrote as the backup; null for none.</param>
/// <param name="SoundBackup">What the sound backup holds once loaded, as <see cref="RecordStart.Contents"/> gives it.</param>
internal sealed record RecordRules(
    byte[] Record,
    byte[]? Backup,
    Placement Placement,
    string SoundBackup,
    LoadBudget Budget
)
{
    private static readonly string RecordName = Preferences.FileName;
    private static readonly string BackupName = AtomicFile.BackupPathOf(Preferences.FileName);

    /// <summary>What the case wrote, in all.</summary>
    public long Bytes => Record.Length + (Backup?.Length ?? 0);

    /// <summary>The first start on the files as written, and the start after it on what its quit saved.</summary>
    /// <returns>The rules broken.</returns>
    public List<string> Judge(RecordStart first, RecordStart next)
    {
        List<string> broken = [];
        broken.AddRange(Uneventful(first, "The start"));
        broken.AddRange(SetAsideAsWritten(first));
        broken.AddRange(ReadTheBackup(first));
        long allowed = Budget.Allowed(Bytes);
        if (first.Allocated > allowed)
        {
            broken.Add(
                $"The start and its save allocated {first.Allocated >> 20:N0} MB, over the {allowed >> 20:N0} MB "
                    + $"that files of {Bytes:N0} bytes may cost"
            );
        }

        broken.AddRange(Uneventful(next, "The next start"));
        broken.AddRange(RoundTrip(first, next));
        return broken;
    }

    private static IEnumerable<string> Uneventful(RecordStart start, string which)
    {
        if (start.Escaped is { } exception)
        {
            yield return $"{which} let out "
                + RecordStart.Where($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace);
        }

        foreach (IGrouping<string, string> error in start.Errors.GroupBy(error => error))
        {
            yield return $"{which} logged an error{(error.Count() > 1 ? $" {error.Count()} times" : "")}: {error.Key}";
        }

        if (start.Loaded is null && start.Escaped is null)
        {
            yield return $"{which} never finished loading the record";
        }
    }

    /// <summary>Whatever was set aside holds, byte for byte, what was written in its place.</summary>
    private IEnumerable<string> SetAsideAsWritten(RecordStart first)
    {
        foreach ((string name, byte[] content) in first.Files.Where(file => file.Key.Contains(".damaged")))
        {
            string place = name[..name.IndexOf(".damaged", StringComparison.Ordinal)];
            byte[]? written =
                place == RecordName ? Record
                : place == BackupName ? Backup
                : null;
            if (written is null)
            {
                yield return $"{name} was set aside, but nothing was written in its place";
            }
            else if (!content.AsSpan().SequenceEqual(written))
            {
                yield return $"{name} holds {content.Length:N0} bytes, not the {written.Length:N0} written as {place}";
            }
            else if (name != place + ".damaged1")
            {
                yield return $"{place} was set aside more than once, as {name}";
            }
        }
    }

    /// <summary>A record set aside gives way to the backup, which stays as it is; with none left, a new record begins.</summary>
    private IEnumerable<string> ReadTheBackup(RecordStart first)
    {
        if (!first.Files.ContainsKey(RecordName + ".damaged1") || first.Loaded is null)
        {
            yield break;
        }

        bool isBackupRead = Backup is not null && !first.Files.ContainsKey(BackupName + ".damaged1");
        if (isBackupRead && Placement == Placement.RecordBesideSoundBackup && first.Loaded != SoundBackup)
        {
            yield return "The record was set aside, but what loaded is not the sound backup's record";
        }

        if (isBackupRead && !first.Files.GetValueOrDefault(BackupName, []).AsSpan().SequenceEqual(Backup))
        {
            yield return "The record was set aside, and a save of that run replaced the backup that it came back from";
        }

        if (!isBackupRead && !first.IsFirstSession)
        {
            yield return "Nothing was left to read, yet the start did not begin a new record";
        }
    }

    /// <summary>What the first start saved, the next reads whole, and saves back as it was.</summary>
    private static IEnumerable<string> RoundTrip(RecordStart first, RecordStart next)
    {
        foreach (string name in next.Files.Keys.Where(name => name.Contains(".damaged")).Except(first.Files.Keys))
        {
            yield return $"What the start saved was set aside by the next start, as {name}";
        }

        if (first.Loaded is not null && next.Loaded is not null && first.Loaded != next.Loaded)
        {
            yield return "The next start read other designs, builds, messages or cash than the start had saved";
        }

        byte[] saved = first.Files.GetValueOrDefault(RecordName, []);
        if (!next.Files.GetValueOrDefault(RecordName, []).AsSpan().SequenceEqual(saved))
        {
            yield return "The next start saved another record than it read";
        }
    }
}
