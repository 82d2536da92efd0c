/*
 * Pairs a shop pop-up's two translation keys with its progress requirements.
 */
namespace Palvane.Data;

public sealed class ShopPopupData
{
    public string TitleLocalizationKey = "";
    public string DescriptionLocalizationKey = "";
    public int RequiredCompletedLevels;
    public int RequiredCompletedDesigns = -1;
}
