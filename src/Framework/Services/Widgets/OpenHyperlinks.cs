/*
 * Finds the link under a click in a label and has the platform open it; a click beside a link does
 * nothing.
 */
namespace Quendra.Panels;

/// <summary>Opens the web and mail links of a label when they are clicked.</summary>
public class OpenHyperlinks : QuendraBase, IPointerClickHandler
{
    private Label _text = null!;
    private Camera? _camera;

    public Label Text
    {
        get => _text;
        set => _text = value;
    }

    public Camera? Camera
    {
        // Searched for at the first read and then kept: the camera of the first active canvas
        // without a parent, or the main camera if that gives none. A null result is not kept, so
        // the next read searches again.
        get =>
            _camera ??=
                Scene
                    .FindAll<Canvas>()
                    .Find(canvas => canvas.IsActiveAndEnabled && canvas.Transform.Parent is null)
                    ?.Camera
                ?? Camera.Main;
        init => _camera = value;
    }

    /// <summary>Fills in what the set-up lacks.</summary>
    public void Reset() => _text ??= RequireComponent<Label>();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Camera is null)
        {
            Log.Warning($"No camera found when trying to open hyper links on field {_text.Name}");
        }
        else if (_text.FindLink(pointer.Position) is { } link)
        {
            Application.OpenUrl(link);
        }
    }
}
