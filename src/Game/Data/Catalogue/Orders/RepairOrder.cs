/*
 * Links a cleaning job to its level and dirt texture, and has ShoeSpriteManager supply the picture
 * for the customer's message.
 */
namespace Palvane.Data;

/// <summary>A customer's dirty shoe, which the player first cleans and then paints.</summary>
public sealed class RepairOrder : SpecialOrder
{
    private readonly string _levelId = "";
    private readonly ArtRef<Texture2D> _dirtTexture = ArtRef<Texture2D>.None;

    /// <summary>
    /// Also becomes part of the message id: order 7 gets RepairOrderMessageFor_7.
    /// </summary>
    public override SpecialOrderType Type => SpecialOrderType.RepairOrder;
    public override bool UsesMessageAttachment => true;

    public string LevelId => _levelId;
    public Texture2D DirtTexture => _dirtTexture.Required;

    public override void LoadAttachment(Action<Sprite> doneCallback) =>
        ShoeSpriteManager.Instance.GetSpriteForRepairOrder(this, doneCallback);
}
