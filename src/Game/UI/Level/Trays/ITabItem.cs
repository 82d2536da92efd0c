namespace Palvane.UI;

/// <summary>What a tab shows.</summary>
public interface ITabItem
{
    void Open(bool immediate);

    void Close(bool immediate);
}
