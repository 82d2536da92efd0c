using Newtonsoft.Json;

namespace Quendra.Extensions;

/// <summary>Extensions of many kinds, one file for each topic. This one holds those of scene objects.</summary>
public static partial class MiscExtensions
{
    /// <summary>The object stored as JSON under the key, or a new one when there is no such key.</summary>
    public static T? GetPlayerPrefsObjectOrDefault<T>(this QuendraBase obj, string key)
        where T : new() =>
        Preferences.HasKey(key) ? JsonConvert.DeserializeObject<T>(Preferences.GetString(key)) : new T();

    /// <summary>Does not flush the store.</summary>
    public static void SetPlayerPrefsObject<T>(this QuendraBase obj, string key, T data) =>
        Preferences.SetString(key, JsonConvert.SerializeObject(data));

    /// <summary>Makes every style of the skin that many times larger.</summary>
    public static void Scale(this DebugGuiSkin skin, float scale)
    {
        foreach (DebugGuiStyle style in skin.CustomStyles.Prepend(skin.Button).Distinct())
        {
            style.FontSize = Maths.RoundToInt(style.FontSize * scale);
            style.FixedSize *= scale;
            style.ContentOffset *= scale;
        }
    }

    /// <summary>False for a template.</summary>
    public static bool IsSceneObject(this SceneObject obj) => obj.IsInScene;
}
