namespace Palvane.Managers;

/// <summary>Sells a little of every saved design, all the time that the game is running and not paused.</summary>
public sealed class SalesManager(int _sendEventEveryNthUpdate = 1) : Component
{
    private const float SalesCycleFrequency = 0.1f;
    private const float MinSaleAmount = 0.001f;
    private const int SaleDecimals = 3;
    private const int CyclesPerNotice = 20;

    // A cycle runs ten times a second, so it writes over its last ledger in place of making garbage.
    private readonly List<SalesLedgerItem> ledger = [];
    private readonly List<SalesLedgerItem> ledgerLines = [];

    /// <summary>Looking up the level of a player's build makes a new one each time.</summary>
    private readonly Dictionary<string, int?> sellFrequencies = [];

    private Routine? salesCycleCR;
    private int _nrOfCycles;

    public delegate void SalesUpdatedDelegate(List<SalesLedgerItem> ledger);

    /// <summary>The ledger holds only until the next cycle.</summary>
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
        ledger.Clear();
        foreach (UserLevelSaveData entry in player.GetCompletedLevels())
        {
            Sell(entry, cycleTime);
        }

        player.ProcessSaleLedger(ledger);
        if (_nrOfCycles % _sendEventEveryNthUpdate == 0)
        {
            OnSalesUpdated?.Invoke(ledger);
        }
    }

    protected override void Start() => salesCycleCR = StartRoutine(CR_SalesCycle());

    protected override void OnDestroy() => StopRoutine(salesCycleCR);

    private void Sell(UserLevelSaveData entry, float cycleTime)
    {
        if (SellFrequencyOf(entry.LevelID) is not { } sellFrequency)
        {
            return;
        }

        foreach (UserLevelDesignData design in entry.Designs)
        {
            SalesLedgerItem sale = AddLedgerLine();
            sale.LevelId = entry.LevelID;
            sale.DesignId = design.DesignID;
            sale.SaleAmount = SaleOf(design.Price, sellFrequency, cycleTime);
            sale.SlotId = entry.SlotId;
            sale.Multiplier = _sendEventEveryNthUpdate;
        }
    }

    /// <summary>Null for a model that the catalogue lacks.</summary>
    private int? SellFrequencyOf(string levelId)
    {
        if (!sellFrequencies.TryGetValue(levelId, out int? frequency))
        {
            frequency = LevelLibrary.FindNormalLevelById(levelId, includeVIP: true, includeGift: true)?.SellFrequency;
            sellFrequencies[levelId] = frequency;
        }

        return frequency;
    }

    private SalesLedgerItem AddLedgerLine()
    {
        if (ledgerLines.Count == ledger.Count)
        {
            ledgerLines.Add(new SalesLedgerItem());
        }

        ledger.Add(ledgerLines[ledger.Count]);
        return ledger[^1];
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
