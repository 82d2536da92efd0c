using Newtonsoft.Json;

namespace Palvane.Game;

/// <summary>A message with its sender and text, which come from the catalogue and are never saved.</summary>
public abstract class Message : MessageBase, ICloneable
{
    private Contact _sender = new();
    private string _content = "";

    [JsonIgnore]
    public Contact Sender
    {
        get => _sender;
        set => _sender = value;
    }

    [JsonIgnore]
    public string Content
    {
        get => AuthoredText.Show(_content);
        set => _content = value;
    }

    public virtual object Clone() => MemberwiseClone();
}
