namespace Quendra.Panels;

/// <summary>A panel that shows what the panel before it handed over.</summary>
public abstract class ContextualScreenBase<TContext> : ScreenBase
{
    public override void Show(IPanelSubmitResult? previousPanelResult, IGUITheme? theme, bool isBackNav)
    {
        base.Show(previousPanelResult, theme, isBackNav);
        if (previousPanelResult is TContext context)
        {
            ShowInContext(context);
        }
    }

    protected abstract void ShowInContext(TContext context);
}
