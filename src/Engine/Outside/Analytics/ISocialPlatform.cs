/*
 * Starts a social platform, reports its readiness and switches its tracking.
 */
namespace Palvane.Engine;

public interface ISocialPlatform
{
    bool IsInitialized { get; }

    void Initialize(Action onStarted);

    void SetAdvertiserTracking(bool isEnabled);

    void SetAutomaticEventLogging(bool isEnabled);
}
