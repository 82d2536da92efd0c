namespace Orrindel.UI;

/// <summary>An entry of the <see cref="ScreenManager"/>'s stack.</summary>
public interface IViewState
{
    string Name { get; }

    /// <summary>The view has been pushed.</summary>
    void Enter();

    /// <summary>The view has been popped.</summary>
    void Exit();

    /// <summary>The view is on top again, because <paramref name="fromState"/> was popped.</summary>
    void Refocus(IViewState fromState);

    /// <summary>The view is about to be covered by <paramref name="toState"/>.</summary>
    void Defocus(IViewState toState);
}
