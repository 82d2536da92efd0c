/*
 * Tells message kinds apart; the value is saved with each message.
 */
namespace Palvane.Game;

public enum MessageType
{
    General = 0,
    SpecialOrder = 1,
}
