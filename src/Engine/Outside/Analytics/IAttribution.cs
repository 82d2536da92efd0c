/*
 * Controls attribution for one API key, obtained through IAttributionService.GetInstance.
 */
namespace Palvane.Engine;

public interface IAttribution
{
    void OptIn();

    void OptOut();

    void SetStoreType(string storeType);

    void Connect();
}
