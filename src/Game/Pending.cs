// Bare declarations of what the data layer calls in the rest of the game. Each goes when the real class arrives.
namespace Palvane.Game
{
    /// <summary>
    /// Other classes reach the user data and the focus signal through this singleton, which holds
    /// no state of its own beyond the cached lookup.
    /// </summary>
    public sealed class GameManager : Singleton<GameManager>
    {
        /// <summary>
        /// Static, so subscriptions outlive any one instance: a handler that is not removed keeps
        /// its owner alive. The argument is true when the game comes back and false when it pauses.
        /// </summary>
        public static event Action<bool>? OnApplicationFocusChanged;
        public event Action? MessagesReset;

        /// <summary>
        /// Looked up on first use and then kept in the backing field. While the lookup yields null
        /// nothing is cached, so the next read searches again.
        /// </summary>
        public UserData UserData => field ??= GetObject<UserData>()!;
        public int TotalCompletedDesigns => UserData.GetDisplayedCompletedDesignCount();

        /// <summary>
        /// The data is cleared before the event is raised, so handlers of MessagesReset already
        /// read the cleared state.
        /// </summary>
        public void ClearMessages()
        {
            UserData.ClearMessages();
            MessagesReset?.Invoke();
        }

        protected override void OnApplicationPause(bool isPaused) => OnApplicationFocusChanged?.Invoke(!isPaused);
    }

    public abstract class BuiltShoesManager : MonoSingleton<BuiltShoesManager>
    {
        public abstract IEnumerable<SneakerBlueprint> BuiltModels { get; }

        /// <summary>
        /// The result can be null, so callers must check it before use; fallbackParts may be null
        /// as well.
        /// </summary>
        public abstract SceneObject? CreatePaintingPrefabForBlueprint(
            string blueprintId,
            List<UsedPartDefinition>? fallbackParts,
            bool setupAsCurrentShoe
        );

        public abstract SceneObject? CreateDisplayPrefabForBlueprint(
            string blueprintId,
            string? layerName,
            List<UsedPartDefinition>? fallbackParts
        );
    }

    public abstract class ShoeSetupHelper : Singleton<ShoeSetupHelper>
    {
        public abstract SceneObject GetSimplifiedPaintingPrefab(
            SceneObject paintingPrefab,
            bool transferTextures,
            bool keepAdditionalComponents
        );
    }

    public abstract class ShoeSpriteManager : MonoSingleton<ShoeSpriteManager>
    {
        public abstract void GetSpriteForRepairOrder(RepairOrder repairOrder, Action<Sprite> doneCallback);
    }
}

namespace Palvane.UI
{
    public abstract class UIManager : MonoSingleton<UIManager>
    {
        public abstract DebugMenuScreen DebugMenuScreen { get; }
    }

    public sealed class DebugMenuScreen
    {
        public bool AreShoesIllegal { get; set; }
    }

    public static class DailyGiftScreen
    {
        /// <summary>
        /// A plain static delegate, not an event: subscribe with +=, since a bare assignment drops
        /// the handlers already there.
        /// </summary>
        public static Action<string>? OnGiftClaimed;
    }
}

namespace Palvane.Ads
{
    public enum VideoAdType
    {
        Interstitial = 0,
        Rewarded = 1,
    }

    public static class AdMediator
    {
        /// <summary>
        /// Also a plain delegate field, so += and -= keep other listeners where = would replace
        /// them.
        /// </summary>
        public static Action<VideoAdType>? OnShowAd;
    }
}

namespace Palvane.Managers
{
    public sealed class SalesLedgerItem
    {
        public float SaleAmount;
        public string? SlotId;
    }
}
