/// <summary>Does one thing when tapped and another when held for a long time.</summary>
public class HoldOrTapButton : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Marks that no press is being timed; being negative, it fails the test in Update.
    /// </summary>
    private const float NoPress = -1f;

    /// <summary>In seconds of game time.</summary>
    public float holdTimeRequired = 5f;

    public Action? onTap;
    public Action? onHold;

    private float pointerDownTime = NoPress;
    /// <summary>
    /// Set once a hold has fired, so that letting go afterwards does not count as a tap too.
    /// </summary>
    private bool didHoldEvent;

    public bool IsHoldingDown { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        didHoldEvent = false;
        IsHoldingDown = true;
        pointerDownTime = Time.Now;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsHoldingDown = false;
        pointerDownTime = NoPress;
        if (!didHoldEvent)
        {
            onTap?.Invoke();
        }
    }

    /// <summary>
    /// Forgets a press that was cut short by disabling, which would otherwise be timed on and fire
    /// a hold.
    /// </summary>
    protected override void OnEnable()
    {
        IsHoldingDown = false;
        pointerDownTime = NoPress;
    }

    protected override void Update()
    {
        // The hold fires while the pointer is still down: with 5 seconds required, a press at 10
        // fires on the first update after 15.
        if (pointerDownTime > 0f && Time.Now - pointerDownTime > holdTimeRequired)
        {
            // Clearing the time makes each press fire at most once, while IsHoldingDown stays true
            // until release.
            pointerDownTime = NoPress;
            didHoldEvent = true;
            onHold?.Invoke();
        }
    }
}
