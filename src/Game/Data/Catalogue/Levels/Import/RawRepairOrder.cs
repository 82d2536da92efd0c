/*
 * Carries the cells of one planned repair order as text, apart from the price, and extracts the
 * design count from its cell.
 */
using System.Globalization;

namespace Palvane.Game;

/// <summary>A row of the table in which repair orders are planned.</summary>
public sealed class RawRepairOrder
{
    public string Class { get; set; } = "";
    public string CustomerName { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string RequestText { get; set; } = "";
    public string PaymentText { get; set; } = "";
    public string RejectText { get; set; } = "";
    public string AcceptText { get; set; } = "";
    public string ShoeName { get; set; } = "";
    public string MatchDesign { get; set; } = "";
    public string DesignsToUnlock { get; set; } = "";
    public int Price { get; set; }

    /// <summary>
    /// Parses what follows the last #, so Designs#12 and plain 12 both give 12. An empty cell
    /// throws FormatException.
    /// </summary>
    public int DesignCount => int.Parse(DesignsToUnlock.Split('#')[^1], CultureInfo.InvariantCulture);
}
