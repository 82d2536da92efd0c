using System.Collections.Concurrent;

namespace Palvane.Art;

/// <summary>Makes the shoes on spare cores while the game starts, so that no frame has to wait for one.</summary>
public static class SneakerArtAhead
{
    private const int CoresLeftToTheGame = 2;

    public static void Start()
    {
        var jobs = new ConcurrentQueue<Action>(Jobs());
        for (int worker = 0; worker < Math.Max(1, Environment.ProcessorCount - CoresLeftToTheGame); worker++)
        {
            Task.Factory.StartNew(() => WorkThrough(jobs), TaskCreationOptions.LongRunning);
        }
    }

    private static IEnumerable<Action> Jobs()
    {
        foreach (string id in SneakerModels.Shelf.Ids.Where(id => !id.EndsWith(SneakerModels.AlternativeSuffix)))
        {
            yield return () => _ = SneakerModels.ForShow[id];
        }

        foreach (BodyCut cut in Enum.GetValues<BodyCut>())
        {
            yield return () => SneakerParts.LacesOn(cut);
        }

        foreach ((SneakerPartArt part, BodyCut cut) in SneakerParts.Fittings())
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
