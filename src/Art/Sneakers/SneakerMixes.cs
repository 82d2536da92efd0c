/*
 * Builds each mix from a row of part names and the colourway of the same id, which must therefore
 * exist. The table supplies the shapes, and the colourway gives each part the colour of its kind.
 */
using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>The shoes that VIP customers order.</summary>
public static class SneakerMixes
{
    /// <summary>A heading and a cell together make the id of a part.</summary>
    private static readonly TextTable Mixes = new(
        """
        Id           Body  Sole    Toe     Heel   Tab    Cage     Tongue   Logo   SubHeel
        VipAurora    Low   Wedge   Wave    Swept  Loop   Scallop  Classic  Spark  Band
        VipMonarch   High  Cup     Guard   Tall   Wing   Step     Puffy    Crown  Ankle
        VipRiptide   Low   Chunky  Wing    Fin    Strip  Stay     Peak     Wave   Band
        VipWildfire  High  Trail   Bumper  Cup    Patch  Scallop  Peak     Flame  Ankle
        """
    );

    /// <summary>
    /// Has to follow Mixes, whose ids it reads during static initialization.
    /// </summary>
    public static ArtShelf<SneakerMix> Shelf { get; } = new("sneaker mix", Mixes.Ids, Make);

    private static SneakerMix Make(string id)
    {
        Colourway colourway = Colourways.Shelf[id];
        // The heading "Toe" and the cell "Wave" give "ToeWave", so renaming a column changes the
        // ids looked up.
        IEnumerable<string> partIds = Mixes[id].Select(cell => cell.Key + cell.Value);
        return new SneakerMix([.. partIds.Select(part => (part, colourway.ColourIdOf(SneakerParts.Shelf[part].Kind)))]);
    }
}
