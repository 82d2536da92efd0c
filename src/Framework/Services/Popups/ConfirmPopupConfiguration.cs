/*
 * Supplies the keys and picture for a ConfirmPopup, with default keys so that a question can be
 * made from an empty initializer.
 */
namespace Quendra.Panels;

[CopiedWithOwner]
public sealed class ConfirmPopupConfiguration : IConfirmPopupConfiguration
{
    private readonly string _headlineKey = "ConfirmPopupHeadline";
    /// <summary>
    /// Can be changed after creation, unlike the other keys, so one configuration can serve several
    /// questions.
    /// </summary>
    private string _infoKey = "ConfirmPopupInfo";
    private readonly string? _subHeadlineKey;
    private readonly string _okButtonKey = "OK";
    private readonly string _cancelButtonKey = "Cancel";
    private readonly Sprite? _sprite;

    public string HeadlineKey
    {
        get => _headlineKey;
        init => _headlineKey = value;
    }

    public string InfoKey
    {
        get => _infoKey;
        set => _infoKey = value;
    }

    public string? SubHeadlineKey
    {
        get => _subHeadlineKey;
        init => _subHeadlineKey = value;
    }

    public string OkButtonKey
    {
        get => _okButtonKey;
        init => _okButtonKey = value;
    }

    public string CancelButtonKey
    {
        get => _cancelButtonKey;
        init => _cancelButtonKey = value;
    }

    public Sprite? Sprite
    {
        get => _sprite;
        init => _sprite = value;
    }

    /// <summary>
    /// Null means that there is no override.
    /// </summary>
    public string? InfoTextOverride { get; set; }

    /// <summary>
    /// Clears the override only; an InfoKey that was changed stays changed.
    /// </summary>
    public void Reset() => InfoTextOverride = null;
}
