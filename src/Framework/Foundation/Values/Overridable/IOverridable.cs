namespace Quendra;

/// <summary>A setting with a default value that an override may replace.</summary>
public interface IOverridable
{
    bool HasBeenOverridden { get; }
}
