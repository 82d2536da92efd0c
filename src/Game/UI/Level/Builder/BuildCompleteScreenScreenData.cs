/*
 * Carries the finished construction and its store item to BuildCompleteScreen.
 */
namespace Palvane.UI;

// OUTLINE (builder)
public class BuildCompleteScreenScreenData
{
    public SneakerConstruction Construction { get; set; } = default!;
    public StoreItemData StoreItemData { get; set; } = default!;
}
