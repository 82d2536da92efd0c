/*
 * Describes one part: its type, the shoe models it fits, and the art that shows it. UseDefault
 * settles the choice between default and alternative art for model and material together, while
 * each icon chooses for itself in IconToUse. SneakerPartsLibrary instantiates ModelToUse, then
 * puts MaterialToUse on the paintable renderers.
 */
namespace Palvane.Data;

/// <summary>A piece from which sneakers are built.</summary>
public sealed class SneakerPart : AccessoryData
{
    private SneakerPartType _type = SneakerPartType.HeelCounter;
    private ShoeModel _validForModels;
    private ArtRef<SceneObject> _model = ArtRef<SceneObject>.None;
    private readonly ArtRef<SceneObject> _copyRightModel = ArtRef<SceneObject>.None;
    private readonly List<SneakerPartIcon> _icons = [];
    private ArtRef<Material> _material = ArtRef<Material>.None;
    private readonly ArtRef<Material> _copyrightMaterial = ArtRef<Material>.None;

    public override AccessoryType AccessoryType => AccessoryType.ShoePart;

    public SneakerPartType Type
    {
        get => _type;
        set => _type = value;
    }

    public ShoeModel ValidForModels
    {
        get => _validForModels;
        set => _validForModels = value;
    }

    public SceneObject? Model
    {
        get => _model.Value;
        set => _model = ArtRef<SceneObject>.To(value);
    }

    public Material? Material
    {
        get => _material.Value;
        set => _material = ArtRef<Material>.To(value);
    }

    public List<SneakerPartIcon> Icons => _icons;

    /// <summary>An alternative model is passed over only while the development menu says so.</summary>
    public bool UseDefault => !_copyRightModel.IsSet || AlternativeArt.IsSwitchedOn == false;

    public SceneObject ModelToUse => (UseDefault ? _model : _copyRightModel).Required;
    /// <summary>
    /// The choice hangs on the alternative model, so while that is in use _material does not fill
    /// in for an unset _copyrightMaterial.
    /// </summary>
    public Material? MaterialToUse => (UseDefault ? _material : _copyrightMaterial).Value;

    /// <summary>
    /// A body gives its first icon whatever the model, and throws if it has none. Other types give
    /// null when no icon matches the model.
    /// </summary>
    public Sprite? GetIconForModel(ShoeModel model) =>
        _type == SneakerPartType.MainBody ? _icons.First().IconToUse : FindIcon(model)?.IconToUse;

    public Sprite? GetPrimaryIcon() => FindIcon(ShoeModel.Low)?.Icon ?? _icons.FirstOrDefault()?.Icon;

    /// <summary>Adds the icon for the model that its name mentions.</summary>
    public void AddIcon(Sprite icon)
    {
        // The match is case-sensitive, and a name without "Low" counts as High even if it mentions
        // neither model.
        ShoeModel model = icon.Name.Contains("Low") ? ShoeModel.Low : ShoeModel.High;
        _icons.Add(new SneakerPartIcon { Model = model, Icon = icon });
    }

    public bool IsMissingIcons(Sprite defaultIcon) => _icons.Exists(icon => icon.Icon == defaultIcon);

    private SneakerPartIcon? FindIcon(ShoeModel model) => _icons.Find(icon => icon.Model == model);
}
