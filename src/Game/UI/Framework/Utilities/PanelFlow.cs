/*
 * Moves between panels with a history that works like a stack. Going forward stores the panel
 * being left; going back takes a panel out of the history and drops all that came after it. Both
 * end in Show, which switches the objects and then raises the event.
 */
namespace Orrindel.UI.Utils;

/// <summary>Shows one of several panels at a time, and remembers the way back.</summary>
public class PanelFlow : Component
{
    /// <summary>The panel that may be left only after a question.</summary>
    private const string GuardedPanelName = "GroupDetailsPanel";

    public CanvasGroup[] panels = [];
    public CanvasGroup? openAtStart;
    public bool doesGoBackOnEscape;

    /// <summary>
    /// Holds the panels left behind, oldest first, without the current one.
    /// </summary>
    private readonly List<CanvasGroup> panelHistory = [];
    private CanvasGroup? currentPanel;

    public delegate void PanelChangedDelegate();

    public event PanelChangedDelegate? OnPanelChanged;

    public CanvasGroup? CurrentPanel => currentPanel;
    /// <summary>
    /// Gives 0 also when there is no current panel or it is not in the array.
    /// </summary>
    public int CurrentPanelIndex => Math.Max(0, Array.IndexOf(panels, currentPanel));

    public virtual void GoToPanel(CanvasGroup panel)
    {
        if (currentPanel is not null)
        {
            panelHistory.Add(currentPanel);
        }

        Show(panel);
    }

    /// <summary>Only to a panel that is in the history.</summary>
    public virtual void GoBackToPanel(CanvasGroup panel) => GoBackTo(panelHistory.IndexOf(panel));

    public virtual void GoToNextPanel()
    {
        // A panel outside the array has index -1, so the next is the first. Past the last one the
        // lookup gives null and nothing happens.
        if (panels.ElementAtOrDefault(Array.IndexOf(panels, currentPanel) + 1) is { } next)
        {
            GoToPanel(next);
        }
    }

    /// <summary>
    /// An empty history gives -1, which GoBackTo ignores.
    /// </summary>
    public virtual void GoToPreviousPanel() => GoBackTo(panelHistory.Count - 1);

    public virtual void ResetToFirstPanel()
    {
        if (panelHistory.Count > 0)
        {
            GoBackTo(0);
        }
        else if (openAtStart is not null)
        {
            GoToPanel(openAtStart);
        }
    }

    public void VRInput_OnCancel()
    {
        if (!doesGoBackOnEscape)
        {
            return;
        }

        if (currentPanel?.Name == GuardedPanelName)
        {
            Log.Info("Display Pop UP confirmation");
        }
        else
        {
            GoToPreviousPanel();
        }
    }

    protected override void Start()
    {
        if (openAtStart is not null)
        {
            // Show hides only the current panel, so any others left active in the scene must be
            // switched off first.
            Array.ForEach(panels, panel => panel.SceneObject.SetActive(false));
            GoToPanel(openAtStart);
        }
    }

    protected override void OnDestroy() => OnPanelChanged = null;

    private void GoBackTo(int step)
    {
        if (step >= 0)
        {
            CanvasGroup panel = panelHistory[step];
            // After A, B, C and D the history is A, B, C. Going back to B is step 1, which removes
            // B and C and leaves A.
            panelHistory.RemoveRange(step, panelHistory.Count - step);
            Show(panel);
        }
    }

    private void Show(CanvasGroup panel)
    {
        // Hiding comes first so that showing the current panel again leaves it active.
        currentPanel?.SceneObject.SetActive(false);
        currentPanel = panel;
        panel.SceneObject.SetActive(true);
        OnPanelChanged?.Invoke();
    }
}
