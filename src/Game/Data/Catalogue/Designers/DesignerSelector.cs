/*
 * Looks up a designer by id when the record is first read, then keeps it.
 */
namespace Palvane.Data;

/// <summary>Refers to a designer of the library by id.</summary>
[CopiedWithOwner]
public sealed class DesignerSelector
{
    public string designerId = "";
    /// <summary>
    /// Once found, the record stays even if designerId changes; a null result is looked up again.
    /// </summary>
    private DesignerData? designerData;

    public DesignerSelector() { }

    public DesignerSelector(DesignerData designer)
    {
        designerData = designer;
        designerId = designer.Id;
    }

    public DesignerData? DesignerData =>
        designerData ??= ContentManager.Instance.DesignerLibrary.FindItemById(designerId);
}
