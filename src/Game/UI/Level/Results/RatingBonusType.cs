namespace Palvane.Data;

/// <summary>What a row of a result screen's checklist rewards.</summary>
public enum RatingBonusType
{
    PerfectMatch,
    PerfectLace,
    UsedUnlockedLaces,
    UsedUnlockedShoeBox,
    PerfectBoxing,
    UsedPremiumPaint,
    BuildMatch,
    UsedUnlockedPart,
    UsedFiveOrMoreParts,
    PaintedWholeShoe,
}
