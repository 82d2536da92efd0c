/*
 * Holds the patterns as data; no mesh is made until a style's Draft runs. The private methods each
 * run once, to fill Loose, whose ids stock the shelf in SneakerParts. Find turns an id back into
 * its style, and OnlyOne picks the body or sub heel counter for a cut. Ids are therefore keys:
 * SneakerParts also names SoleCup and TongueClassic outright, as the plain parts that others are
 * shaded with, and renaming either here alone makes Find throw.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>The pattern book: every part that a sneaker can be made of.</summary>
internal static class PartStyles
{
    /// <summary>
    /// Kept out of both lists, so Find does not know its id and the builder does not offer it.
    /// BodyStyle drafts it as part of a loose body instead.
    /// </summary>
    public static PartStyle SidePanel { get; } = new SidePanelStyle();

    /// <summary>What the builder offers.</summary>
    public static IReadOnlyList<PartStyle> Loose { get; } =
    [.. Bodies(), .. Soles(), .. ToeCaps(), .. Heels(), .. Throats(), .. Logos()];

    /// <summary>A slip-on has elastic and a band over the instep where other shoes have a cage and a tongue.</summary>
    private static PartStyle[] Laceless { get; } =
    [
        new OverlayStyle("CageElastic", SectionKind.Cage, "L.93,8.2! L.62,8.2! 54,12! 50,12! 42,20.5!")
        {
            // Overlays are leather unless told otherwise, as the saddle and the band below remain.
            Fabric = Fabric.Knit,
        },
        new OverlayStyle("CageSaddle", SectionKind.Cage, "b50 b60 L.3,10 L.3,4 L.3,0 L.55,0 L.55,4 L.55,10"),
        new OverlayStyle("TongueBand", SectionKind.Tongue, "L.58,0 L.58,6.8! L.9,6.8! L.9,0"),
    ];

    /// <summary>
    /// Searches Loose and then Laceless for an exact, case-sensitive match. The first match wins,
    /// so an id must be unique across both lists or the later style can't be reached.
    /// </summary>
    public static PartStyle Find(string id) =>
        Loose.Concat(Laceless).FirstOrDefault(style => style.Id == id)
        ?? throw new KeyNotFoundException($"There is no sneaker part with the id \"{id}\".");

    /// <summary>The only part of a kind that suits a cut, as with bodies and sub heel counters.</summary>
    public static PartStyle OnlyOne(SectionKind kind, BodyCut cut) =>
        Loose.Single(style => style.Kind == kind && style.OnlyFor == cut);

    /// <summary>
    /// OnlyOne uses Single, so there must be exactly one body and one sub heel counter for each
    /// cut; a second, or one without OnlyFor, makes it throw or miss. SneakerParts.Assemble reads
    /// the shoe's cut from the body's OnlyFor and adds the matching counter itself.
    /// </summary>
    private static PartStyle[] Bodies() =>
        [
            new BodyStyle("BodyLow") { OnlyFor = BodyCut.Low },
            new BodyStyle("BodyHigh") { OnlyFor = BodyCut.High },
            new OverlayStyle("SubHeelBand", SectionKind.SubHeel, "h8 14,8 25,13 ~33,1! ~27,1 ~22,1 ~17,1 ~12,1 H1")
            {
                OnlyFor = BodyCut.Low,
            },
            new OverlayStyle(
                "SubHeelAnkle",
                SectionKind.SubHeel,
                "h16 14,16 22,28 L.68,9! L.97,9! ~24,1 ~17,1 ~12,1 H1"
            )
            {
                OnlyFor = BodyCut.High,
                Pad = "H8 ~14,8.5 ~23,9.5 ~29,5 ~25,2 ~17,2 ~12,2 H2",
            },
        ];

    /// <summary>
    /// Bands run from the ground up. Each Top is measured from the sole's bottom, except the last,
    /// which is the lip above the upper's base and needs no groove. Loose soles are rescaled to
    /// BuilderDepth: at the heel SoleCup grows by (10 + 3) / (8 + 3), so its 2.4 outsole becomes
    /// about 2.8, while SolePlatform shrinks by 13 / 16. Columns should stay a multiple of four,
    /// the spacing of the tread's notches: 72 gives 18.
    /// </summary>
    private static SoleStyle[] Soles() =>
        [
            new(
                "SoleCup",
                new(8f, 6.5f),
                Rocker: 0.9f,
                Flare: "0:.7 100:.5",
                [
                    new("0:2.4 80:2.4 100:3", 1.8f, 0.6f, 1.4f),
                    new("0:3.6 80:3.6 100:4.2", 1.8f, 0.4f, 1.4f),
                    new("0:4 25:3.7 42:2.4 80:2.2 100:2.2", 1.9f, 0.8f),
                ]
            )
            {
                // Stitches follow the flat part of the top band, between its third and fourth
                // rows. That band needs a Radius of at most 1, here 0.8, and a height above twice
                // that, or there is no flat to follow.
                IsStitched = true,
            },
            new(
                "SoleWedge",
                new(11f, 5.5f),
                Rocker: 1.5f,
                Flare: "0:3 30:1.4 60:1 100:.4",
                [
                    new("2", 1.8f, 0.5f, 1.1f, Lug: 0.8f),
                    new("0:7 30:6.5 55:4 70:2.8 100:2.8", 1.8f, 0.6f, 1.2f),
                    new("0:4 30:3.4 60:2.4 100:2.2", 1.8f, 0.9f),
                ]
            )
            {
                Columns = 72,
            },
            new(
                "SoleChunky",
                new(13f, 8.5f),
                Rocker: 2.2f,
                Flare: "0:4.5 20:3.4 45:1.4 70:2.8 100:0",
                [
                    new("0:3 10:4.6 22:3.8 42:1.8 58:2.6 70:4.2 86:2.6 100:4.4", 2.8f, 0.7f, 1f, Lug: 1f),
                    new("0:8 10:12 22:8.4 33:9.6 45:4.8 57:8.4 70:7 83:6.8 100:6", 3.1f, 2.2f, 0.8f),
                    new("0:11 10:13.8 22:12.8 33:12.2 45:10.6 57:10.2 70:9.6 83:8 100:7", 1.7f, 0.4f, 1f),
                    new("0:6.5 12:7.5 28:4.2 44:5 60:3.4 80:2.6 100:3", 2f, 1.4f),
                ]
            )
            {
                Columns = 96,
            },
            new(
                "SoleSkate",
                new(6.5f, 6f),
                Rocker: 0.4f,
                Flare: "0",
                [
                    new("1.4", 1.5f, 0.5f, 1.2f),
                    new("0:6 70:5.8 100:5.6", 1.7f, 0.4f, 1.3f),
                    new("0:7.2 70:7 100:6.8", 1.8f, 0.4f, 1.3f),
                    new("0:3 60:2.6 82:2.8 100:3.6", 1.6f, 0.6f),
                ]
            ),
            new(
                "SoleTrail",
                new(11f, 8f),
                Rocker: 1.2f,
                Flare: "0:1.2 45:.4 75:1.4 100:.8",
                [
                    new("0:6 28:5.6 42:3.6 58:4.6 100:4.8", 2.7f, 0.6f, 1.6f, Lug: 2.4f),
                    new("0:8 30:7.4 45:6.4 100:6", 2.2f, 0.5f, 1.6f),
                    new("0:2.6 40:2 100:2", 2.2f, 0.7f),
                ]
            )
            {
                Columns = 80,
                IsStitched = true,
            },
            new(
                "SolePlatform",
                new(13f, 11.5f),
                Rocker: 1.2f,
                Flare: "0:1.4 100:1",
                [
                    new("3.6", 2.6f, 1.5f, 1.3f),
                    new("0:7.6 100:7", 2.8f, 1.5f, 1.3f),
                    new("0:11.6 100:10.2", 2.8f, 1.5f, 1.3f),
                    new("0:3.4 50:2.6 100:2.6", 2.5f, 1.5f),
                ]
            ),
        ];

    /// <summary>
    /// All of these take the Toe area of the atlas and the same lift, so a shoe has room for one.
    /// </summary>
    private static OverlayStyle[] ToeCaps() =>
        [
            new("ToeGuard", SectionKind.Toe, "b59 T c94.5 p94.2,6 p88,12.5 77,8.5 66,13! 60.5,7"),
            new("ToeRound", SectionKind.Toe, "b77 T c86 p86,9 81,7"),
            new("ToeWave", SectionKind.Toe, "b54 T c92 p92,5 p90,10.5 83,7 74,7 66,13 59,8") { Fabric = Fabric.Suede },
            new("ToeWing", SectionKind.Toe, "b60 T c79 p86,4 p86,10.5 76,10.5 66,9"),
            new("ToeBumper", SectionKind.Toe, "b68 T c91 p91,6 p87,12 80,9.5! 78,6.5! 71,7.5")
            {
                Fabric = Fabric.Rubber,
            },
        ];

    /// <summary>
    /// The overlays lie at 1.05, above the sub heel counter at 0.55 and cages at 0.95, so they
    /// cover both where they meet.
    /// </summary>
    private static PartStyle[] Heels() =>
        [
            new OverlayStyle("HeelCup", SectionKind.Heel, "h0 b28 25,9 15,17 h17.5"),
            new OverlayStyle("HeelTall", SectionKind.Heel, "h0 b31 19,13! 12,23! h24"),
            new OverlayStyle("HeelSwept", SectionKind.Heel, "h0 b34 26,10 14,12 7,19 h19"),
            new OverlayStyle("HeelFin", SectionKind.Heel, "h0 b22 23,7 29,16.5! 18,13 9,15 h20"),
            new TabStyle("TabPatch", "H9.5 ~12,7.5 ~13,2! ~9,2 H2"),
            new TabStyle("TabLoop", "H12 ~10.5,12! ~11.5,2! ~9,2 H2", HasLoop: true),
            new TabStyle("TabStrip", "h8 3,8! 5,17 ~11,2! ~8,2 H2"),
            new TabStyle("TabWing", "H10 ~9,10 ~15,7 ~22,3.5^ ~15,2 ~9,2 H2"),
        ];

    /// <summary>
    /// A cage's outer edge has to end at L.99, where CageStyle's inner edge takes over. CageStay
    /// ends at L.99,10.6 and goes on to L.99,4.4, which makes its end 6.2 wide.
    /// </summary>
    private static PartStyle[] Throats() =>
        [
            new CageStyle("CageStay", "L-.14,0 L-.14,9.6 L.1,10 L.99,10.6!"),
            new CageStyle("CageStep", "L-.1,0 L-.1,9 L.1,9.8 L.5,9.8! L.6,13.5! L.99,13.5!"),
            new CageStyle("CageScallop", "L-.14,0 L-.14,8 L.08,13 L.22,8.5 L.37,13 L.51,8.5 L.66,13 L.8,9 L.99,13!"),
            new TongueStyle("TongueClassic", "A-6,7.5 A3.5,10.4 A9.5,8.6 A9.5,0", "A2,0 A2,4! A7.1,4! A7.1,0", 1.35f),
            new TongueStyle("TonguePuffy", "A-6,7.5 A3,11.5 A11,11 A11,0", "A2.5,0 A2.5,5.5 A8,5.5 A8,0", 2.2f),
            new TongueStyle("TonguePeak", "A-6,7.5 A3,10 A9,7 A14,3 A14,0", "A1.5,0 A5.5,4.4! A11,0", 1.1f),
        ];

    /// <summary>
    /// EchoDrop is in the outline's own units, because the shift comes before the last's placement:
    /// LogoWave's first point, 31,15.5, is repeated at 31,8.5. The copy has its own atlas area, so
    /// it is painted separately. Only null means no copy; 0 would lay one on the first.
    /// </summary>
    private static LogoStyle[] Logos() =>
        [
            new("LogoBolt", "58,18^ 44.6,16.2! 44.8,20.4^ 28,9.5^ 41,12.2! 40.8,8^"),
            new("LogoWave", "31,15.5^ 37,24 46,17.5 53,20.5^ 47,13 38,19.5", EchoDrop: 7f),
            new("LogoSpark", "30,15^ 41,17.5 44,24^ 44,17.5 54,17.5^ 43,15 40,8.5^ 40,15"),
            new("LogoHeart", "41,7^ 50.5,14.5 49,21.5 43.5,21.5 41,17.5! 38.5,21.5 33,21.5 31.5,14.5"),
            new("LogoMoon", "44,22^ 36,22 33,14 38,6.5 47,7.5 50,13^ 44,11 39.5,14.5 40,19"),
            new("LogoDiamond", "41,7^ 50,16.5^ 46,20.5^ 36,20.5^ 32,16.5^"),
            new(
                "LogoFlame",
                "55,12 51,19 44,17.5 40,21 33,22^ 37,19.5 39,16! 33,17.5 27,15^ 33,14 38,11.5! 32,9.5^ 41,8.5 50,6"
            ),
            new("LogoArrow", "55,14^ 44.5,21^ 45.5,16.4! 30,17.4^ 34,14! 30,10.6^ 45.5,11.6! 44.5,7^"),
            new("LogoCrown", "34,8^ 48,8^ 51,18.5^ 45,14! 41,21^ 37,14! 31,18.5^"),
            new("LogoDrop", "30,20^ 44,20.5 52,16.5 51,8 41,7 37,14"),
        ];
}
