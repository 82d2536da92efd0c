namespace Palvane.UI;

// OUTLINE (builder)
public class BuildShoeScreenData
{
    public StoreItemData StoreData { get; set; } = default!;
}
