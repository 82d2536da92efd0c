namespace Palvane.Game;

public sealed partial class UserData
{
    public delegate void OnCurrencyChangedDelegate(float prevAmount, float currentAmount);

    public static event OnCurrencyChangedDelegate? OnCurrencyChanged;

    public float CurrentCurrency => currentCurrency;

    /// <summary>The design whose sale is on hold, if any.</summary>
    public HoldSaleShoeData? HoldSaleShoeData => holdSaleShoeData;

    public void AddCurrency(float amount)
    {
        currentCurrency += amount;
        ReportCashChange(amount);
    }

    /// <summary>Callers check that the player can afford it: the balance is not clamped.</summary>
    public void SpendCurrency(float amount)
    {
        currentCurrency -= amount;
        if (currentCurrency < 0f)
        {
            Log.Error(string.Format("Current currency value is less than 0. Currency Spent: {0}", amount));
        }

        ReportCashChange(-amount);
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

    private void ReportCashChange(float change)
    {
        OnDataChanged?.Invoke();
        OnCurrencyChanged?.Invoke(currentCurrency - change, currentCurrency);
    }
}
