namespace Palvane.Managers;

/// <summary>Sells a little of every saved design, all the time that the game is running and not paused.</summary>
public sealed class SalesManager(int _sendEventEveryNthUpdate = 1) : Component
{
    private const float SalesCycleFrequency = 0.1f;
    private const float MinSaleAmount = 0.001f;
    private const int SaleDecimals = 3;
    private const int CyclesPerNotice = 20;

    private Routine? salesCycleCR;
    private int _nrOfCycles;

    public delegate void SalesUpdatedDelegate(List<SalesLedgerItem> ledger);

    public static event SalesUpdatedDelegate? OnSalesUpdated;

    private static LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;

    public static SalesManager Build() => new SceneObject(nameof(SalesManager)).Add(new SalesManager(CyclesPerNotice));

    /// <summary>What a design earns in that time. Even a worthless one earns something.</summary>
    public static float SaleOf(float price, int sellFrequency, float cycleTime)
    {
        float earned = sellFrequency > 0 ? price / sellFrequency * cycleTime : 0f;
        return MathF.Max((float)Math.Round(earned, SaleDecimals), MinSaleAmount);
    }

    public void ProcessCycle(float cycleTime)
    {
        UserData player = GameManager.Instance.UserData;
        List<SalesLedgerItem> ledger = [];
        foreach (UserLevelSaveData entry in player.GetCompletedLevels())
        {
            Sell(entry, cycleTime, ledger);
        }

        player.ProcessSaleLedger(ledger);
        if (_nrOfCycles % _sendEventEveryNthUpdate == 0)
        {
            OnSalesUpdated?.Invoke(ledger);
        }
    }

    protected override void Start() => salesCycleCR = StartRoutine(CR_SalesCycle());

    protected override void OnDestroy() => StopRoutine(salesCycleCR);

    private void Sell(UserLevelSaveData entry, float cycleTime, List<SalesLedgerItem> ledger)
    {
        if (LevelLibrary.FindNormalLevelById(entry.LevelID, includeVIP: true, includeGift: true) is not { } level)
        {
            return;
        }

        foreach (UserLevelDesignData design in entry.Designs)
        {
            ledger.Add(
                new SalesLedgerItem
                {
                    LevelId = entry.LevelID,
                    DesignId = design.DesignID,
                    SaleAmount = SaleOf(design.Price, level.SellFrequency, cycleTime),
                    SlotId = entry.SlotId,
                    Multiplier = _sendEventEveryNthUpdate,
                }
            );
        }
    }

    private IEnumerator CR_SalesCycle()
    {
        Wait pause = Wait.Seconds(SalesCycleFrequency);
        for (_nrOfCycles = 0; ; _nrOfCycles++)
        {
            yield return pause;
            ProcessCycle(SalesCycleFrequency);
        }
    }
}
