namespace Quendra.Data;

/// <summary>A client's mirror of the server's data, one entry for each route.</summary>
public interface IDataSet
{
    IEnumerable<DataEntryBase> AllEntries { get; }
    bool HasDirtyData { get; }
}
