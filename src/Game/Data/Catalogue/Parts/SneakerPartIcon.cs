namespace Palvane.Data;

/// <summary>How a part looks in the builder's tray, for one shoe model.</summary>
public sealed class SneakerPartIcon
{
    private ShoeModel _model;
    private ArtRef<Sprite> _icon = ArtRef<Sprite>.None;
    private readonly ArtRef<Sprite> _copyrightIcon = ArtRef<Sprite>.None;

    public ShoeModel Model
    {
        get => _model;
        set => _model = value;
    }

    public Sprite? Icon
    {
        get => _icon.Value;
        set => _icon = ArtRef<Sprite>.To(value);
    }

    public Sprite? IconToUse => AlternativeArt.Choose(_icon, _copyrightIcon);
}
