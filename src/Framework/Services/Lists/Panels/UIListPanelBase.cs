namespace Quendra.Panels;

/// <summary>The set-up of a panel that holds a list.</summary>
public class UIListPanelBase : ScreenBase
{
    private readonly RefreshableScrollRect? _scrollRect;
    private readonly ItemContainerConfiguration _containerConfiguration = new();

    public ItemContainerConfiguration ContainerConfiguration
    {
        get => _containerConfiguration;
        init => _containerConfiguration = value;
    }

    public SceneObject? ListItemPrefabOld { get; init; }
    public SceneObject? ListItemDividerOld { get; init; }
    public Transform? ListItemRootOld { get; init; }

    /// <summary>Older set-up; the list scrolls with the configuration's view.</summary>
    public RefreshableScrollRect? ScrollRectOld
    {
        get => _scrollRect;
        init => _scrollRect = value;
    }

    public RefreshableScrollRect? ScrollRect => _containerConfiguration.ScrollRect;

    /// <summary>Moves the set-up of a panel that was made without a configuration into one.</summary>
    public virtual void SetupConfiguration()
    {
        _containerConfiguration.ListItemRoot = ListItemRootOld;
        _containerConfiguration.ListItemDivider = ListItemDividerOld;
        _containerConfiguration.ListItemPrefab = ListItemPrefabOld;
    }
}
