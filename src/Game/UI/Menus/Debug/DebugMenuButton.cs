namespace Palvane.UI;

/// <summary>An invisible button that opens the development menu when it is held.</summary>
public sealed class DebugMenuButton : Component
{
    public static DebugMenuButton Build(Component parent)
    {
        DebugMenuButton button = parent.AddChild("Debug Menu Button", new DebugMenuButton()).With(new Image());
        return button.With(new HoldOrTapButton { onHold = button.OnHold });
    }

    public void OnHold() => UIManager.Instance.DebugMenuScreen.Load();

    protected override void Wake() => RequireComponent<Image>().Alpha = 0f;
}
