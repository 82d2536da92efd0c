/*
 * Reads the outside services' keys and ids from a JSON resource into one immutable record.
 */
using Newtonsoft.Json;

namespace Palvane.Game;

/// <summary>The keys and ids of the outside services, from <c>content/services.json</c>.</summary>
public sealed record ServiceSettings(
    string AdKeySetId,
    IReadOnlyList<SdkKeySet> AdKeySets,
    string AnalyticsKey,
    string AttributionKey,
    string PushAppId
)
{
    /// <summary>
    /// JSON that yields null throws inside the parsing callback, so no caller receives null
    /// settings.
    /// </summary>
    public static ServiceSettings Load() =>
        Resources.ReadText(
            "services.json",
            json =>
                JsonConvert.DeserializeObject<ServiceSettings>(json) ?? throw new JsonException("The file is empty.")
        );
}
