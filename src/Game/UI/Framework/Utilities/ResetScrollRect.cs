/// <summary>Scrolls a view back to its top, or its bottom, each time it appears.</summary>
public sealed class ResetScrollRect : Component
{
    public bool resetToTop = true;
    public ScrollView? m_ScrollRect;

    protected override void OnEnable()
    {
        m_ScrollRect ??= RequireComponent<ScrollView>();
        m_ScrollRect.NormalizedPosition = new Vector2(0f, resetToTop ? 1f : 0f);
    }
}
