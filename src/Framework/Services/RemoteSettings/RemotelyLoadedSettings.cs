/*
 * Fills a subclass's properties from a settings source by reflection, with the property names as
 * keys. The first Read takes a snapshot of the writable properties and their values. That Read and
 * later ones set each property of a supported type to what the source returns, offering the
 * snapshot's value as the default. Local defaults must therefore be in place before the first
 * Read.
 */
using System.Reflection;

namespace Quendra.Services;

/// <summary>
/// Settings that a server may override. A subclass declares them as public int, float, bool and string properties
/// with setters; the values that they have before the first read stay their defaults.
/// </summary>
public abstract class RemotelyLoadedSettings : IRemoteSettings
{
    private const BindingFlags AllPublic =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private readonly OverridableString _identifier = "Default";
    private Dictionary<PropertyInfo, object?>? _cachedProperties;

    public virtual DateTime? LastUpdateFromServer { get; protected set; }
    public virtual bool IsServerConfirmed => LastUpdateFromServer.HasValue;

    public virtual string? Identifier
    {
        get => _identifier.Value;
        set => _identifier.Value = value;
    }

    public virtual string? Prefix => null;
    public bool HasPrefix => !string.IsNullOrEmpty(Prefix);

    public virtual void Read(ISettingsSourceBase source, bool wasUpdatedFromServer)
    {
        // Taken once. A fresh snapshot at each read would turn earlier server values into
        // defaults, and a name that the server dropped would keep its old value.
        _cachedProperties ??= WritableProperties().ToDictionary(property => property, each => each.GetValue(this));
        foreach ((PropertyInfo property, object? fallback) in _cachedProperties)
        {
            ReadProperty(source, property, fallback);
        }

        if (wasUpdatedFromServer)
        {
            // Comes after the properties, so a read that throws leaves the old time.
            LastUpdateFromServer = WallClock.UtcNow;
        }
    }

    public override string ToString() =>
        LastUpdateFromServer is { } time
            ? $"Settings loaded from server at: {time.ToLocalTime():T}"
            : "Using local values";

    // Only the class that declares a property shows its private setter.
    private IEnumerable<PropertyInfo> WritableProperties() =>
        GetType()
            .GetProperties(AllPublic)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property =>
                property.DeclaringType!.GetProperty(property.Name, AllPublic | BindingFlags.DeclaredOnly)!
            )
            .Where(property => property is { CanRead: true, CanWrite: true });

    private void ReadProperty(ISettingsSourceBase source, PropertyInfo property, object? fallback)
    {
        // With the prefix Shop, a property Price is asked for as Shop.Price, while Identifier
        // keeps its bare name.
        string name = HasPrefix && property.Name != nameof(Identifier) ? $"{Prefix}.{property.Name}" : property.Name;
        // Other types, nullable ones included, match no case and are left alone, as happens to
        // LastUpdateFromServer.
        switch (property.PropertyType.Name)
        {
            case nameof(Int32):
                property.SetValue(this, source.GetInt(name, (int)fallback!));
                break;
            case nameof(Boolean):
                property.SetValue(this, source.GetBool(name, (bool)fallback!));
                break;
            case nameof(String):
                property.SetValue(this, source.GetString(name, (string?)fallback));
                break;
            case nameof(Single):
                property.SetValue(this, source.GetFloat(name, (float)fallback!));
                break;
        }
    }
}
