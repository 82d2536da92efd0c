namespace Quendra;

/// <summary>An overridable reference. Only null counts as no override.</summary>
[CopiedWithOwner]
public class OverridableRef<T> : IOverridable
    where T : class
{
    private T? _defaultValue;
    private T? _overrideValue;

    /// <summary>Setting it stores an override.</summary>
    public T? Value
    {
        get => _overrideValue ?? _defaultValue;
        set => _overrideValue = value;
    }

    public T? DefaultValue
    {
        get => _defaultValue;
        set => _defaultValue = value;
    }

    public bool HasBeenOverridden => _overrideValue is not null;

    public static implicit operator T?(OverridableRef<T> setting) => setting.Value;

    public static implicit operator OverridableRef<T>(T? value) => new() { Value = value };

    public void SetValueInEditor(T? value) => _defaultValue = value;
}
