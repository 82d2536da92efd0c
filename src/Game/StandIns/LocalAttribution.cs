/*
 * Plays both the attribution service and its single instance, recording connections in the
 * journal.
 */
namespace Palvane.Game.StandIns;

public sealed class LocalAttribution : IAttributionService, IAttribution
{
    private bool isOptedIn;
    private string? storeType;

    public IAttribution GetInstance(string apiKey) => this;

    public void OptIn() => isOptedIn = true;

    public void OptOut() => isOptedIn = false;

    public void SetStoreType(string storeType) => this.storeType = storeType;

    /// <summary>
    /// Writes the values held now, so set consent and store type first.
    /// </summary>
    public void Connect() => ServiceJournal.Write("attribution", "connect", new { isOptedIn, storeType });
}
