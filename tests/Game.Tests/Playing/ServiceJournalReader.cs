using Newtonsoft.Json.Linq;

namespace Palvane.Game.Tests;

/// <summary>What the game has told the outside services so far.</summary>
public static class ServiceJournalReader
{
    public static List<JObject> Lines()
    {
        string path = Path.Combine(Application.DataFolder, ServiceJournal.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(JObject.Parse)] : [];
    }

    /// <summary>The parameters of every event of that name.</summary>
    public static List<JToken> Events(string name) =>
        [.. Lines().Where(line => (string?)line["event"] == name).Select(line => line["parameters"]!)];
}
