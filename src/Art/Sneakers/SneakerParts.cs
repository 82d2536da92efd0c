using System.Collections.Concurrent;
using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>
/// The builder's parts. They share one origin and one stance, and each is shaded as on a plain shoe,
/// so they can be put on and taken off one at a time.
/// </summary>
public static class SneakerParts
{
    private const string PlainSole = "SoleCup";
    private const string PlainTongue = "TongueClassic";

    private static readonly ConcurrentDictionary<BodyCut, CobblersBench> PlainBenches = [];
    private static readonly ConcurrentDictionary<BodyCut, SneakerLaces> Laces = [];

    public static ArtShelf<SneakerPartArt> Shelf { get; } =
        new("sneaker part", PartStyles.Loose.Select(style => style.Id), id => new SneakerPartArt(PartStyles.Find(id)));

    public static SneakerLaces LacesOn(BodyCut cut) => Laces.GetOrAdd(cut, key => PlainBench(key).MakeLaces());

    /// <summary>Every part with every body that it fits.</summary>
    public static IEnumerable<(SneakerPartArt Part, BodyCut Cut)> Fittings() =>
        from id in Shelf.Ids
        from cut in Enum.GetValues<BodyCut>()
        where Shelf[id].Fits(cut)
        select (Shelf[id], cut);

    /// <summary>A shoe of the parts, one of which is a body. The body's sub heel counter comes with it.</summary>
    public static Sneaker Assemble(IEnumerable<string> partIds)
    {
        string[] ids = [.. partIds];
        BodyCut cut = ids.Select(PartStyles.Find).OfType<BodyStyle>().Single().OnlyFor.GetValueOrDefault();
        IEnumerable<string> all = ids.Union([PartStyles.OnlyOne(SectionKind.SubHeel, cut).Id]);
        return new Sneaker([.. all.Select(id => Shelf[id].On(cut))], LacesOn(cut));
    }

    /// <summary>Soles and tongues are shaded by themselves, and a body starts out with its throat open.</summary>
    internal static CobblersBench BenchFor(BodyCut cut, PartStyle style) =>
        style switch
        {
            BodyStyle => NewBench(cut, PlainSole),
            SoleStyle => NewBench(cut, style.Id, PlainTongue),
            TongueStyle => NewBench(cut, PlainSole, style.Id),
            _ => PlainBench(cut),
        };

    private static CobblersBench PlainBench(BodyCut cut) =>
        PlainBenches.GetOrAdd(cut, key => NewBench(key, PlainSole, PlainTongue));

    private static CobblersBench NewBench(BodyCut cut, params string[] partIds) =>
        new(
            cut == BodyCut.Low ? LastShape.Court : LastShape.HighTop,
            [PartStyles.OnlyOne(SectionKind.Body, cut), .. partIds.Select(PartStyles.Find)],
            makesLooseParts: true
        );
}
