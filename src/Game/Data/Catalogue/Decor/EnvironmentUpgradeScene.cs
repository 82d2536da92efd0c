/*
 * The rooms that an EnvironmentUpgradeSetup can hold decor for.
 */
namespace Palvane.Data;

public enum EnvironmentUpgradeScene
{
    Workshop = 0,
    VIP = 1,
    Store = 2,
}
