/*
 * Supplies the art that special orders share: a default dirt texture and one badge per order type,
 * found by searching the type setups.
 */
namespace Palvane.Data;

public sealed class SpecialOrderConstants
{
    private readonly ArtRef<Texture2D> _defaultRepairOrderDirt = ArtRef<Texture2D>.None;
    /// <summary>
    /// The first entry for a type wins. A type without an entry makes GetIconForType return null.
    /// </summary>
    private readonly List<SpecialOrderTypeSetup> _typeSetups = [];

    public Texture2D? DefaultRepairOrderDirt => _defaultRepairOrderDirt.Value;

    /// <summary>The badge on the reference picture of such an order.</summary>
    public Sprite? GetIconForType(SpecialOrderType orderType) =>
        _typeSetups.Find(setup => setup.Type == orderType)?.HexagonIcon;

    public sealed class SpecialOrderTypeSetup
    {
        private readonly SpecialOrderType _type = SpecialOrderType.RepairOrder;
        private readonly ArtRef<Sprite> _hexagonIcon = ArtRef<Sprite>.None;

        public SpecialOrderType Type => _type;
        public Sprite? HexagonIcon => _hexagonIcon.Value;
    }
}
