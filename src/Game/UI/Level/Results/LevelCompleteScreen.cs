namespace Palvane.UI;

// OUTLINE (results)
public class LevelCompleteScreen : UIScreen<LevelCompleteScreenData>
{
    public static LevelCompleteScreen Build() => Outline.Screen<LevelCompleteScreen>();

    public override bool OpenOnTopDefault => false;
    public event Action? OnContinuePressed
    {
        add { }
        remove { }
    }
    public event Action? OnSellPressed
    {
        add { }
        remove { }
    }

    public void ShowPriceAndChecklist() { }
}
