namespace Palvane.Ads;

public enum ShowResult
{
    /// <summary>The advert could not be shown.</summary>
    Failed,

    /// <summary>A rewarded video was closed before its reward.</summary>
    Skipped,

    Finished,
}
