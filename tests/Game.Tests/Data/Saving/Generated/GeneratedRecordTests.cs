using Xunit.Abstractions;

namespace Palvane.Game.Tests;

/// <summary>
/// Damages a record that the game's own save wrote, in ways made from a seed, at each of its layers, and starts on it
/// headless through the real load; after each case the rules of <see cref="RecordRules"/> must hold. For a longer or
/// another run set PALVANE_RECORDS (cases) and PALVANE_RECORDS_SEED. A failure names its case and a smaller one that
/// breaks the rule alike: PALVANE_RECORDS_ONLY runs that case of the seed alone, and PALVANE_RECORDS_MUTATIONS only
/// those of its mutations.
/// </summary>
public class GeneratedRecordTests(ITestOutputHelper output)
{
    private const int CasesInTheUsualRun = 400;

    /// <summary>A long run is shared out among processes of this many cases at most.</summary>
    private const int CasesAProcess = 2500;

    [Fact]
    public void Every_damaged_record_loads_or_is_set_aside_and_what_the_game_saves_it_reads_back()
    {
        int seed = Setting("PALVANE_RECORDS_SEED", 1);
        int cases = Setting("PALVANE_RECORDS", CasesInTheUsualRun);
        int only = Setting("PALVANE_RECORDS_ONLY", 0);
        (int From, int To)[] parts =
            only > 0
                ? [(only, only)]
                :
                [
                    .. Enumerable
                        .Range(0, (cases + CasesAProcess - 1) / CasesAProcess)
                        .Select(part => (part * CasesAProcess + 1, Math.Min(cases, (part + 1) * CasesAProcess))),
                ];
        if (parts.Length == 1 && only == 0)
        {
            // The usual run is shared out too, so that it takes seconds.
            parts = Split(parts[0], Math.Max(1, Environment.ProcessorCount / 3));
        }

        GoodRecord good = GoodRecord.Make();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) };
        string[] reports = new string[parts.Length];
        Parallel.For(
            0,
            parts.Length,
            options,
            part => reports[part] = RunPart(good, seed, parts[part].From, parts[part].To)
        );

        foreach (string report in reports)
        {
            output.WriteLine(report);
        }

        string[] failed = [.. reports.Where(report => report.StartsWith("FAILED"))];
        Assert.True(failed.Length == 0, string.Join("\n\n", failed));
    }

    private static string RunPart(GoodRecord good, int seed, int from, int to)
    {
        int[]? onlyMutations = Environment
            .GetEnvironmentVariable("PALVANE_RECORDS_MUTATIONS")
            ?.Split(',')
            .Select(int.Parse)
            .ToArray();
        string report = "";
        try
        {
            Sandbox.Run(host => report = new RecordRun(host, good).Run(seed, from, to, onlyMutations));
        }
        catch (SandboxException ended)
        {
            // A case that hung ends its process; the other parts still tell theirs.
            report = $"FAILED Seed {seed}, cases {from} to {to}: the run ended.\n{ended.Message}";
        }

        return report;
    }

    private static (int From, int To)[] Split((int From, int To) cases, int pieces)
    {
        int size = (cases.To - cases.From + pieces) / pieces;
        return
        [
            .. Enumerable
                .Range(0, pieces)
                .Select(piece => (cases.From + piece * size, Math.Min(cases.To, cases.From + (piece + 1) * size - 1)))
                .Where(piece => piece.Item1 <= piece.Item2),
        ];
    }

    private static int Setting(string variable, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out int number) ? number : usual;
}
