/// <summary>A button whose change of colour also reaches the images and labels under it.</summary>
public sealed class ParentButton : Button
{
    /// <summary>
    /// An image of this name keeps its own colour. Labels are not checked for it.
    /// </summary>
    private const string HighlightName = "Highlight";

    private List<Image> childImages = [];
    private List<Label> childText = [];

    protected override void OnStateChanged(ControlState state, bool isInstant)
    {
        base.OnStateChanged(state, isInstant);
        if (TargetGraphic is null)
        {
            return;
        }

        // Both lists are collected anew on each change, so children added or removed since the
        // last one are accounted for.
        childImages = GetComponentsInChildren<Image>();
        childText = GetComponentsInChildren<Label>();
        Color target = state == ControlState.Selected ? Colors.Normal : Colors.For(state);
        IEnumerable<Graphic> tinted = [.. childImages.Where(image => image.Name != HighlightName), .. childText];
        // Graphics on the button's own object are left to the base call above.
        foreach (Graphic graphic in tinted.Where(each => each.SceneObject != SceneObject))
        {
            // A fade still running from the last state would compete with this one for the same
            // colour.
            graphic.KillTweens();
            graphic.TweenColor(target, Colors.FadeDuration).SetEase(Ease.Linear);
        }
    }
}
