/*
 * Maps each sneaker id to a Colourway built from a row of the table below. Shelf joins the table's
 * ids with those of SneakerModels.Shelf, and its recipe cuts the ending off an alternative's id
 * before it reads the row. Headings serve as the keys that Colourway looks up, so they must match
 * the SectionKind names and its four accent names, and colours must be ids from PaintPalette. A
 * section without an entry takes the Body colour, so each row needs a Body; an accent without one
 * is not filled in. Designs must stay above Shelf, whose initialiser reads it, because static
 * initialisers run in textual order.
 */
using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>The design of every model and mix, by its id.</summary>
public static class Colourways
{
    /// <summary>
    /// Cut off the end of an id to find the row that it shares. CourtyardAlt has 12 characters; the
    /// last 3 go and the row Courtyard is read, while the id Courtyard is looked up unchanged. An
    /// alternative therefore needs no row of its own, but the model that it stands in for does. A
    /// row whose own id ended this way would be listed on the shelf yet never read, since the
    /// recipe would cut its ending too. Case counts, and one ending at most is removed. The ids in
    /// SneakerModels have to use the same ending.
    /// </summary>
    private const string AlternativeSuffix = "Alt";

    /// <summary>The last columns are accents within a section: the sole's three lowest bands and the tongue's label.</summary>
    private static readonly TextTable Designs = new(
        """
        Id          Body   Side   Sole  Toe    Heel   SubHeel Tab    Cage   Tongue Logo   Outsole Stripe Piping Label
        Courtyard   White  -      White Sand   Forest Sand    Gold   Forest White  Gold   Tan     -      -      Gold
        Baseline    White  -      Cream Red    Navy   White   Red    Navy   White  Red    Navy    -      Red    Navy
        Parkside    Mint   -      White Forest Forest Cream   Yellow Green  Cream  Yellow Forest  Yellow -      Green
        Matchpoint  Lime   -      White White  Black  White   Black  Black  White  Black  Black   -      -      Lime
        Sherbet     Blush  -      White Pink   Pink   Cream   Yellow White  Mint   Pink   Mint    Yellow -      Pink
        Skylark     Cream  Orange White Navy   Navy   Sand    Orange Navy   Sky    Cream  Navy    Orange -      Orange
        Ember       Orange Red    White Red    Black  Gold    Black  Black  Red    Gold   Black   -      -      Gold
        NightOwl    Navy   Plum   White Black  Black  Violet  Yellow Black  Violet Yellow Black   -      Yellow Yellow
        Rafter      White  Teal   White Violet Violet Pink    Yellow Violet Teal   Yellow Plum    -      Pink   Yellow
        Honeygold   Gold   Yellow Cream Tan    Tan    Cream   Brown  Brown  Cream  Brown  Gold    -      -      Gold
        Starling    Teal   Pink   White Yellow Violet Gold    Pink   Violet Teal   White  Violet  Pink   -      Yellow
        Cloudhop    Lilac  Violet White White  Navy   White   Pink   Navy   White  Pink   Black   -      Teal   Pink
        Zipline     Black  Slate  White Lime   Lime   Silver  Lime   Slate  Black  Lime   Black   Lime   -      Lime
        Tailwind    Sky    Blue   White Navy   Navy   White   Orange Navy   White  Orange Orange  -      -      Orange
        Moonbeam    Silver Lilac  White White  Plum   Sky     Plum   Plum   Lilac  Yellow Plum    Lilac  -      Yellow
        Comet       Navy   Blue   White Coral  Coral  Sky     Yellow Black  Sky    Yellow Black   -      Coral  Coral
        Halfpipe    Black  Red    White Black  Red    White   Gold   Red    Black  Gold   Tan     -      Black  White
        Kerbside    Slate  Silver Cream Black  Black  Silver  Teal   Black  Teal   Teal   Brown   Teal   -      White
        Bubblegum   Pink   Blush  White Sky    Sky    Blush   Yellow White  Sky    White  Sky     Blush  -      Yellow
        Timberwolf  Tan    Sand   Cream Brown  Brown  Brown   Forest Brown  Tan    Forest Black   Tan    -      Forest
        Snowcap     White  Sky    White Navy   Navy   Silver  Red    Blue   White  White  Navy    -      Red    Red
        Lumberjill  Red    Maroon Sand  Black  Black  Cream   Tan    Black  Cream  Cream  Brown   -      -      Red
        Driftwood   Sand   -      White -      Navy   Cream   Red    Navy   Teal   Navy   Tan     -      Navy   -
        Sundae      Cream  -      White Brown  Brown  Blush   Red    Mint   Pink   Red    Brown   Blush  -      -
        Lagoon      Teal   -      White Navy   Navy   Mint    Coral  Coral  White  White  Navy    Sky    -      -
        VipAurora   Lilac  -      White Teal   Plum   White   Pink   Plum   Teal   Pink   -       -      -      -
        VipMonarch  Black  -      White Red    Red    White   Gold   Gold   Red    Gold   -       -      -      -
        VipRiptide  Sky    -      White Navy   Navy   Blue    Orange Blue   Orange White  -       -      -      -
        VipWildfire Orange -      Black Black  Red    Cream   Gold   Black  Red    Gold   -       -      -      -
        """
    );

    /// <summary>An alternative model wears the design of the model that it stands in for.</summary>
    public static ArtShelf<Colourway> Shelf { get; } =
        new(
            "colourway",
            Designs.Ids.Union(SneakerModels.Shelf.Ids),
            id => new Colourway(Designs[id.EndsWith(AlternativeSuffix) ? id[..^AlternativeSuffix.Length] : id])
        );
}
