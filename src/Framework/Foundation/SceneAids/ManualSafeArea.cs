/*
 * Ties a safe area to a key made of device model, width and height. An entry's Key equals
 * CurrentDeviceKey only when all three match: model X at 1080 by 2400 gives X@1080x2400.
 */
namespace Quendra.Helpers;

/// <summary>A hand-made safe area for one device model at one resolution.</summary>
public sealed class ManualSafeArea(string modelName, Rect safeArea, int expectedWidth, int expectedHeight)
    : IFieldDictionaryItem<string>
{
    private readonly string _modelName = modelName;
    private readonly Rect _safeArea = safeArea;
    private readonly int _expectedWidth = expectedWidth;
    private readonly int _expectedHeight = expectedHeight;
    private string? _key;

    public static string CurrentDeviceKey => KeyOf(Device.Model, Display.Width, Display.Height);

    /// <summary>
    /// Built once and kept, which works because the fields behind it are readonly.
    /// </summary>
    public string Key => _key ??= KeyOf(_modelName, _expectedWidth, _expectedHeight);
    public Rect SafeArea => _safeArea;
    public bool HasExpectedResolution => Display.Width == _expectedWidth && Display.Height == _expectedHeight;

    public override string ToString() => Key;

    private static string KeyOf(string model, int width, int height) => $"{model}@{width}x{height}";
}
