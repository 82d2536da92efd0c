/*
 * Carries what DesignCompleteScreen.Load needs; Stars left unset shows none.
 */
namespace Palvane.UI;

public sealed class DesignCompleteScreenData
{
    public required LevelData LevelData;
    public required DesignData DesignData;
    public required Shoe PaintedShoe;
    public int Stars;
    public bool InitiatedAsVIP;
}
