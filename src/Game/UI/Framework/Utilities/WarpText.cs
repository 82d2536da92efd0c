namespace Orrindel.UI;

/// <summary>Bends a label along a curve. The letters turn with its slope.</summary>
public sealed class WarpText : Component
{
    /// <summary>From 0 at the text's left end to 1 at its right.</summary>
    public AnimationCurve _vertexCurve = new((0f, 0f), (0.25f, 2f), (0.5f, 0f), (0.75f, 2f), (1f, 0f));

    public float _curveScale;
    public required Label _textComponent;

    private bool _canUpdate;

    protected override void OnEnable() => _canUpdate = true;

    protected override void Update()
    {
        if (_canUpdate)
        {
            _textComponent.Bend = across => _vertexCurve.Evaluate(across) * _curveScale;
            _canUpdate = false;
        }
    }
}
