namespace Palvane.UI;

// OUTLINE (menus)
public class DebugMenuScreen : UIScreen
{
    public static DebugMenuScreen Build() => Outline.Screen<DebugMenuScreen>();

    public bool HideHeader { get; set; } = default!;
    public bool HideSettings { get; set; } = default!;
    public bool HideEnvUpgrade { get; set; } = default!;
    public bool HideReferenceImage { get; set; } = default!;
    public bool HideSubmit { get; set; } = default!;
    public bool HideTray { get; set; } = default!;
    public bool RaiseTray { get; set; } = default!;
    public bool HideDiscard { get; set; } = default!;
    public bool HideMessageCenter { get; set; } = default!;
    public bool HideSeeAll { get; set; } = default!;
    public bool AreShoesIllegal { get; set; } = default!;
    public bool JustResetProgress { get; set; } = default!;
    public bool TeleportBrush { get; set; } = true;
}
