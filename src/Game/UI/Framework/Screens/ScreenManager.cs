namespace Orrindel.UI;

/// <summary>The stack of views: one root screen, with pop-ups over it. All screens lie under its object.</summary>
public sealed class ScreenManager : Component
{
    private readonly Stack<IViewState> stateStack = [];

    /// <summary>The screen that is loaded as this wakes.</summary>
    public UIScreen? openAtStart;

    /// <summary>Log every change of the stack, in a development build.</summary>
    public bool isDebugging;

    public delegate void ScreenChangedDelegate(IViewState newView, IViewState? oldView);

    /// <summary>Raised by pushes only.</summary>
    public static event ScreenChangedDelegate? OnScreenChanged;

    public IViewState? CurrentView => stateStack.TryPeek(out IViewState? top) ? top : null;

    public bool IsActiveView(IViewState view) => CurrentView == view;

    public bool IsActiveOrCovered(IViewState view) => stateStack.Contains(view);

    /// <summary>Does nothing for a view that is already in the stack.</summary>
    public void PushView(IViewState view)
    {
        if (IsActiveOrCovered(view))
        {
            return;
        }

        IViewState? covered = CurrentView;
        if (covered is not null)
        {
            covered.Defocus(view);
            Trace("Defocused View (", covered);
        }

        stateStack.Push(view);
        view.Enter();
        Trace("Entered View (", view);
        OnScreenChanged?.Invoke(view, covered);
    }

    /// <summary>Pops the top view, unless it is the root.</summary>
    public void PopView()
    {
        if (stateStack.Count > 1)
        {
            Pop();
        }
    }

    /// <summary>Makes the view the only one in the stack.</summary>
    public void GoToView(IViewState view)
    {
        while (stateStack.Count > 1 || (stateStack.Count == 1 && !IsActiveView(view)))
        {
            Pop();
        }

        PushView(view);
    }

    protected override void Wake()
    {
        foreach (UIView view in GetComponentsInChildren<UIView>().Where(each => each != openAtStart))
        {
            view.SceneObject.SetActive(false);
        }

        if (openAtStart.Exists())
        {
            openAtStart.Load();
        }
    }

    private void Pop()
    {
        IViewState popped = stateStack.Pop();
        popped.Exit();
        Trace("Exited View (", popped);
        if (CurrentView is { } uncovered)
        {
            uncovered.Refocus(popped);
            Trace("Refocused View (", uncovered);
        }
    }

    private void Trace(string change, IViewState view)
    {
        if (isDebugging && Application.IsDevelopmentBuild)
        {
            Log.Info($"[ScreenManager]:: {change}{view.Name})");
        }
    }
}
