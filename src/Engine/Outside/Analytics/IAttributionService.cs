namespace Palvane.Engine;

/// <summary>The service that credits an installation to whatever brought the player here.</summary>
public interface IAttributionService
{
    IAttribution GetInstance(string apiKey);
}
