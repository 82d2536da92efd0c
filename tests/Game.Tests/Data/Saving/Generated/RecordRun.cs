using System.Text.RegularExpressions;

namespace Palvane.Game.Tests;

/// <summary>
/// Runs cases in one process: each writes its files into a folder of its own, starts on them twice, and is judged by
/// <see cref="RecordRules"/>. The budget of a start is measured first, on the sound record and the grown one.
/// </summary>
internal sealed class RecordRun
{
    /// <summary>Failing cases told in full; the others are counted.</summary>
    private const int FailuresTold = 6;

    private readonly HeadlessHost host;
    private readonly GoodRecord good;
    private readonly string folder;
    private readonly LoadBudget budget;
    private readonly string soundBackup;
    private readonly Dictionary<string, int> made = [];

    /// <summary>Each way of breaking a rule, with the cases that broke it so.</summary>
    private readonly Dictionary<string, List<int>> brokenBy = [];

    /// <summary>The share of its budget that the costliest case took, and that case.</summary>
    private (double Share, int Number) costliest;

    public RecordRun(HeadlessHost host, GoodRecord good)
    {
        this.host = host;
        this.good = good;
        folder = Path.Combine(Application.DataFolder, "case");

        // Errors are the rules' to judge, each in its case, so the host lets every one through.
        host.ExpectError("");
        Log.Error("The generated-records test judges the errors from here on.");
        (budget, soundBackup) = Measure();
    }

    /// <returns>A line for the cases, or the failures told, beginning with FAILED.</returns>
    public string Run(int seed, int from, int to, int[]? onlyMutations)
    {
        using var watch = new HangWatch();
        List<string> failures = [];
        int failing = 0;
        for (int number = from; number <= to; number++)
        {
            var generated = new RecordCase(seed, number);
            generated = onlyMutations is null ? generated : generated.Keeping(onlyMutations);
            (List<string> broken, string told) = Check(generated, watch);
            foreach (string kind in broken.Select(KindOf).Distinct())
            {
                brokenBy.TryAdd(kind, []);
                brokenBy[kind].Add(number);
            }

            if (broken.Count > 0 && ++failing <= FailuresTold)
            {
                failures.Add(Tell(generated, broken, told) + Reduce(generated, broken[0]));
            }
        }

        string summary =
            $"Seed {seed}, cases {from} to {to}: {failing} broke a rule; {budget}; case {costliest.Number} took "
            + $"{costliest.Share:P0} of its budget. Made: "
            + string.Join(", ", made.OrderBy(kind => kind.Key).Select(kind => $"{kind.Key} {kind.Value}"))
            + ".";
        return failing == 0 ? summary : $"FAILED {summary}\n{Ways()}\n\n{string.Join("\n\n", failures)}";
    }

    /// <summary>Every way of breaking a rule in the run, with how many cases broke it so, and the first few.</summary>
    private string Ways() =>
        string.Join(
            "\n",
            brokenBy
                .OrderByDescending(way => way.Value.Count)
                .Select(way =>
                    $"  {way.Value.Count} cases, such as {string.Join(", ", way.Value.Take(FailuresTold))}: {way.Key}"
                )
        );

    private static string Name(RecordCase generated) =>
        $"Seed {generated.Seed}, case {generated.Number} (PALVANE_RECORDS_SEED={generated.Seed} "
        + $"PALVANE_RECORDS_ONLY={generated.Number}"
        + (generated.Kept is null ? "" : $" PALVANE_RECORDS_MUTATIONS={string.Join(",", generated.Kept)}")
        + ")";

    private static string Tell(RecordCase generated, List<string> broken, string told) =>
        $"{Name(generated)}, {generated.Describe()}:\n    {told}\n"
        + string.Join("\n", broken.Select(rule => $"  ! {rule}"));

    /// <summary>Leaves out mutations one at a time, for as long as the case still breaks the rule the same way.</summary>
    private string Reduce(RecordCase generated, string rule)
    {
        string kind = KindOf(rule);
        List<int> kept = [.. generated.Kept ?? Enumerable.Range(1, generated.Mutations.Count)];
        string? smallest = null;
        for (int index = kept.Count - 1; index >= 0 && kept.Count > 1; index--)
        {
            List<int> fewer = [.. kept.Where((_, at) => at != index)];
            RecordCase reduced = generated.Keeping(fewer);
            (List<string> broken, string told) = Check(reduced);
            if (broken.Any(each => KindOf(each) == kind))
            {
                kept = fewer;
                smallest = Tell(reduced, broken, told);
            }
        }

        return smallest is null ? "" : "\nReduced to: " + smallest;
    }

    /// <summary>What the message says without its numbers, to tell one way of breaking a rule from another.</summary>
    private static string KindOf(string rule) => Regex.Replace(rule.Split('\n')[0], "[0-9][0-9,.]*", "N");

    /// <param name="watch">Watches the case for a hang, and has it counted, when given.</param>
    private (List<string> Broken, string Told) Check(RecordCase generated, HangWatch? watch = null)
    {
        (byte[] record, byte[]? backup, string told) = generated.Make(good);
        watch?.Watch($"{Name(generated)}, {generated.Describe()}:\n    {told}\n");
        (RecordStart first, RecordStart next) = StartTwice(record, backup);
        var rules = new RecordRules(record, backup, generated.Placement, soundBackup, budget);
        if (watch is not null)
        {
            Count(generated, first);
            double share = first.Allocated / (double)budget.Allowed(rules.Bytes);
            costliest = share > costliest.Share ? (share, generated.Number) : costliest;
        }

        return (rules.Judge(first, next), told);
    }

    private void Count(RecordCase generated, RecordStart first)
    {
        IEnumerable<string> kinds = generated
            .Mutations.Select(mutation => mutation.Kind.ToString())
            .Append($"in {generated.Layer}")
            .Append(first.Files.Keys.Any(name => name.Contains(".damaged")) ? "set aside" : "loaded as written");
        foreach (string kind in kinds)
        {
            made[kind] = made.GetValueOrDefault(kind) + 1;
        }
    }

    private (RecordStart First, RecordStart Next) StartTwice(byte[] record, byte[]? backup)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, Preferences.FileName);
        File.WriteAllBytes(path, record);
        if (backup is not null)
        {
            File.WriteAllBytes(AtomicFile.BackupPathOf(path), backup);
        }

        RecordStart first = RecordStart.Run(host, folder);
        return (first, RecordStart.Run(host, folder));
    }

    /// <summary>
    /// The sound record must keep every rule; what its start allocates, and what the grown record's does, set the
    /// budget. The first start of a process also compiles the code, so it is not the one measured.
    /// </summary>
    private (LoadBudget, string SoundBackup) Measure()
    {
        StartTwice(good.Current, good.Previous);
        (RecordStart sound, RecordStart soundNext) = StartTwice(good.Current, good.Previous);
        string soundBackup = StartTwice(good.Previous, backup: null).First.Loaded ?? "";
        List<string> broken = new RecordRules(
            good.Current,
            good.Previous,
            Placement.RecordBesideSoundBackup,
            soundBackup,
            new LoadBudget(long.MaxValue / 8, 0, 0)
        ).Judge(sound, soundNext);
        if (broken.Count > 0 || sound.Files.Keys.Any(name => name.Contains(".damaged")))
        {
            throw new InvalidOperationException(
                $"The sound record does not load as it is: {string.Join("\n", broken)}"
            );
        }

        long soundBytes = good.Current.Length + good.Previous.Length;
        RecordStart grown = StartTwice(good.Grown, backup: null).First;
        double perByte = (grown.Allocated - sound.Allocated) / (double)(good.Grown.Length - soundBytes);
        return (new LoadBudget(sound.Allocated, soundBytes, perByte), soundBackup);
    }
}
