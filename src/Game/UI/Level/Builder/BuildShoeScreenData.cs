/*
 * Holds the optional store item that a caller passes to BuildShoeScreen.Load.
 */
namespace Palvane.UI;

public sealed class BuildShoeScreenData
{
    public StoreItemData? StoreData;
}
