/*
 * Gives fixed keys for an event's MetaData, where case counts: "Currency" and "currency" are two
 * parameters.
 */
namespace Quendra.Services;

/// <summary>The names of standard parameters.</summary>
public static class AnalyticsEventMetaData
{
    public const string AchievedLevel = "level";
    public const string RegistrationMethod = "fb_registration_method";
    public const string RegistrationCurrency = "Currency";
    public const string TutorialScore = "TutorialScore";
}
