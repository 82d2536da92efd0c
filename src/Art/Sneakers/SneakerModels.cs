/*
 * Builds whole shoes from a table of lasts and part styles, in two forms. PatternOf turns a row
 * into a last and an ordered list of parts, and a new CobblersBench makes the meshes from these.
 * Shelf holds the full sections, while ForShow holds meshes whose detail is deferred and fetched
 * from Shelf through DetailOf. Both forms must therefore list their parts in the same order, which
 * they do by sharing PatternOf.
 */
using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>The whole shoes that levels are made of. A new one is a row here and a row in <see cref="Colourways"/>.</summary>
public static class SneakerModels
{
    /// <summary>
    /// The keys are the words of the table's Last column. A word missing here throws when PatternOf
    /// reads the row.
    /// </summary>
    private static readonly Dictionary<string, LastShape> Lasts = new()
    {
        ["court"] = LastShape.Court,
        ["high-top"] = LastShape.HighTop,
        ["runner"] = LastShape.Runner,
        ["skate"] = LastShape.Skate,
        ["boot"] = LastShape.Boot,
        ["slip-on"] = LastShape.SlipOn,
    };

    /// <summary>A heading and a cell together make the id of a part.</summary>
    private static readonly TextTable Models = new(
        """
        Id             Last      Sole      Toe     Heel   Tab    Cage     Tongue   Logo
        Courtyard      court     Cup       Guard   Cup    Patch  Stay     Classic  Bolt
        Baseline       court     Skate     Round   Tall   Wing   Step     Classic  Arrow
        Parkside       court     Wedge     Wing    Swept  Strip  Scallop  Peak     Drop
        Matchpoint     court     Platform  Wave    Fin    Loop   Stay     Puffy    Crown
        Sherbet        court     Platform  Round   Cup    Wing   Scallop  Classic  Heart
        Skylark        high-top  Cup       Guard   Tall   Loop   Step     Classic  Wave
        Ember          high-top  Wedge     Wave    Fin    Wing   Scallop  Peak     Flame
        NightOwl       high-top  Skate     Round   Cup    Strip  Stay     Classic  Moon
        Rafter         high-top  Chunky    Wing    Swept  Patch  Step     Puffy    Bolt
        Honeygold      high-top  Platform  Wing    Fin    Wing   Step     Puffy    Crown
        Starling       high-top  Cup       Bumper  Swept  Loop   Scallop  Peak     Spark
        Cloudhop       runner    Chunky    Wave    Swept  Loop   Scallop  Classic  Spark
        Zipline        runner    Wedge     Guard   Fin    Strip  Stay     Peak     Bolt
        Tailwind       runner    Trail     Bumper  Tall   Loop   Step     Classic  Arrow
        Moonbeam       runner    Platform  Wing    Cup    Wing   Stay     Puffy    Moon
        Comet          runner    Chunky    Bumper  Fin    Wing   Step     Peak     Flame
        Halfpipe       skate     Skate     Wave    Cup    Patch  Step     Puffy    Flame
        Kerbside       skate     Cup       Bumper  Fin    Loop   Scallop  Puffy    Diamond
        Bubblegum      skate     Platform  Round   Swept  Wing   Stay     Puffy    Drop
        Timberwolf     boot      Trail     Round   Cup    Loop   Stay     Classic  Diamond
        Snowcap        boot      Chunky    Bumper  Tall   Patch  Scallop  Puffy    Spark
        Lumberjill     boot      Trail     Wing    Swept  Strip  Step     Peak     Heart
        Driftwood      slip-on   Skate     -       Cup    Patch  Elastic  Band     Wave
        Sundae         slip-on   Platform  Round   Swept  Loop   Elastic  Band     Heart
        Lagoon         slip-on   Wedge     Bumper  Cup    Wing   Saddle   Band     Drop
        CourtyardAlt   court     Skate     Wing    Swept  Wing   Step     Peak     Bolt
        SkylarkAlt     high-top  Platform  Round   Cup    Patch  Stay     Puffy    Wave
        CloudhopAlt    runner    Wedge     Bumper  Tall   Patch  Stay     Peak     Spark
        DriftwoodAlt   slip-on   Cup       Wing    Tall   Strip  Saddle   Band     Wave
        HalfpipeAlt    skate     Cup       Guard   Tall   Strip  Stay     Classic  Flame
        EmberAlt       high-top  Trail     Guard   Tall   Loop   Stay     Classic  Flame
        TimberwolfAlt  boot      Platform  Guard   Fin    Wing   Step     Puffy    Diamond
        """
    );

    /// <summary>
    /// Both shelves read Models while static fields are being set, so they must stay below it.
    /// </summary>
    public static ArtShelf<Sneaker> Shelf { get; } = new("sneaker model", Models.Ids, Make);

    /// <summary>The same shoes for showing only. A shop full of them takes a fraction of the time and memory.</summary>
    public static ArtShelf<ShowSneaker> ForShow { get; } = new("sneaker model", Models.Ids, MakeForShow);

    /// <summary>
    /// Body, sole and the rest are named after shoe and kind, as in "Skylark_Toe". The bench gets
    /// the whole list before it makes any section. A last without eyelets gives null laces, which
    /// callers must expect.
    /// </summary>
    private static Sneaker Make(string id)
    {
        (LastShape last, List<PartStyle> parts) = PatternOf(id);
        var bench = new CobblersBench(last, parts, makesLooseParts: false);
        return new Sneaker(
            [.. parts.Select(part => bench.MakeSection(part, $"{id}_{part.Kind}"))],
            last.EyeletPairs > 0 ? bench.MakeLaces() : null
        );
    }

    /// <summary>
    /// The index given to DetailOf is the part's place in this list and is later used on the
    /// sections of the full shoe. Filtering or sorting the parts in only one of the two makers
    /// would attach the wrong detail. Asking for any one detail makes the entire shoe on Shelf.
    /// Laces are not deferred. SneakerArtAhead requests these shoes from several worker threads, so
    /// the work here keeps to local variables.
    /// </summary>
    private static ShowSneaker MakeForShow(string id)
    {
        (LastShape last, List<PartStyle> parts) = PatternOf(id);
        var bench = new CobblersBench(last, parts, makesLooseParts: false);
        return new ShowSneaker(
            [
                .. parts.SelectMany(
                    (part, index) => bench.MakeDeferredMeshes(part, $"{id}_{part.Kind}", DetailOf(id, index))
                ),
            ],
            last.EyeletPairs > 0 ? bench.MakeLaces() : null
        );
    }

    // A method of its own, so that the callback does not keep the bench alive.
    private static Func<SneakerSection> DetailOf(string id, int section) => () => Shelf[id].Sections[section];

    /// <summary>
    /// The order is body, sub-heel, the table's columns and then the side panel, and it decides the
    /// index of each section.
    /// </summary>
    private static (LastShape Last, List<PartStyle> Parts) PatternOf(string id)
    {
        Dictionary<string, string> row = Models[id];
        LastShape last = Lasts[row["Last"]];
        // Body and sub-heel have no column because the cut of the last settles them. The other
        // cells join heading and word, so "Sole" and "Cup" look up "SoleCup". "Last" is skipped,
        // as it names no part.
        List<PartStyle> parts =
        [
            PartStyles.OnlyOne(SectionKind.Body, last.Cut),
            PartStyles.OnlyOne(SectionKind.SubHeel, last.Cut),
            .. row.Where(cell => cell.Key != "Last").Select(cell => PartStyles.Find(cell.Key + cell.Value)),
        ];
        // Only some lasts have a side panel. Adding it at the end gives the other parts the same
        // places with or without it.
        if (last.SidePanel is not null)
        {
            parts.Add(PartStyles.SidePanel);
        }

        return (last, parts);
    }
}
