/*
 * Adds the VIP columns to a level row: an id, a second set of star prices and the expected parts.
 * VIPLevelData.Read takes the star columns as invitation prices, while the inherited Level1 to
 * Level5 remain the ordinary ones.
 */
namespace Palvane.Data;

/// <summary>A row of the table of VIP levels.</summary>
public sealed class RawVipShoeData : RawShoeData
{
    public string Level { get; set; } = "";
    public string AwardRange { get; set; } = "";
    public int OneStar { get; set; }
    public int TwoStar { get; set; }
    public int ThreeStar { get; set; }
    public int FourStar { get; set; }
    public int FiveStar { get; set; }
    public string MainBody { get; set; } = "";
    public string HeelCounter { get; set; } = "";
    public string HeelTab { get; set; } = "";
    public string Sole { get; set; } = "";
    public string ToeCap { get; set; } = "";
    public string Logo { get; set; } = "";

    /// <summary>The part columns, empty cells included.</summary>
    public IEnumerable<string> Parts => [MainBody, HeelCounter, HeelTab, Sole, ToeCap, Logo];
}
