namespace Quendra.Panels;

/// <summary>The translation keys and the picture of a question.</summary>
public interface IConfirmPopupConfiguration
{
    string HeadlineKey { get; }
    string InfoKey { get; }
    string OkButtonKey { get; }
    string CancelButtonKey { get; }
    Sprite? Sprite { get; }
    string? SubHeadlineKey { get; }
    string? InfoTextOverride { get; }
}
