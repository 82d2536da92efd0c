/*
 * Adds two answer labels to a message and keeps both out of the JSON. The setters store the
 * authored text as given, and each read passes it through AuthoredText.Show.
 */
using Newtonsoft.Json;

namespace Palvane.Data;

/// <summary>A customer's request, with the labels of the two answers.</summary>
public sealed class SpecialOrderMessage : Message
{
    private string _acceptText = "";
    private string _rejectText = "";

    public override MessageType Type => MessageType.SpecialOrder;

    [JsonIgnore]
    public string AcceptText
    {
        get => AuthoredText.Show(_acceptText);
        set => _acceptText = value;
    }

    [JsonIgnore]
    public string RejectText
    {
        get => AuthoredText.Show(_rejectText);
        set => _rejectText = value;
    }
}
