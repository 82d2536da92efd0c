namespace Quendra.Data;

/// <summary>A route that gives a list of items.</summary>
public class DataEntry<T>(string apiRoute, bool loadOnDemand) : DataEntryBase(apiRoute, loadOnDemand)
{
    public List<T> Data { get; set; } = [];

    public static implicit operator List<T>(DataEntry<T> entry) => entry.Data;

    public void Load(IEnumerable<T> items)
    {
        Data = [.. items];
        IsDirty = false;
    }
}
