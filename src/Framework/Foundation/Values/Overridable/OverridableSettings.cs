namespace Quendra;

// Converting a plain value to one of these makes it the default, not the override.

public sealed class OverridableBool : Overridable<bool>
{
    public static implicit operator OverridableBool(bool value) => new() { DefaultValue = value };
}

public sealed class OverridableInt : Overridable<int>
{
    public static implicit operator OverridableInt(int value) => new() { DefaultValue = value };
}

public sealed class OverridableFloat : Overridable<float>
{
    public static implicit operator OverridableFloat(float value) => new() { DefaultValue = value };
}

public sealed class OverridableString : OverridableRef<string>
{
    public static implicit operator OverridableString(string? value) => new() { DefaultValue = value };
}
