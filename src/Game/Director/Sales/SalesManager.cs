namespace Palvane.Managers;

// OUTLINE (shop)
public class SalesManager : Component
{
    public static SalesManager Build() => Outline.Object<SalesManager>();

    public static event Action<List<SalesLedgerItem>>? OnSalesUpdated
    {
        add { }
        remove { }
    }
}
