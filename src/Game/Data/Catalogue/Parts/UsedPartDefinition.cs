namespace Palvane.Data;

/// <summary>A part that a VIP level expects, and the colour that it should get.</summary>
public sealed class UsedPartDefinition(string partId, string? colorId)
{
    private const string BodyMark = "Body";

    private readonly string _partId = partId;
    private readonly string? _colorId = colorId;

    public string PartId => _partId;
    public string? ColorId => _colorId;

    /// <summary>Bodies are recognised by their ids.</summary>
    public bool IsBody => _partId.Contains(BodyMark);

    public static implicit operator UsedPartDefinition(string partId) => new(partId, null);

    public static implicit operator string(UsedPartDefinition definition) => definition.PartId;

    public override string ToString() => _partId;
}
