/*
 * Edits a string from typed characters and keys while the field is selected, and mirrors it to a
 * label. Each change of the text goes through Edit, which applies the limit, moves the caret and
 * raises ValueChanged. Update reads the input; LateUpdate then hands the text to the label before
 * it places the caret, because the caret's position is read from the label's laid-out letters. The
 * selection itself is kept by the event system, which reports its gain and loss through
 * OnSelectionChanged.
 */
namespace Palvane.Engine;

/// <summary>One line of text that the player edits while the field is selected.</summary>
public class InputField : Selectable
{
    private const float BlinkSeconds = 1f;
    private const float CaretWidth = 1.5f;

    private string text = "";
    private float blinkStart;
    private Image? caret;

    public event Action<string>? ValueChanged;
    public event Action? Focused;

    /// <summary>The field lost the selection, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public Label? TextLabel { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => IsSelected;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    /// <summary>How many characters stand before the caret.</summary>
    public int CaretPosition
    {
        get;
        set
        {
            // The clamp lets callers step past either end, as the arrow keys do.
            field = Maths.Clamp(value, 0, text.Length);
            // Restarting the blink shows the caret for the half second after a move, so it stays
            // visible while typing.
            blinkStart = Time.RealNow;
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // The event system selects the field before it sends this event, so the caret placed below
        // replaces the one that OnSelectionChanged put at the end.
        base.OnPointerDown(pointer);
        if (TextLabel is not null && pointer.PositionIn(TextLabel.RectTransform) is { } point)
        {
            int before = 0;
            foreach (Letter letter in TextLabel.LaidOut.Letters)
            {
                // Counts the letters whose middle is left of the pointer. With letters 10 wide at
                // 0 and 10, a press at 12 passes the middle at 5 but not the one at 15, so the
                // caret goes to 1.
                before += letter.Pen.X + letter.Width / 2f < point.X ? 1 : 0;
            }

            CaretPosition = before;
        }
    }

    protected override void OnSelectionChanged(bool isSelected)
    {
        if (isSelected)
        {
            CaretPosition = text.Length;
            Focused?.Invoke();
        }
        else
        {
            EditEnded?.Invoke(text);
        }
    }

    protected override void Update()
    {
        if (IsFocused && IsInteractable)
        {
            // Typed text goes in before the key is obeyed, so an Enter in the same frame submits
            // it too.
            Insert(Input.TypedText);
            Obey(Input.PressedKey);
        }
    }

    protected override void LateUpdate()
    {
        TextLabel?.Text = text;
        Placeholder?.Enabled = text.Length == 0;
        PlaceCaret();
    }

    protected void PlaceCaret()
    {
        if (TextLabel is null)
        {
            return;
        }

        caret ??= TextLabel.AddChild("Caret", new Image { IsRaycastTarget = false });
        caret.Enabled = IsFocused && Maths.Repeat(Time.RealNow - blinkStart, BlinkSeconds) < BlinkSeconds / 2f;
        caret.Color = TextLabel.Color;

        TextLayout layout = TextLabel.LaidOut;
        // The layout can hold fewer letters than the text has characters, so the index is held
        // within it.
        int before = Math.Min(CaretPosition, layout.Letters.Length);
        float x = before == 0 ? layout.Bounds.X : layout.Letters[before - 1].Pen.X + layout.Letters[before - 1].Width;
        caret.Sized(CaretWidth, layout.FontSize).Transform.LocalPosition = new Vector3(x, layout.Bounds.Center.Y, 0f);
    }

    private void Insert(string typed)
    {
        if (typed.Length > 0)
        {
            // With a limit of 10 and 8 characters present, 2 more are taken. If the limit was
            // lowered below the length, room is negative and Take yields nothing.
            int room = CharacterLimit > 0 ? CharacterLimit - text.Length : int.MaxValue;
            string accepted = string.Concat(typed.Where(character => !char.IsControl(character)).Take(room));
            Edit(text.Insert(CaretPosition, accepted), CaretPosition + accepted.Length);
        }
    }

    private void Obey(Key? key)
    {
        switch (key)
        {
            case Key.Backspace when CaretPosition > 0:
                Edit(text.Remove(CaretPosition - 1, 1), CaretPosition - 1);
                break;
            case Key.Delete when CaretPosition < text.Length:
                Edit(text.Remove(CaretPosition, 1), CaretPosition);
                break;
            case Key.Left or Key.Right:
                CaretPosition += key == Key.Left ? -1 : 1;
                break;
            case Key.Home or Key.End:
                CaretPosition = key == Key.Home ? 0 : text.Length;
                break;
            case Key.Enter:
                // Raised while the field is still selected, so Submitted comes before the
                // EditEnded that Deselect causes.
                Submitted?.Invoke(text);
                Deselect();
                break;
            case Key.Escape:
                Deselect();
                break;
        }
    }

    private void Edit(string edited, int caretPosition)
    {
        string before = text;
        text = CharacterLimit > 0 && edited.Length > CharacterLimit ? edited[..CharacterLimit] : edited;
        // Set after the text, because the caret is clamped to the new length.
        CaretPosition = caretPosition;
        // Compared after the cut: at a limit of 3, setting "abcd" over "abc" raises nothing.
        if (text != before)
        {
            ValueChanged?.Invoke(text);
        }
    }
}
