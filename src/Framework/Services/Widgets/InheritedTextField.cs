namespace Quendra.Panels;

/// <summary>Gives a label the font size of another.</summary>
public class InheritedTextField : QuendraBase
{
    private Label? _thisLabel;
    private readonly Label? _parentLabel;

    public Label? ThisLabel
    {
        get => _thisLabel;
        set => _thisLabel = value;
    }

    public Label? ParentLabel
    {
        get => _parentLabel;
        init => _parentLabel = value;
    }

    /// <summary>Fills in what the set-up lacks.</summary>
    public void Reset() => _thisLabel ??= GetComponent<Label>();

    protected override void OnEnable()
    {
        if (_parentLabel is not null)
        {
            _thisLabel?.FontSize = _parentLabel.FontSize;
        }
    }
}
