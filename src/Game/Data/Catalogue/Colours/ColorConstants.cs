/*
 * Catalogue settings for colours: the range that random base grays come from, a clear colour each
 * for albedo, gloss and normal, and the alpha of premium paints. File keys omit the leading
 * underscores.
 */
namespace Palvane.Data;

public sealed class ColorConstants
{
    private readonly MinMaxColor _defaultGrayRange = new();
    private readonly Color _defaultAlbedoClearColor = Color.Clear;
    private readonly Color _defaultGlossClearColor = Color.Clear;
    private readonly Color _defaultNormalClearColor = Color.Clear;
    private readonly float _alphaForPremiumPaints = 0.9f;

    public MinMaxColor DefaultGrayRange => _defaultGrayRange;
    public Color DefaultAlbedoClearColor => _defaultAlbedoClearColor;
    public Color DefaultGlossClearColor => _defaultGlossClearColor;
    public Color DefaultNormalClearColor => _defaultNormalClearColor;
    public float AlphaForPremiumPaints => _alphaForPremiumPaints;
}
