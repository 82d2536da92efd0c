/*
 * Numbers the kinds of special order, starting with repairs.
 */
namespace Palvane.Data;

public enum SpecialOrderType
{
    RepairOrder = 0,
}
