namespace Palvane.Data;

/// <summary>The development menu's switch between a record's ordinary art and its realistic alternative.</summary>
internal static class AlternativeArt
{
    /// <summary>Null while there is no screen registry to ask.</summary>
    public static bool? IsSwitchedOn =>
        UIManager.Instance.Exists() ? UIManager.Instance.DebugMenuScreen.AreShoesIllegal : null;

    public static T? Choose<T>(ArtRef<T> ordinary, ArtRef<T> alternative)
        where T : EngineObject => alternative.IsSet && IsSwitchedOn == true ? alternative.Value : ordinary.Value;
}
