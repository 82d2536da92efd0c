namespace Quendra.Panels;

/// <summary>What an editor can ask of a list's set-up.</summary>
public interface IListContainer
{
    bool HasDivider { get; }
    bool HasAnyItem { get; }
    string ItemType { get; }
    bool HasChangesOnFirstItem { get; }

    void InstantiateItem();
    void InstantiateDivider();
    void SaveFirstItem();
    void ClearItemsInEditor(Transform? itemRoot);
    Transform? GetFirstItem();
}
