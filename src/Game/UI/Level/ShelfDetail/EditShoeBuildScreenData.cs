namespace Palvane.UI;

// OUTLINE (results)
public class EditShoeBuildScreenData
{
    public StoreItemData StoreData { get; set; } = default!;
}
