/*
 * Builds the cell that ShoeCatalogueTabItem instantiates for each level. Build maps the parts of a
 * detached shoe card to the cell's fields; the locked and the unlocked side each serve both as an
 * object to show and as a button to press. TintWell gives the card its colour once a level is
 * loaded.
 */
namespace Palvane.UI;

public sealed partial class ShoeCatalogueGridItem
{
    private Image well = null!;
    private SceneObject ring = null!;

    /// <summary>A template.</summary>
    public static ShoeCatalogueGridItem Build()
    {
        ShoeCard card = Widgets.Detached.AddShoeCard();
        ShoeCatalogueGridItem cell = card.SceneObject.Add(
            new ShoeCatalogueGridItem
            {
                _container = card.Transform,
                _lockGO = card.Locked.SceneObject,
                _unlockedGO = card.Unlocked.SceneObject,
                _lockedButton = card.Locked,
                _proceedButton = card.Unlocked,
                _modelHolder = new SceneObject("Model Holder", card.Transform).Transform.Inactive(),
                _filledLockProgessImage = card.Progress.Fill,
                _percentageLabel = card.Progress.Label,
                _shoeIcons = [card.Picture, card.Silhouette],
                _totalEarningsLabel = card.Earnings,
                _numberOfDesigns = card.Designs,
                _shoeNameLabel = card.Title,
                _loadingObject = card.Loading,
                _newSymbol = card.NewFlag,
                _tutorialTappingHand = TutorialHand.BuildTapping(card, dx: 20, dy: 0).SceneObject,
                well = card.Well,
                ring = card.Progress.SceneObject,
            }
        );
        card.Unlocked.OnClick = cell.OnPressDesign;
        card.Locked.OnClick = cell.OnPressLocked;
        return cell;
    }

    /// <summary>
    /// Adds up the character codes of the id, so a model keeps the same colour on each visit: "ab"
    /// is 97 + 98 = 195, which with 8 pastels would pick index 3. _level must be set first.
    /// </summary>
    private void TintWell() => well.Color = Palette.Pastels[_level.Id.Sum(letter => letter) % Palette.Pastels.Count];
}
