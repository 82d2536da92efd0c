namespace Palvane.Data;

public sealed class DailyGiftConstants
{
    private readonly int minSessionsForGifts = 2;

    /// <summary>A new day brings a gift only from this play session on.</summary>
    public int MinSessionsForGifts => minSessionsForGifts;
}
