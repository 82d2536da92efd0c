namespace Palvane.UI;

/// <summary>A button whose labels have a colour for each state, and which tints further images along with its own.</summary>
public class TextMeshAndImageButton : Button
{
    public List<Image> additonalImages = [];
    public ColorBlock textColors = ColorBlock.Default;

    private List<Label> _labels = [];

    protected override void OnStateChanged(ControlState state, bool isInstant)
    {
        base.OnStateChanged(state, isInstant);
        if (_labels.Count == 0)
        {
            _labels = GetComponentsInChildren<Label>();
        }

        _labels.ForEach(label => label.Color = textColors.For(state));
        additonalImages.ForEach(image => image.Color = Colors.For(state));
    }
}
