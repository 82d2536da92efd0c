namespace Palvane.Engine;

/// <summary>
/// Interstitial or rewarded units by id; the events carry the id. Each show of a ready unit ends in exactly one
/// <see cref="Closed"/> or <see cref="DisplayFailed"/>, and a reward is reported before the close.
/// </summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded;
    event Action<string>? LoadFailed;
    event Action<string>? Displayed;
    event Action<string>? DisplayFailed;
    event Action<string>? Clicked;
    event Action<string>? RewardReceived;
    event Action<string>? Closed;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId);
}
