namespace Quendra.Panels;

/// <summary>A piece of interface that can be themed.</summary>
public class UIBase : QuendraBase
{
    public IGUITheme? CurrentTheme { get; private set; }

    public virtual void AdjustToTheme(IGUITheme? theme) => CurrentTheme = theme;
}
