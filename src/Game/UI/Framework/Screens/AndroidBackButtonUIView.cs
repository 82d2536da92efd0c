namespace Orrindel.Utils;

/// <summary>The back key for one screen: it acts only while that screen is on top with nothing over it.</summary>
public sealed class AndroidBackButtonUIView : AndroidBackButtonHelper
{
    // Closing a view uncovers the next, which must not take the same press for its own.
    private static long lastHandledFrame = -1;

    private UIView? _uiScreen;

    public bool waitForScreenToOpen = true;

    private bool IsListening =>
        !_uiScreen.Exists() || (_uiScreen.IsActiveView() && (_uiScreen.HasFinishedOpening || !waitForScreenToOpen));

    public override void Execute()
    {
        bool isCovered = Services.TryGet<IModalHost>() is { IsCoveringGame: true };
        if (IsListening && !isCovered && lastHandledFrame != Time.FrameCount)
        {
            lastHandledFrame = Time.FrameCount;
            base.Execute();
        }
    }

    protected override void Start() => _uiScreen = GetComponent<UIView>();
}
