/*
 * Ties a tab to one accessory type: choosing it switches the accessories screen to that type, and
 * ToggleTab swaps the sprite together with the selected mark.
 */
namespace Palvane.UI;

public sealed class AccessoriesTabItem(AccessoryType type) : TabItem
{
    public readonly AccessoryType accessoryType = type;

    private readonly Sprite tabOnIcon = Candy.TabSelected;
    private readonly Sprite tabOffIcon = Candy.Tab;

    public void ToggleTab(bool isOn)
    {
        image.Sprite = isOn ? tabOnIcon : tabOffIcon;
        Button.Selected.SetActive(isOn);
    }

    public override void SetTab(bool fromController)
    {
        base.SetTab(fromController);
        UIManager.Instance.AccessoriesScreen.SetTab(accessoryType);
    }
}
