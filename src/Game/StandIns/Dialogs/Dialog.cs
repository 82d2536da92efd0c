/*
 * Builds a panel of title, optional picture, message and buttons, then presents it on the modal
 * layer. The panel's height follows its contents. Pressing a button dismisses the dialog and then
 * runs that choice's action.
 */
namespace Palvane.Game.StandIns;

/// <summary>A message over the whole game with a column of choices, any of which dismisses it.</summary>
public sealed class Dialog : Component
{
    private const float Width = 311f;
    private const float Margin = 20f;
    private const float Spacing = 10f;
    private const float PictureHeight = 96f;
    private const float LargePictureHeight = 230f;
    private const float ButtonHeight = 48f;
    private const float PopSeconds = 0.3f;

    private readonly List<Button> buttons = [];

    /// <summary>
    /// Kept with Message so that LocalDialogs can tell whether the same alert is already on top.
    /// </summary>
    public string Title { get; private init; } = "";
    public string Message { get; private init; } = "";
    public IReadOnlyList<Button> Buttons => buttons;

    /// <summary>The texts are shown as they are given. The first choice is the main one.</summary>
    public static void Show(
        ModalLayer layer,
        string title,
        string message,
        Sprite? picture,
        params DialogChoice[] choices
    )
    {
        Dialog dialog = layer.AddChild("Dialog", new Dialog { Title = title, Message = message });
        dialog.AddScrim();
        // The height of 0 is only a start: the fitter grows the panel to hold the stacked
        // children.
        Component panel = dialog
            .AddPanel()
            .Centre(Width, 0f)
            .With(
                new ColumnLayout
                {
                    Padding = new Margins(Margin),
                    Spacing = Spacing,
                    StretchesChildren = true,
                }
            )
            .With(new ContentSizeFitter { FitsHeight = true });

        panel.AddLabel(Wording.Literal(title), TextStyle.Title).Sized(0f, 34f);
        if (picture is not null)
        {
            // A picture taller than 230 gets the large height, others 96: one of 512 is shown at
            // 230, one of exactly 230 at 96.
            bool isPhoto = picture.Size.Y > LargePictureHeight;
            panel.AddPicture(picture).Sized(0f, isPhoto ? LargePictureHeight : PictureHeight);
        }

        // The width is fixed at 311 - 2 × 20 = 271 so that the text wraps there and the fitter can
        // find its height.
        panel
            .AddLabel(Wording.Literal(message), TextStyle.Body)
            .Sized(Width - 2f * Margin, 0f)
            .With(new ContentSizeFitter { FitsHeight = true });
        foreach (DialogChoice choice in choices)
        {
            dialog.AddChoice(layer, panel, choice);
        }

        // From makes 0.85 the starting scale, growing to the panel's present one. Real time keeps
        // the pop moving while game time stands still.
        panel.Transform.TweenScale(0.85f, PopSeconds).From().SetEase(Ease.OutBack).InRealTime();
        layer.Present(dialog);
    }

    private void AddChoice(ModalLayer layer, Component panel, DialogChoice choice)
    {
        // The list is still empty for the first choice, so that one alone gets the main tone; the
        // button must be added to it only afterwards.
        Tone tone = buttons.Count == 0 ? Tone.Go : Tone.Cream;
        Button button = panel.AddButton(tone, Wording.Literal(choice.Caption)).Sized(0f, ButtonHeight);
        button.OnClick = () =>
        {
            // Dismissed first, so an action that opens another dialog does not find this one still
            // on the layer.
            layer.Dismiss(this);
            choice.OnChosen?.Invoke();
        };
        buttons.Add(button);
    }
}
