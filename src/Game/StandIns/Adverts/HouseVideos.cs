/*
 * Keeps track of which ad units are loaded and turns the events of an advert card into events that
 * carry the unit's id. Each Show uses up one Load, so a unit must be loaded again before it can be
 * shown again.
 */
namespace Palvane.Game.StandIns;

/// <param name="rewardSeconds">How long the card must be watched for a reward; none for an interstitial.</param>
public sealed class HouseVideos(ModalLayer layer, float? rewardSeconds) : IFullScreenAds
{
    private readonly HashSet<string> loadedUnits = [];

    public event Action<string>? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<string>? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action<string>? Clicked;
    public event Action<string>? RewardReceived;
    public event Action<string>? Closed;

    public bool IsReady(string unitId) => loadedUnits.Contains(unitId);

    public void Load(string unitId)
    {
        if (!Application.IsNetworkReachable)
        {
            LoadFailed?.Invoke(unitId);
            return;
        }

        // A set, so loading a unit twice still allows only one showing.
        loadedUnits.Add(unitId);
        Loaded?.Invoke(unitId);
    }

    public void Show(string unitId)
    {
        // Remove both tests for the unit and spends it.
        if (!loadedUnits.Remove(unitId))
        {
            DisplayFailed?.Invoke(unitId);
            return;
        }

        AdvertCard card = AdvertCard.Show(layer, rewardSeconds);
        // The card knows nothing of units, so these handlers capture the id of this showing.
        card.Clicked += () => Clicked?.Invoke(unitId);
        card.Rewarded += () => RewardReceived?.Invoke(unitId);
        card.Closed += () => Closed?.Invoke(unitId);
        Displayed?.Invoke(unitId);
    }
}
