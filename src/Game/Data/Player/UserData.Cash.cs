namespace Palvane.Game;

public sealed partial class UserData
{
    public delegate void OnCurrencyChangedDelegate(float prevAmount, float currentAmount);

    public static event OnCurrencyChangedDelegate? OnCurrencyChanged;

    public float CurrentCurrency => currentCurrency;

    /// <summary>The design whose sale is on hold, if any.</summary>
    public HoldSaleShoeData? HoldSaleShoeData => holdSaleShoeData;

    /// <summary>Whether the cash covers the price. Cash that is not a number covers nothing.</summary>
    public bool CanAfford(float price) => float.IsFinite(currentCurrency) && currentCurrency >= price;

    /// <summary>The cash stops at the largest amount that the record holds, rather than become infinite.</summary>
    public void AddCurrency(float amount)
    {
        float previous = currentCurrency;
        currentCurrency = Math.Min(currentCurrency + amount, float.MaxValue);
        ReportCashChange(previous);
    }

    /// <summary>Callers check that the player can afford it: the balance is not clamped.</summary>
    public void SpendCurrency(float amount)
    {
        float previous = currentCurrency;
        currentCurrency -= amount;
        if (currentCurrency < 0f)
        {
            Log.Error(string.Format("Current currency value is less than 0. Currency Spent: {0}", amount));
        }

        ReportCashChange(previous);
    }

    /// <summary>Books each sale on the newest design of its slot, and pays out their sum.</summary>
    public void ProcessSaleLedger(List<SalesLedgerItem> ledger)
    {
        float total = 0f;
        foreach (SalesLedgerItem sale in ledger)
        {
            GetCompletedDesign(sale.SlotId)?.LifetimeValue += sale.SaleAmount;
            total += sale.SaleAmount;
        }

        AddCurrency(total);
    }

    public void SetDesignPrice(string? slotId, float price) => GetCompletedDesign(slotId)?.Price = price;

    public float GetTotalLifetimeValueForModel(string model)
    {
        // A plain loop, as every cell of the catalogue asks in every frame.
        float total = 0f;
        foreach (UserLevelSaveData slot in completedLevels)
        {
            if (slot.LevelID == model)
            {
                foreach (UserLevelDesignData design in slot.Designs)
                {
                    total += design.LifetimeValue;
                }
            }
        }

        return total;
    }

    public void SetHoldSaleItem(HoldSaleShoeData? item) => holdSaleShoeData = item;

    private void ReportCashChange(float previous)
    {
        OnDataChanged?.Invoke();
        OnCurrencyChanged?.Invoke(previous, currentCurrency);
    }
}
