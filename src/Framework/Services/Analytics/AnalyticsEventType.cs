/*
 * Names the standard events for listeners; the values count up from 0, so a member inserted midway
 * renumbers those after it.
 */
namespace Quendra.Services;

public enum AnalyticsEventType
{
    AddToCart,
    AddToWishlist,
    ViewCart,
    InitiatePurchase,
    AddPaymentInfo,
    Purchase,
    SpendCredits,
    Subscribe,
    StartTrial,
    ClickAd,
    ViewAd,
    Search,
    ViewItem,
    ViewItems,
    Rate,
    Share,
    CompleteRegistration,
    CompleteTutorial,
    AchieveLevel,
    UnlockAchievement,
    Invite,
    Login,
    Reserve,
}
