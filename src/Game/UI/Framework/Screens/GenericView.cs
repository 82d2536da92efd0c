namespace Orrindel.UI;

/// <summary>A state with nothing to show, which can be pushed like a screen.</summary>
public class GenericView(string name) : IViewState
{
    public virtual string Name { get; set; } = name;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Defocus(IViewState toState) { }

    public virtual void Refocus(IViewState fromState) { }
}
