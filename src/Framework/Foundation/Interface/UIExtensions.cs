using Quendra.Helpers;

namespace Quendra.Extensions;

/// <summary>Extensions of the interface toolkit, one file for each topic. This one covers text, colour and layout.</summary>
public static partial class UIExtensions
{
    /// <summary>Makes a group place its children anew, even those that it believes to be in place.</summary>
    public static Action<LayoutGroup> LayoutGroupDirty { get; } = group => group.SetDirty();

    public static void SetText(this Label label, object value) => label.Text = value.ToString() ?? "";

    /// <summary>With neither a value nor a default to show, the label keeps its text.</summary>
    public static void SetTextOrDefault(this Label label, object? value, string? defaultValue)
    {
        string? text = value?.ToString();
        label.Text =
            text.HasValue() ? text
            : defaultValue.HasValue() ? defaultValue
            : label.Text;
    }

    public static void SetTextFormat(this Label label, string format, params object?[] values) =>
        label.Text = string.Format(format, values);

    /// <summary>Sets the text now, and again whenever the language changes.</summary>
    public static void SetLocalizedText(this Label label, Func<string> getter) =>
        LocalizationHelper.SetTextAndSave(label, getter);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetAlpha(this Material material, float alpha) =>
        material.Color = material.Color with { A = alpha };

    /// <param name="pivot">The bottom-left corner by default.</param>
    public static Sprite ToSprite(this Texture texture, Vector2? pivot = null) =>
        new(texture) { Pivot = pivot ?? Vector2.Zero };

    public static void ForceRefresh(this ContentSizeFitter fitter) => LayOutAndRestart(fitter);

    public static void ForceRefresh(this LayoutGroup group)
    {
        LayoutGroupDirty(group);
        LayOutAndRestart(group);
    }

    private static void LayOutAndRestart(Component layout)
    {
        Canvas.ForceUpdateAll();
        layout.Enabled = false;
        layout.Enabled = true;
    }
}
