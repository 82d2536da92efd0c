using System.Collections.Concurrent;

namespace Palvane.Art;

/// <summary>Makes shoes that are about to be shown on spare cores, so that no frame has to wait for them.</summary>
public static class SneakerArtAhead
{
    private const int CoresLeftToTheGame = 2;

    /// <param name="isNeeded">Is asked about the id of each model and part.</param>
    public static void Start(Func<string, bool> isNeeded)
    {
        var jobs = new ConcurrentQueue<Action>(Jobs(isNeeded));
        for (int worker = 0; worker < Math.Max(1, Environment.ProcessorCount - CoresLeftToTheGame); worker++)
        {
            Task.Factory.StartNew(() => WorkThrough(jobs), TaskCreationOptions.LongRunning);
        }
    }

    private static IEnumerable<Action> Jobs(Func<string, bool> isNeeded)
    {
        foreach (string id in SneakerModels.Shelf.Ids.Where(isNeeded))
        {
            yield return () => _ = SneakerModels.ForShow[id];
        }

        var fittings = SneakerParts.Fittings().Where(fitting => isNeeded(fitting.Part.Id)).ToList();
        foreach (BodyCut cut in fittings.Select(fitting => fitting.Cut).Distinct())
        {
            yield return () => SneakerParts.LacesOn(cut);
        }

        foreach ((SneakerPartArt part, BodyCut cut) in fittings)
        {
            yield return () => part.On(cut);
        }
    }

    private static void WorkThrough(ConcurrentQueue<Action> jobs)
    {
        while (jobs.TryDequeue(out Action? job))
        {
            job();
        }
    }
}
