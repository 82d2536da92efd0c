using Quendra.Extensions;

namespace Quendra.Data;

// The mirror of the server's data. An entry is fetched only while it is dirty.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    /// <summary>What the error callback of a load hears when the entry's parameters changed before its reply.</summary>
    public const string OvertakenLoad = "The load was overtaken by one with newer parameters.";

    public override DataStoreStatus Status { get; protected set; }
    public override bool IsFullyLoaded => _hasInitialized && Data is { HasDirtyData: false };

    /// <summary>Made anew at each login.</summary>
    protected TDataSet? Data { get; set; }

    /// <summary>The data set whose initialisation routine waits for it to be fully loaded.</summary>
    private TDataSet? _dataSetLoading;

    /// <summary>Loads the current data set again. Before the first login there is none, and nothing happens.</summary>
    public virtual void Refresh()
    {
        if (Data is not null)
        {
            StartRoutine(LoadDataSet(Data));
        }
    }

    /// <summary>Starts the loads of the data set's entries.</summary>
    protected abstract void InitializeDataSet(TDataSet dataSet, Dictionary<string, object?> parameters);

    protected virtual TDataSet GetDataSet() => new();

    /// <summary>The first parameters of every entry's load.</summary>
    protected virtual Dictionary<string, object?> GetDefaultSendParams() => [];

    protected void LoadItems<TData, TViewModel>(
        Action<TData[]>? loaded,
        DataEntry<TData> entry,
        params KeyValuePair<string, object?>[] parameters
    ) => LoadItems<TData, TViewModel>(loaded, failed: null, entry, parameters);

    /// <typeparam name="TViewModel">What the server's items are read as.</typeparam>
    protected void LoadItems<TData, TViewModel>(
        Action<TData[]>? loaded,
        Action<string, int>? failed,
        DataEntry<TData> entry,
        params KeyValuePair<string, object?>[] parameters
    )
    {
        Dictionary<string, object?> asked = entry.ParametersWith(parameters);
        Dictionary<string, string?> askedWith = DataEntryBase.TextsOf(asked);
        int dirtyMarks = entry.DirtyMarks;
        bool loads = entry.IsDirty || entry.WouldChange(parameters);
        if (loads)
        {
            // Made before the entry takes the parameters: a load that cannot be made throws, and changes nothing.
            GetArrayData<TViewModel>(entry.ApiRoute, SendParamsOf(asked), Store, Answering(entry, askedWith, failed));
        }

        entry.UseParameters(parameters);
        if (!loads)
        {
            loaded.SafeInvoke([.. entry.Data]);
        }

        void Store(IEnumerable<TViewModel> items)
        {
            if (AnswersStill(entry, askedWith, failed))
            {
                entry.Load(items.Cast<TData>());
                entry.KeepDirtyIfMarkedSince(dirtyMarks);
                loaded.SafeInvoke([.. entry.Data]);
                if (IsStillToLoad(entry))
                {
                    LoadItems<TData, TViewModel>(loaded: null, entry);
                }
            }
        }
    }

    /// <typeparam name="TViewModel">What the server's item is read as.</typeparam>
    protected void LoadItem<TData, TViewModel>(
        Action<TData?>? loaded,
        Action<string, int>? failed,
        SingleDataEntry<TData> entry,
        params KeyValuePair<string, object?>[] parameters
    )
        where TData : class
    {
        Dictionary<string, object?> asked = entry.ParametersWith(parameters);
        Dictionary<string, string?> askedWith = DataEntryBase.TextsOf(asked);
        int dirtyMarks = entry.DirtyMarks;
        bool loads = entry.IsDirty || entry.WouldChange(parameters);
        if (loads)
        {
            // Made before the entry takes the parameters: a load that cannot be made throws, and changes nothing.
            GetData<TViewModel>(entry.ApiRoute, SendParamsOf(asked), Store, Answering(entry, askedWith, failed));
        }

        entry.UseParameters(parameters);
        if (!loads)
        {
            loaded.SafeInvoke(entry.Data);
        }

        void Store(TViewModel? item)
        {
            if (AnswersStill(entry, askedWith, failed))
            {
                entry.Load(item as TData);
                entry.KeepDirtyIfMarkedSince(dirtyMarks);
                loaded.SafeInvoke(entry.Data);
                if (IsStillToLoad(entry))
                {
                    LoadItem<TData, TViewModel>(loaded: null, failed: null, entry);
                }
            }
        }
    }

    /// <summary>
    /// Whether an entry that was marked dirty while its load was in flight is to be loaded again: so it is while its
    /// data set loads, which is ready only once every entry is clean. Its caller has had the answer it asked for.
    /// </summary>
    private bool IsStillToLoad(DataEntryBase entry) =>
        entry.IsDirty && _dataSetLoading is { } loading && loading.AllEntries.Contains(entry);

    /// <summary>The error callback of a load, which hears of a late failure only as overtaken.</summary>
    private static Action<string, int>? Answering(
        DataEntryBase entry,
        Dictionary<string, string?> askedWith,
        Action<string, int>? failed
    )
    {
        // Without a callback, a reply that cannot be read is still raised.
        return failed is null ? null : Fail;

        void Fail(string error, int code)
        {
            if (AnswersStill(entry, askedWith, failed))
            {
                failed(error, code);
            }
        }
    }

    /// <summary>
    /// Whether a reply to the parameters that the entry was asked with still answers it. One that its parameters
    /// changed since stores nothing and marks nothing clean, because the load with the newer parameters answers the
    /// entry; its caller hears that it was overtaken, whether it succeeded or failed.
    /// </summary>
    private static bool AnswersStill(
        DataEntryBase entry,
        Dictionary<string, string?> askedWith,
        Action<string, int>? failed
    )
    {
        if (entry.HasParameterTexts(askedWith))
        {
            return true;
        }

        Log($"A reply to {entry.ApiRoute} for older parameters was dropped.", LogType.Log);
        failed.SafeInvoke(OvertakenLoad, Errors.Conflict);
        return false;
    }

    /// <exception cref="ArgumentException">The entry has a parameter that is also a default one.</exception>
    private Dictionary<string, object?> SendParamsOf(Dictionary<string, object?> entryParameters) =>
        GetDefaultSendParams().Concat(entryParameters).ToDictionary();

    private IEnumerator LoadDataSet(TDataSet dataSet)
    {
        Status = DataStoreStatus.Loading;
        _dataSetLoading = dataSet;
        InitializeDataSet(dataSet, []);
        while (!IsFullyLoaded)
        {
            yield return null;
        }

        Status = DataStoreStatus.Ready;
        if (ReferenceEquals(_dataSetLoading, dataSet))
        {
            _dataSetLoading = default;
        }
    }
}
