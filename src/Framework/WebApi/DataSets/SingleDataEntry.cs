namespace Quendra.Data;

/// <summary>A route that gives one item.</summary>
public class SingleDataEntry<T>(string apiRoute, bool loadOnDemand) : DataEntryBase(apiRoute, loadOnDemand)
{
    public T? Data { get; set; }

    public void Load(T? item)
    {
        Data = item;
        IsDirty = false;
    }
}
