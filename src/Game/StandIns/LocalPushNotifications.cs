/*
 * Journals registration and triggers without prompting anyone.
 */
namespace Palvane.Game.StandIns;

public sealed class LocalPushNotifications : IPushNotifications
{
    private const string Service = "push";

    /// <summary>
    /// Constant, as is IsAuthorized: registering changes neither of them.
    /// </summary>
    public bool HasPrompted => false;
    public bool IsAuthorized => false;

    public void Register(PushSettings settings) => ServiceJournal.Write(Service, "register");

    public void AddTrigger(string key, string value) => ServiceJournal.Write(Service, "trigger", new { key, value });
}
