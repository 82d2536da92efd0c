/*
 * Puts an UnlockableTrayButton on the cell's own scene object and points its fields at the cell's
 * parts, adding only a canvas group and an "Owned" child; the initialiser fills the fields before
 * Add attaches the component, ready for Wake's checks.
 */
namespace Palvane.UI;

public sealed partial class UnlockableTrayButton
{
    public static UnlockableTrayButton Build(TrayCell cell) =>
        cell.SceneObject.Add(
            new UnlockableTrayButton
            {
                iconImage = cell.Icon,
                lockIcon = cell.Lock,
                buttonCanvas = cell.SceneObject.Add(new CanvasGroup()),
                costText = cell.Price.Label,
                costBackgroundImage = cell.Price.Face,
                ownedContainer = cell.Body.AddChild("Owned").SceneObject,
                sellContainer = cell.ForSale,
                costObject = cell.Price.SceneObject,
                rvIcon = cell.Video.SceneObject,
                rvButton = RewardedVideoButton.Build(cell, cell.Loading),
                button = cell,
            }
        );
}
