namespace Orrindel.UI.Utils;

/// <summary>An input field whose caret keeps its place while the field is being resized.</summary>
public sealed class StretchyInputField : InputField
{
    private Action? assignPositioningIfNeededFunc;

    protected override void Start()
    {
        base.Start();
        assignPositioningIfNeededFunc = PlaceCaret;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        assignPositioningIfNeededFunc?.Invoke();
    }
}
