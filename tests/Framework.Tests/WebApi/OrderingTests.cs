using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Palvane.Framework.Tests;

/// <summary>
/// Explores orderings of logins, logouts, renewals, requests and the token desk's answers, from a seed, and checks
/// after each schedule the rules of <see cref="OrderingRules"/>. For a longer or another run set PALVANE_ORDERINGS
/// (schedules) and PALVANE_ORDERINGS_SEED. A failure names its schedule and a smaller one that breaks the rule alike:
/// PALVANE_ORDERINGS_ONLY runs that one schedule of the seed alone, and PALVANE_ORDERINGS_STEPS only those of its steps.
/// </summary>
public class OrderingTests(ITestOutputHelper output)
{
    private const int SchedulesInTheUsualRun = 400;

    /// <summary>A long run is shared out among processes of this many schedules at most.</summary>
    private const int SchedulesAProcess = 2500;

    /// <summary>Failing schedules told in full; the others are counted.</summary>
    private const int FailuresTold = 6;

    /// <summary>
    /// Long enough that a grant held for a step's answer is never cut off by it on a busy machine: with some 25
    /// runnable processes a core, the steps that a held grant waited through took over a minute.
    /// </summary>
    private static readonly TimeSpan UsualGrantBound = TimeSpan.FromMinutes(5);

    /// <summary>What ends a grant that is never answered, in the schedules that have one: each such costs this.</summary>
    private static readonly TimeSpan ShortGrantBound = TimeSpan.FromSeconds(0.2);

    [Fact]
    public void Every_ordering_keeps_the_rules()
    {
        int seed = Setting("PALVANE_ORDERINGS_SEED", 1);
        int schedules = Setting("PALVANE_ORDERINGS", SchedulesInTheUsualRun);
        int only = Setting("PALVANE_ORDERINGS_ONLY", 0);
        (int From, int To)[] parts =
            only > 0
                ? [(only, only)]
                :
                [
                    .. Enumerable
                        .Range(0, (schedules + SchedulesAProcess - 1) / SchedulesAProcess)
                        .Select(part =>
                            (part * SchedulesAProcess + 1, Math.Min(schedules, (part + 1) * SchedulesAProcess))
                        ),
                ];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) };
        string[] reports = new string[parts.Length];
        Parallel.For(0, parts.Length, options, part => reports[part] = RunPart(seed, parts[part].From, parts[part].To));

        string[] failed = [.. reports.Where(report => report.StartsWith("FAILED"))];
        foreach (string report in reports)
        {
            output.WriteLine(report);
        }

        Assert.True(failed.Length == 0, string.Join("\n\n", failed));
    }

    private static string RunPart(int seed, int from, int to)
    {
        string report = "";
        Sandbox.Run(host => report = RunSchedules(host, seed, from, to));
        return report;
    }

    private static string RunSchedules(HeadlessHost host, int seed, int from, int to)
    {
        // Errors are the rules' to judge, each in its step, so the host lets every one through.
        host.ExpectError("");
        Log.Error("The ordering test judges the errors from here on.");
        int[]? onlySteps = Environment
            .GetEnvironmentVariable("PALVANE_ORDERINGS_STEPS")
            ?.Split(',')
            .Select(int.Parse)
            .ToArray();
        List<string> failures = [];
        Dictionary<string, int> made = [];
        int failing = 0;
        using var desk = new ScriptedDesk();
        WarmUp(host, desk, seed);
        for (int number = from; number <= to; number++)
        {
            var schedule = new Schedule(seed, number);
            if (onlySteps is not null)
            {
                schedule = schedule.Keeping(onlySteps);
            }

            (List<string> broken, string steps) = Run(host, desk, schedule, made);
            if (broken.Count > 0 && ++failing <= FailuresTold)
            {
                failures.Add(Tell(schedule, broken, steps) + Reduce(host, desk, schedule, broken[0]));
            }
        }

        string summary =
            $"Seed {seed}, schedules {from} to {to}: {failing} broke a rule"
            + $". Made: {string.Join(", ", made.OrderBy(kind => kind.Key).Select(kind => $"{kind.Key} {kind.Value}"))}.";
        return failing == 0 ? summary : $"FAILED {summary}\n\n{string.Join("\n\n", failures)}";
    }

    /// <summary>
    /// Logs in once, unjudged, so that the first schedule of a process does not pay for the first connection and for
    /// compiling the client's code: on a busy machine that alone could outlast the short bound of a grant that the desk
    /// answers at once, which the rules would then take for the client's fault.
    /// </summary>
    private static void WarmUp(HeadlessHost host, ScriptedDesk desk, int seed) =>
        Run(host, desk, new Schedule(seed, number: 0).Keeping([1]));

    /// <returns>The rules broken, and the steps as they were done.</returns>
    /// <param name="made">Counts what the schedule did, when given.</param>
    private static (List<string> Broken, string Steps) Run(
        HeadlessHost host,
        ScriptedDesk desk,
        Schedule schedule,
        Dictionary<string, int>? made = null
    )
    {
        TimeSpan bound = schedule.LeavesGrantsUnanswered ? ShortGrantBound : UsualGrantBound;
        var run = new OrderingRun(host, desk, schedule, bound);
        List<string> broken = run.Run();
        string steps = run.Describe();
        foreach (string kind in made is null ? [] : run.Made())
        {
            made![kind] = made.GetValueOrDefault(kind) + 1;
        }

        run.End();
        return (broken, steps);
    }

    private static string Tell(Schedule schedule, List<string> broken, string steps) =>
        $"Seed {schedule.Seed}, schedule {schedule.Number} "
        + $"(PALVANE_ORDERINGS_SEED={schedule.Seed} PALVANE_ORDERINGS_ONLY={schedule.Number}"
        + (schedule.Kept is null ? "" : $" PALVANE_ORDERINGS_STEPS={string.Join(",", schedule.Kept)}")
        + $"), the desk {(schedule.StartsHolding ? "holding" : "letting through")} at first:\n{steps}\n"
        + string.Join("\n", broken.Select(rule => $"  ! {rule}"));

    /// <summary>Leaves out steps one at a time, for as long as the schedule still breaks the rule the same way.</summary>
    private static string Reduce(HeadlessHost host, ScriptedDesk desk, Schedule schedule, string rule)
    {
        string kind = KindOf(rule);
        List<int> kept = [.. schedule.Kept ?? Enumerable.Range(1, schedule.Steps.Count)];
        (List<string> Broken, string Steps)? smallest = null;
        for (int index = kept.Count - 1; index >= 0; index--)
        {
            List<int> fewer = [.. kept.Where((_, at) => at != index)];
            (List<string> broken, string steps) = Run(host, desk, schedule.Keeping(fewer));
            if (broken.Any(each => KindOf(each) == kind))
            {
                kept = fewer;
                smallest = (broken, steps);
            }
        }

        Schedule reduced = schedule.Keeping(kept);
        return smallest is { } found ? "\nReduced to: " + Tell(reduced, found.Broken, found.Steps) : "";
    }

    /// <summary>What the message says without its numbers and names, to tell one way of breaking a rule from another.</summary>
    private static string KindOf(string rule) => Regex.Replace(rule, "[0-9]+|ada|bea", "");

    private static int Setting(string variable, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out int number) ? number : usual;
}
