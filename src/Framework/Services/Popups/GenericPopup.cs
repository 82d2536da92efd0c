/*
 * Fills a popup with texts, actions and an optional picture. Init does the whole set-up and can be
 * called again to reuse the popup. HandleError and SetImage change a single part, also while the
 * popup is open. The headline and info labels are required; the other parts may be missing, except
 * that a picture needs a ContentImage.
 */
using Quendra.Extensions;

namespace Quendra.Panels;

/// <summary>A message with up to two buttons, whose actions decide when it closes.</summary>
public class GenericPopup : PopupBase
{
    private readonly Label _headlineLabel = null!;
    private readonly Label _infoTextLabel = null!;
    private readonly Label? _errorTextLabel;
    private readonly Label? _closeLabel;
    private readonly Label? _submitLabel;
    private readonly Image? _contentImage;

    public Label HeadlineLabel
    {
        get => _headlineLabel;
        init => _headlineLabel = value;
    }

    public Label InfoTextLabel
    {
        get => _infoTextLabel;
        init => _infoTextLabel = value;
    }

    public Label? ErrorTextLabel
    {
        get => _errorTextLabel;
        init => _errorTextLabel = value;
    }

    public Label? CloseLabel
    {
        get => _closeLabel;
        init => _closeLabel = value;
    }

    public Label? SubmitLabel
    {
        get => _submitLabel;
        init => _submitLabel = value;
    }

    public Image? ContentImage
    {
        get => _contentImage;
        init => _contentImage = value;
    }

    /// <summary>A button without a text is hidden.</summary>
    public void Init(
        string headline,
        string infoText,
        string? submitText,
        string? cancelText,
        Action? submitAction,
        Action? cancelAction,
        Sprite? sprite = null,
        EscapeButtonAction? backAction = null
    )
    {
        SubmitButton?.SafeAddListener(submitAction);
        BackButton?.SafeAddListener(cancelAction);
        // Null and empty texts both count as none. With submitText "OK" and cancelText null, only
        // the submit button is visible.
        BackButton?.SceneObject.SetActive(!string.IsNullOrEmpty(cancelText));
        SubmitButton?.SceneObject.SetActive(!string.IsNullOrEmpty(submitText));
        _headlineLabel.Text = headline;
        _infoTextLabel.Text = infoText;
        // Assigned even when null, so an action from an earlier Init does not stay behind.
        CustomBackAction = backAction;
        ShowIfGiven(_submitLabel, submitText);
        ShowIfGiven(_closeLabel, cancelText);
        HandleError("");
        // Hidden first and shown again only by SetImage, so a reused popup does not keep the last
        // picture.
        _contentImage?.SceneObject.SetActive(false);
        if (sprite is not null)
        {
            SetImage(sprite);
        }
    }

    /// <summary>
    /// Replaces the whole text, so errors do not add up. Does nothing without an error label.
    /// </summary>
    public void HandleError(string error) => _errorTextLabel?.Text = error;

    public void SetImage(Sprite sprite)
    {
        // Init with a sprite ends up here too, and throws after the texts and buttons have been
        // set.
        if (_contentImage is null)
        {
            throw new NotSupportedException(
                "No image has been connected to the popup. Plesase attach an image to the content image property and try again"
            );
        }

        _contentImage.Sprite = sprite;
        _contentImage.SceneObject.SetActive(true);
    }

    private static void ShowIfGiven(Label? label, string? text)
    {
        // Without a text the label keeps its old one; Init has hidden the matching button in that
        // case.
        if (!string.IsNullOrEmpty(text))
        {
            label?.Text = text;
        }
    }
}
