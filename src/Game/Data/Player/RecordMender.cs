using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Palvane.Game;

/// <summary>
/// Brings the numbers of a loaded record back into their range: to the value that the backup holds when that one is
/// in range, and otherwise to the nearest bound. What it mended is told in one warning.
/// </summary>
/// <param name="backup">The members of the record before the last save; read only when a number needs mending.</param>
internal sealed class RecordMender(Func<JObject?> backup)
{
    private readonly Lazy<JObject?> previous = new(backup);
    private readonly List<string> mends = [];

    /// <summary>The members of the record before the last save, if they can be read.</summary>
    public JObject? Backup => previous.Value;

    /// <param name="name">The member's name in the record, under which the backup is searched too.</param>
    public float Mend(string name, float value, float least = 0f) => Mend(name, value, () => Backup?[name], least);

    /// <param name="inBackup">Finds the same value in the backup.</param>
    public float Mend(string name, float value, Func<JToken?> inBackup, float least = 0f)
    {
        if (IsSound(value, least))
        {
            return value;
        }

        float? fromBackup = AsFloat(inBackup()) is { } kept && IsSound(kept, least) ? kept : null;
        float mended = fromBackup ?? Nearest(value, least);
        Note(name, Invariant(value), Invariant(mended), fromBackup is not null);
        return mended;
    }

    /// <inheritdoc cref="Mend(string, float, float)"/>
    public int Mend(string name, int value, int least, int most = int.MaxValue) =>
        Mend(name, value, () => Backup?[name], least, most);

    /// <inheritdoc cref="Mend(string, float, Func{JToken?}, float)"/>
    public int Mend(string name, int value, Func<JToken?> inBackup, int least, int most = int.MaxValue)
    {
        // A record can be so damaged that its shelves alone break the bounds.
        most = Math.Max(most, least);
        if (value >= least && value <= most)
        {
            return value;
        }

        int? fromBackup = AsInt(inBackup()) is { } kept && kept >= least && kept <= most ? kept : null;
        int mended = fromBackup ?? Math.Clamp(value, least, most);
        Note(name, Invariant(value), Invariant(mended), fromBackup is not null);
        return mended;
    }

    /// <summary>Logs what was mended, if anything was.</summary>
    public void Report()
    {
        if (mends.Count > 0)
        {
            Log.Warning($"The saved record held numbers that no play can produce. Mended: {string.Join("; ", mends)}.");
        }
    }

    private static bool IsSound(float value, float least) => float.IsFinite(value) && value >= least;

    /// <summary>Not a number counts as 0.</summary>
    private static float Nearest(float value, float least) =>
        float.IsNaN(value) ? Math.Max(0f, least) : Math.Clamp(value, least, float.MaxValue);

    private static float? AsFloat(JToken? token) =>
        token is JValue { Type: JTokenType.Float or JTokenType.Integer } number ? Convert<float>(number) : null;

    private static int? AsInt(JToken? token) =>
        token is JValue { Type: JTokenType.Integer } number ? Convert<int>(number) : null;

    private static T? Convert<T>(JValue number)
        where T : struct
    {
        try
        {
            return number.ToObject<T>();
        }
        catch (Exception exception) when (exception is OverflowException or FormatException or InvalidCastException)
        {
            return null;
        }
    }

    private static string Invariant(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    private void Note(string name, string was, string now, bool isFromBackup) =>
        mends.Add($"{name} {was} to {now}{(isFromBackup ? ", as in the backup" : "")}");
}
