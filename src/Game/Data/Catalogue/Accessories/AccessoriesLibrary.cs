/*
 * Joins accessories of several kinds, each kept in its own typed list, into one list of
 * AccessoryData. Brushes come from ContentManager's BrushLibrary and go last. Content, the lookup
 * by id and the filters all start from GetAllAccessoryData, so a new kind of accessory must be
 * added there to be found.
 */
using System.Text.RegularExpressions;

namespace Palvane.Data;

public sealed class AccessoriesLibrary : ContentLibrary<AccessoryData, AccessoriesConstants>
{
    private readonly List<LacesAccessoryData> lacesAccessoryData = [];
    private readonly List<StickersAccessoryData> stickersAccessoryData = [];
    private readonly List<ShoeBoxAccessoryData> shoeBoxAccessoryData = [];
    private readonly List<PremiumPaintAccessoryData> premiumPaintAccessoryData = [];
    private readonly List<PatternPaintAccessoryData> patternPaintAccessoryData = [];

    /// <summary>
    /// These properties hand out the library's own lists, so a caller's changes to them show up
    /// here.
    /// </summary>
    public List<LacesAccessoryData> LacesAccessoryData => lacesAccessoryData;
    public List<StickersAccessoryData> StickersAccessoryData => stickersAccessoryData;
    public List<ShoeBoxAccessoryData> ShoeBoxAccessoryData => shoeBoxAccessoryData;
    public List<PremiumPaintAccessoryData> PremiumPaintAccessoryData => premiumPaintAccessoryData;
    public List<PatternPaintAccessoryData> PatternPaintAccessoryData => patternPaintAccessoryData;

    /// <summary>The painting brushes, which have a library of their own.</summary>
    public List<BrushAccessoryData> BrushAccessoryData => ContentManager.Instance.BrushLibrary.Content;

    /// <summary>
    /// Builds a new list on each read: adding to it leaves the library unchanged, and a loop should
    /// read it once.
    /// </summary>
    public override List<AccessoryData> Content => GetAllAccessoryData();

    /// <summary>
    /// Puts a space before each capital, then trims the leading one: "ShoeBox" becomes "Shoe Box".
    /// Adjacent capitals are parted too, so "RV" would become "R V".
    /// </summary>
    public static string SplitCamelCase(AccessoryType accessoryType) =>
        Regex.Replace(accessoryType.ToString(), "[A-Z]", " $0").Trim();

    public List<AccessoryData> GetAllAccessoryData() =>
        [
            .. lacesAccessoryData,
            .. stickersAccessoryData,
            .. shoeBoxAccessoryData,
            .. premiumPaintAccessoryData,
            .. patternPaintAccessoryData,
            .. BrushAccessoryData,
        ];

    /// <summary>
    /// An unknown id is logged as an error and gives null, which the caller must handle.
    /// </summary>
    public AccessoryData? GetAccessoryFromID(string id)
    {
        AccessoryData? accessory = GetAllAccessoryData().WithId(id);
        if (accessory is null)
        {
            Log.Error("Could not find accessory with ID " + id);
        }

        return accessory;
    }

    public List<AccessoryData> GetAllUnlockableAccessoryData() => GetAllAccessoryData().Unlockable();

    public List<AccessoryData> GetRVAccessories() =>
        GetAllAccessoryData().FindAll(accessory => accessory.UnlockType == AccessoryUnlockType.RV);
}
