/*
 * Shows one message as a heading in a list.
 */
namespace Quendra.Panels;

/// <summary>A heading between rows.</summary>
public class ListPanelDividerItem : UIBase
{
    private readonly Label _dividerTitleLabel = null!;

    public Label DividerTitleLabel
    {
        get => _dividerTitleLabel;
        init => _dividerTitleLabel = value;
    }

    /// <summary>
    /// The panel is there for overrides to read; this version needs only DividerTitleLabel, which
    /// must be set or the call throws.
    /// </summary>
    public virtual void Initialize<TItemType, TDataType>(
        string message,
        IListItemContainer<TItemType, TDataType> panel
    ) => _dividerTitleLabel.Text = message;
}
