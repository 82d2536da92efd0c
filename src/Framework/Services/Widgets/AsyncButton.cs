namespace Quendra.Panels;

/// <summary>A button that is disabled from a click until its work is done.</summary>
public class AsyncButton : Button
{
    /// <summary>With none, the work counts as done at once.</summary>
    public Func<bool>? DoneCheck { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        bool takesClick = IsInteractable;
        base.OnPointerClick(pointer);
        if (takesClick && IsActiveAndEnabled)
        {
            StartRoutine(WaitUntilDone());
        }
    }

    private IEnumerator WaitUntilDone()
    {
        Enabled = false;
        while (DoneCheck?.Invoke() == false)
        {
            yield return null;
        }

        Enabled = true;
    }
}
