namespace Palvane.UI;

/// <summary>The cash pill. It follows the player's cash, and flashes when that is too little for a purchase.</summary>
public sealed class CurrencyCounter : Component
{
    private const float Flash_Time = 0.1f;
    private const int Flash_Amount = 4;

    // The pill has room for about thirteen characters. Cents are shown while they fit, then whole dollars, and from
    // there on the power of ten, so that any amount that the record can hold fits.
    private const float LeastWithoutCents = 10_000_000f;
    private const float LeastAsPowerOfTen = 1_000_000_000f;

    private TallyCounter tallyCounter = null!;
    private Label tallyLabel = null!;
    public bool setValueOnEnable = true;
    private Color originalColor;

    public TallyCounter Counter => tallyCounter;

    /// <summary>The bank note at the pill's left.</summary>
    public required Image Icon { get; init; }

    public static CurrencyCounter Build(Component parent)
    {
        Plaque pill = parent.AddCashPill().Pin(Alignment.TopRight, 100f, 32f, -Widgets.Margin, 14f);
        return pill.SceneObject.Add(
            new CurrencyCounter
            {
                tallyCounter = TallyCounter.Build(pill.Label),
                tallyLabel = pill.Label,
                Icon = pill.Icon!,
            }
        );
    }

    public static string Describe(float cash) =>
        Math.Abs(cash) switch
        {
            < LeastWithoutCents => string.Format("${0:n2}", cash),
            < LeastAsPowerOfTen => string.Format("${0:n0}", cash),
            _ => string.Format("${0:0.00E+0}", cash),
        };

    public void UpdateTallyCount() => tallyLabel.Text = Describe(GameManager.Instance.UserData.CurrentCurrency);

    public void Flash()
    {
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PurchaseFail);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Failure);
        tallyLabel.KillTweens();
        RestoreColour();
        tallyLabel.TweenColor(Color.Red, Flash_Time).SetLoops(Flash_Amount, LoopType.Yoyo).OnComplete(RestoreColour);
    }

    protected override void Wake()
    {
        this.RequireAssigned(tallyCounter);
        this.RequireAssigned(tallyLabel);
        originalColor = tallyLabel.Color;
    }

    protected override void OnEnable()
    {
        if (setValueOnEnable)
        {
            UpdateTallyCount();
        }

        UserData.OnCurrencyChanged += OnCurrencyChanged;
        UnlockableTrayButton.OnPurchaseFailed += Flash;
        AccessoriesScreen.OnPurchaseFailed += Flash;
        EnvironmentUpgradeScreen.OnPurchaseFailed += Flash;
    }

    protected override void OnDisable()
    {
        UserData.OnCurrencyChanged -= OnCurrencyChanged;
        UnlockableTrayButton.OnPurchaseFailed -= Flash;
        AccessoriesScreen.OnPurchaseFailed -= Flash;
        EnvironmentUpgradeScreen.OnPurchaseFailed -= Flash;
    }

    private void OnCurrencyChanged(float prevAmount, float currentAmount) => UpdateTallyCount();

    private void RestoreColour() => tallyLabel.Color = originalColor;
}
