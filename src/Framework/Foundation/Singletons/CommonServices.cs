/*
 * Looks up each platform service by its interface on first use and keeps what it finds in a static
 * property, so callers need no instance. The Has properties go through the same getters.
 * Destroying the component empties the cache, and the next read searches again.
 */
namespace Quendra;

/// <summary>Finds the optional platform services among the scene's components.</summary>
public sealed class CommonServices : Singleton<CommonServices>
{
    public static IDeeplinksHandler? DeeplinksHandler
    {
        // A failed search stores null, so the next read searches again; a service that appears
        // later is still found.
        get => field ??= GetInterface<IDeeplinksHandler>();
        private set;
    }

    public static ILoginHandler? LoginHandler
    {
        get => field ??= GetInterface<ILoginHandler>();
        private set;
    }

    public static IMediaPicker? MediaPicker
    {
        get => field ??= GetInterface<IMediaPicker>();
        private set;
    }

    public static IAudioManager? AudioManager
    {
        get => field ??= GetInterface<IAudioManager>();
        private set;
    }

    public static IPushService? PushService
    {
        get => field ??= GetInterface<IPushService>();
        private set;
    }

    /// <summary>
    /// Asking runs the lookup too, and fills the cache when it succeeds.
    /// </summary>
    public static bool HasDeeplinksHandler => DeeplinksHandler is not null;
    public static bool HasLoginHandler => LoginHandler is not null;
    public static bool HasMediaPicker => MediaPicker is not null;
    public static bool HasAudioManager => AudioManager is not null;
    public static bool HasPushService => PushService is not null;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DeeplinksHandler = null;
        LoginHandler = null;
        MediaPicker = null;
        AudioManager = null;
        PushService = null;
    }
}
