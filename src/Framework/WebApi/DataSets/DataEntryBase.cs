namespace Quendra.Data;

/// <summary>What one route last gave, and the parameters it was asked with. A dirty entry has to be fetched.</summary>
public class DataEntryBase(string apiRoute, bool loadOnDemand)
{
    private bool _isDirty = true;

    public DataEntryBase()
        : this(apiRoute: "", loadOnDemand: true) { }

    public bool IsDirty
    {
        get => _isDirty;
        set
        {
            DirtyMarks += value ? 1 : 0;
            _isDirty = value;
        }
    }

    public bool LoadOnDemand { get; set; } = loadOnDemand;
    public string ApiRoute { get; set; } = apiRoute;
    public Dictionary<string, object?>? Parameters { get; set; }

    public void SetDirty() => IsDirty = true;

    /// <summary>How often the entry was marked dirty, so that a load can tell whether it was meanwhile.</summary>
    internal int DirtyMarks { get; private set; }

    /// <summary>Values are compared as text, and an absent value equals nothing.</summary>
    public bool HasParameterWithValue(string key, object? value) =>
        value is not null
        && Parameters?.GetValueOrDefault(key) is { } stored
        && Urls.TextOf(stored) == Urls.TextOf(value);

    public void SetParameter(string key, object? value) => (Parameters ??= [])[key] = value;

    public override string ToString() => $"{ApiRoute} - Is dirty: {IsDirty}";

    /// <summary>The parameters as the server gets to see them, to tell later whether a reply answers them.</summary>
    internal Dictionary<string, string?> ParameterTexts() => TextsOf(Parameters);

    /// <inheritdoc cref="ParameterTexts"/>
    internal static Dictionary<string, string?> TextsOf(Dictionary<string, object?>? parameters) =>
        (parameters ?? []).ToDictionary(each => each.Key, each => each.Value is null ? null : Urls.TextOf(each.Value));

    /// <summary>The parameters that <see cref="UseParameters"/> would leave, with the entry as it is.</summary>
    internal Dictionary<string, object?> ParametersWith(KeyValuePair<string, object?>[] parameters)
    {
        var after = new Dictionary<string, object?>(Parameters ?? []);
        foreach ((string key, object? value) in parameters)
        {
            after[key] = value;
        }

        return after;
    }

    /// <summary>Whether <see cref="UseParameters"/> would make the entry dirty.</summary>
    internal bool WouldChange(KeyValuePair<string, object?>[] parameters) =>
        parameters.Any(each => !HasParameterWithValue(each.Key, each.Value));

    /// <summary>Whether the entry's parameters are still those, as text; an absent value equals only another.</summary>
    internal bool HasParameterTexts(Dictionary<string, string?> texts)
    {
        Dictionary<string, string?> now = ParameterTexts();
        return now.Count == texts.Count
            && now.All(each => texts.TryGetValue(each.Key, out string? text) && text == each.Value);
    }

    /// <summary>After a load: a mark made while it was in flight still stands.</summary>
    internal void KeepDirtyIfMarkedSince(int dirtyMarks) => _isDirty |= DirtyMarks != dirtyMarks;

    /// <summary>Sets the parameters; one that changes makes the entry dirty.</summary>
    internal void UseParameters(KeyValuePair<string, object?>[] parameters)
    {
        foreach ((string key, object? value) in parameters)
        {
            _isDirty |= !HasParameterWithValue(key, value);
            SetParameter(key, value);
        }
    }
}
