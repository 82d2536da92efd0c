namespace Orrindel.UI;

/// <summary>Keeps a panel within the part of the screen that nothing of the system's covers.</summary>
public sealed class SafeArea : Component
{
    public required RectTransform panel;
    public bool conformX = true;
    public bool ConformY = true;

    protected override void Update()
    {
        Vector2 min = Display.SafeArea.Min / Display.Size;
        Vector2 max = Display.SafeArea.Max / Display.Size;
        panel.AnchorMin = new Vector2(conformX ? min.X : 0f, ConformY ? min.Y : 0f);
        panel.AnchorMax = new Vector2(conformX ? max.X : 1f, ConformY ? max.Y : 1f);
    }
}
