namespace Quendra;

[CopiedWithOwner]
public class Overridable<T> : IOverridable
    where T : struct
{
    private T _defaultValue;
    private T? _overrideValue;

    /// <summary>Setting it stores an override.</summary>
    public T Value
    {
        get => _overrideValue ?? _defaultValue;
        set => _overrideValue = value;
    }

    public T DefaultValue
    {
        get => _defaultValue;
        set => _defaultValue = value;
    }

    public bool HasBeenOverridden => _overrideValue.HasValue;

    public static implicit operator T(Overridable<T> setting) => setting.Value;

    public static implicit operator Overridable<T>(T value) =>
        Application.IsPlaying ? new() { Value = value } : new() { DefaultValue = value };

    public void SetValueInEditor(T value)
    {
        if (!HasBeenOverridden)
        {
            _defaultValue = value;
        }

        if (!Application.IsPlaying)
        {
            _overrideValue = null;
        }
    }
}
