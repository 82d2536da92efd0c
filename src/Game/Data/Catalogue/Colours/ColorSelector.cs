namespace Palvane.Data;

/// <summary>Refers to a colour of the library by id.</summary>
[CopiedWithOwner]
public sealed class ColorSelector
{
    public string colorId = "";
    private ColorSetup? colorData;

    public ColorSelector() { }

    public ColorSelector(ColorSetup color)
    {
        colorData = color;
        colorId = color.Id;
    }

    public ColorSetup? ColorData => colorData ??= ContentManager.Instance.ColorLibrary.FindItemById(colorId);
}
