namespace Palvane.UI;

// OUTLINE (shop)
public class MainMenuScreen : UIScreen
{
    public static MainMenuScreen Build() => Outline.Screen<MainMenuScreen>();

    public override bool OpenOnTopDefault => false;
    public bool IsShowingOffers { get; set; } = default!;

    public override void Load(bool openOnTop)
    {
        base.Load(openOnTop);
        UIManager.Instance.ShowScene();
    }
}
