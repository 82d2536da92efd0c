namespace Orrindel.Utils;

/// <summary>Switches a component on as this object's renderer comes into a camera's view, and off as it leaves all.</summary>
public sealed class EnabledWhileVisible(Component target) : Component
{
    public Component target = target;

    private bool wasVisible;

    protected override void LateUpdate()
    {
        bool isVisible = GetComponent<Renderer>() is { IsVisible: true };
        if (isVisible != wasVisible)
        {
            wasVisible = isVisible;
            target.Enabled = isVisible;
        }
    }
}
