namespace Palvane.UI;

/// <summary>What the accessories shop and the decor shop have in common: a pooled list, and cash that may not do.</summary>
public abstract class ShopScreen<T> : UIScreen<T>
{
    private const float NotEnoughCashSeconds = 1f;

    protected Header header = null!;
    protected CanvasGroup canvasGroup = null!;
    protected ScrollView listScroll = null!;
    protected InsufficientFundsWidget insufficientFundsWidget = null!;

    /// <summary>Every item is shown as owned.</summary>
    protected bool isDebugView;

    public Button CloseButton { get; protected set; } = null!;

    protected static UserData UserData => GameManager.Instance.UserData;

    public void ToggleScreenInteractivity(bool isInteractable) => canvasGroup.Interactable = isInteractable;

    public void NotEnoughCash() => StartRoutine(CR_NotEnoughCash());

    public override void CloseSelf()
    {
        ToggleScreenInteractivity(false);
        base.CloseSelf();
    }

    protected abstract void RaisePurchaseFailed();

    /// <summary>Goes to the top of the list, and takes entries from the pool or returns them until it has so many.</summary>
    protected void ResetList<TEntry>(List<TEntry> entries, TEntry template, int count)
        where TEntry : Component
    {
        SpawnPool pool = SpawnPool.Named(ContentManager.Instance.GameLibrary.Constants.UIPrefabPool);
        listScroll.StopMovement();
        listScroll.VerticalNormalizedPosition = 1f;
        while (entries.Count < count)
        {
            entries.Add(pool.Spawn(template, listScroll.Content));
        }

        foreach (TEntry surplus in entries[count..].Where(entry => pool.IsSpawned(entry.SceneObject)))
        {
            pool.Despawn(surplus.SceneObject);
            entries.Remove(surplus);
        }
    }

    protected static void AnnounceTab()
    {
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Tab);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.LightImpact);
    }

    private IEnumerator CR_NotEnoughCash()
    {
        ToggleScreenInteractivity(false);
        RaisePurchaseFailed();
        insufficientFundsWidget.Show();
        yield return Wait.Seconds(NotEnoughCashSeconds);
        insufficientFundsWidget.Hide();
        ToggleScreenInteractivity(true);
    }
}
