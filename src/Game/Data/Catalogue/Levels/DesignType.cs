/*
 * Splits designs into guided and freestyle; a new DesignData is Guided.
 */
namespace Palvane.Data;

public enum DesignType
{
    Guided = 0,
    FreeStyle = 1,
}
