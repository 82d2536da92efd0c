using System.Reflection;

namespace Palvane.Data;

/// <summary>A level of the shoe catalogue, unlocked by the count of completed designs.</summary>
public class NormalLevelData : LevelData
{
    private int sellFrequency;
    private readonly DisplayType displayType = DisplayType.Normal;
    private readonly LevelGroup _group = LevelGroup.Common;
    private int _position;
    private readonly bool _transferToVIP = false;
    private readonly bool _transferToGift = false;
    private LevelMetaData? _metaData;
    private ArtRef<Material> _defaultMaterial = ArtRef<Material>.None;

    public override LevelType LevelType => LevelType.Normal;
    public override LevelGroup Group => _group;

    /// <summary>A shelved design earns its price divided by this, per unit of the sales cycle's time.</summary>
    public int SellFrequency
    {
        get => sellFrequency;
        protected set => sellFrequency = value;
    }

    public DisplayType DisplayType => displayType;

    /// <summary>The level's row in the import table.</summary>
    public int Position => _position;

    public bool TransferToVIP => _transferToVIP;
    public bool TransferToGift => _transferToGift;
    public LevelMetaData? MetaData => _metaData;

    public Material? DefaultMaterial
    {
        get => _defaultMaterial.Value;
        set => _defaultMaterial = ArtRef<Material>.To(value);
    }

    public IEnumerable<SceneObject> Assets =>
        new[] { paintingPrefab, shopPrefab }.Where(asset => asset.IsSet).Select(asset => asset.Required);

    /// <summary>Takes over the values of a row of the import table.</summary>
    public virtual void Read(RawShoeData rawData)
    {
        _position = rawData.Position;
        DesignsToUnlock = rawData.DesignsToUnlock ?? 0;
        RatingValues = [rawData.Level1, rawData.Level2, rawData.Level3, rawData.Level4, rawData.Level5];
        sellFrequency = rawData.CashFrequency;
        _metaData ??= new LevelMetaData();
        _metaData.HighPolyFbxName = rawData.HighPolyFBX;
        _metaData.LowPolyFbxName = rawData.HighPolyFBX.Replace("_HP", "_Low");
    }

    /// <summary>Takes over what was authored for another level, skipping the fields that this kind of level lacks.</summary>
    protected void CopyAuthoredFields(NormalLevelData source, Action<Exception>? onSkipped = null)
    {
        foreach (FieldInfo field in AuthoredFields.Of(source.GetType()))
        {
            try
            {
                field.SetValue(this, field.GetValue(source));
            }
            catch (ArgumentException exception)
            {
                onSkipped?.Invoke(exception);
            }
        }
    }
}
