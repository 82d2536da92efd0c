using Newtonsoft.Json;

namespace Palvane.Data;

/// <summary>A job that a customer asks for by phone message.</summary>
public abstract class SpecialOrder : ContentItem
{
    private const string MessageIdFormat = "{0}MessageFor_{1}";

    private int _minDesignCount;
    private int _price;
    private ArtRef<Sprite> _paintingReference = ArtRef<Sprite>.None;
    private SpecialOrderMessage _message = new();

    [JsonIgnore]
    private SpecialOrderMessage? _runtimeMessage;

    public abstract SpecialOrderType Type { get; }
    public virtual bool UsesMessageAttachment => false;

    /// <summary>The design count at which the customer writes.</summary>
    public int MinDesignCount
    {
        get => _minDesignCount;
        set => _minDesignCount = value;
    }

    /// <summary>What the customer pays, whatever the rating.</summary>
    public int Price
    {
        get => _price;
        set => _price = value;
    }

    public Sprite? PaintingReference
    {
        get => _paintingReference.Value;
        set => _paintingReference = ArtRef<Sprite>.To(value);
    }

    public bool HasPaintingReference => _paintingReference.IsSet;

    /// <summary>The template of <see cref="ReadMessage"/>.</summary>
    public SpecialOrderMessage Message
    {
        get => _message;
        set => _message = value;
    }

    /// <summary>Fetches the picture that the message shows.</summary>
    public virtual void LoadAttachment(Action<Sprite> doneCallback) { }

    /// <summary>The order's message: the same object for every reader, until it is reset.</summary>
    public SpecialOrderMessage ReadMessage()
    {
        if (_runtimeMessage is null)
        {
            _runtimeMessage = (SpecialOrderMessage)_message.Clone();
            _runtimeMessage.Prepare(string.Format(MessageIdFormat, Type, Id), Id);
        }

        return _runtimeMessage;
    }

    public void ResetMessage() => _runtimeMessage = null;
}
