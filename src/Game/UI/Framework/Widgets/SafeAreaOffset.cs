namespace Palvane.UI.Utils;

/// <summary>Moves an element clear of the notch of a tall screen. The S key applies the offset again, to try it out.</summary>
public sealed class SafeAreaOffset : QuendraBase
{
    public required RectTransform _rectTransform;
    public float _yOffset;

    public void SetOffset()
    {
        if (ContentManager.Instance.GameLibrary.Constants.IsScreenTallAndNotched)
        {
            _rectTransform.AnchoredPosition += Vector2.UnitY * _yOffset;
        }
    }

    protected override void Start() => SetOffset();

    protected override void Update()
    {
        if (Input.PressedKey == Key.S)
        {
            SetOffset();
        }
    }
}
