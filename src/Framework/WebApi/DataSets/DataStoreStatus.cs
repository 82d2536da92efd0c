namespace Quendra.Data;

public enum DataStoreStatus
{
    Loading,
    Saving,
    Ready,
}
