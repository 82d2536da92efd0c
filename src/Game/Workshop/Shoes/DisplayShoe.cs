/*
 * Gives a display shoe's loading and lace calls empty bodies without effect.
 */
namespace Palvane.Game;

// OUTLINE (shoes)
public class DisplayShoe : QuendraBase
{
    public void Load(SavedShoeTexturePaths? texturePaths, Material? laceMaterial, bool showLaces) { }

    public void ShowLacesAsync() { }

    public void LoadAsVipShoe() { }
}
