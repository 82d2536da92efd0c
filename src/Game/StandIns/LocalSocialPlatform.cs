/*
 * Stands in for a social platform by journalling each call; the two settings are recorded but not
 * kept.
 */
namespace Palvane.Game.StandIns;

public sealed class LocalSocialPlatform : ISocialPlatform
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onStarted)
    {
        // Set before onStarted, which runs synchronously and may read it.
        IsInitialized = true;
        ServiceJournal.Write(Service, "initialize");
        onStarted();
    }

    public void SetAdvertiserTracking(bool isEnabled) =>
        ServiceJournal.Write(Service, "advertiser_tracking", new { isEnabled });

    public void SetAutomaticEventLogging(bool isEnabled) =>
        ServiceJournal.Write(Service, "automatic_events", new { isEnabled });
}
