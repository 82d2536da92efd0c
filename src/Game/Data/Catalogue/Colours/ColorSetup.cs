namespace Palvane.Data;

/// <summary>A plain colour of the colour tray. Colours are open or locked as authored, never bought.</summary>
public sealed class ColorSetup : ContentItem
{
    private readonly float _testField = 0f;
    private readonly string _name = "";
    private readonly Color _color = Color.Clear;
    private readonly bool isLocked = false;

    public float TestField => _testField;
    public string Name => _name;
    public Color Color => _color;
    public bool IsLocked => isLocked;
}
