/*
 * Adds to ScreenBase two optional parents for notifications and a shortcut to the sound manager.
 */
using Quendra.Services;

namespace Quendra.Panels;

/// <summary>A panel with places for notifications, and sound at hand.</summary>
public class ScreenBaseOverride : ScreenBase
{
    private readonly RectTransform? _topNotificationParent;
    private readonly RectTransform? _bottomNotificationParent;
    private ISoundManager? _soundManager;

    public RectTransform? TopNotificationParent
    {
        get => _topNotificationParent;
        init => _topNotificationParent = value;
    }

    public RectTransform? BottomNotificationParent
    {
        get => _bottomNotificationParent;
        init => _bottomNotificationParent = value;
    }

    /// <summary>
    /// Looks the singleton up on first use and keeps it, so later reads do not ask for Instance
    /// again.
    /// </summary>
    public ISoundManager SoundManager => _soundManager ??= Services.SoundManager.Instance;
}
