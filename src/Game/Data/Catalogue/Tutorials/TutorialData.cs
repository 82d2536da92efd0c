namespace Palvane.Data;

public sealed class TutorialData : ContentItem
{
    private readonly TutorialType _type = TutorialType.Popup;
    private readonly string _text = "";
    private readonly string _animatorBool = "";
    private readonly bool _autoComplete = false;
    private readonly ArtRef<Sprite> _background = ArtRef<Sprite>.None;

    public TutorialType Type => _type;
    public string Text => AuthoredText.Show(_text);

    /// <summary>The trigger that the tutorial screen sets on its animator.</summary>
    public string AnimatorBool => _animatorBool;

    /// <summary>Whether the step counts as done once it has been shown.</summary>
    public bool AutoComplete => _autoComplete;

    public Sprite? Background => _background.Value;
}
