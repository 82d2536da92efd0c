/*
 * Registers for push notifications using PushSettings and exposes prompt and authorization state.
 */
namespace Palvane.Engine;

public interface IPushNotifications
{
    bool HasPrompted { get; }
    bool IsAuthorized { get; }

    void Register(PushSettings settings);

    void AddTrigger(string key, string value);
}
