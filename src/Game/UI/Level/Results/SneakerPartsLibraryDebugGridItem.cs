/*
 * Fills one grid cell with a part's icon, id and high-only mark.
 */
namespace Palvane.UI;

/// <summary>A cell for looking over the sneaker parts during development.</summary>
public sealed class SneakerPartsLibraryDebugGridItem : QuendraBase
{
    public required Image _icon;
    public required Label _nameLabel;
    public required SceneObject _highOnlyIndicator;

    public void Init(SneakerPart part)
    {
        bool fitsHigh = part.ValidForModels.HasFlag(ShoeModel.High);
        // A part that fits both models shows its high icon; the mark is for parts that fit high
        // but not low.
        _icon.Sprite = part.GetIconForModel(fitsHigh ? ShoeModel.High : ShoeModel.Low);
        _nameLabel.Text = Name = part.Id;
        _highOnlyIndicator.SetActive(fitsHigh && !part.ValidForModels.HasFlag(ShoeModel.Low));
    }
}
