/*
 * Chooses a pattern by input type and tests the whole text of the field against it. GetValidity
 * does the work only when called: typing does not update IsValid, so callers ask again before
 * relying on it. The colour and the image follow the result, and focusing the field resets them
 * without touching IsValid.
 */
using System.Text.RegularExpressions;

/// <summary>Checks the text of an input field when asked, and marks a wrong one until the field is selected again.</summary>
public sealed partial class InputValidatorHelper : Component
{
    /// <summary>
    /// The pattern parts are constants because the attributes below accept nothing else.
    /// </summary>
    private const string Atom = @"[\w!#$%&'*+\-/=?^`{|}~]+";
    /// <summary>
    /// Begins and ends with a letter or digit; hyphens may stand only between, so "a-b" fits and
    /// "-a" does not.
    /// </summary>
    private const string DomainLabel = @"[^\W_]([\w\-~]*[^\W_])?";
    /// <summary>
    /// Needs +61 or a leading 0, then one of 2, 3, 4, 7 or 8, then eight digits, each with an
    /// optional space or hyphen before it. "(02) 5550 1234" fits.
    /// </summary>
    private const string Subscriber = @"(\+61 ?\(?0?|\(?0)[2-478]\)?([ \-]?[0-9]){8}";
    /// <summary>
    /// Six digits after a four-digit prefix, or four after 13, as in "13 55 12".
    /// </summary>
    private const string Service = @"(1300|1800|1900|1902)([ \-]?[0-9]){6}|13([ \-]?[0-9]){4}";

    public InputType inputType;
    public string errorMessage = "";
    public Color validTextColor = Color.White;
    public Color invalidTextColor = Color.Red;
    public SceneObject? invalidImage;
    public required InputField inputField;

    public enum InputType
    {
        Email,
        AUPhone,
        Postcode,
        MobilePhone,
    }

    public bool IsValid { get; private set; }
    public InputField InputField => inputField;
    public string ErrorMessage => errorMessage;

    [GeneratedRegex(
        $@"^({Atom}(\.{Atom})*|""([^""\\]|\\.)*"")@({DomainLabel}\.)+{DomainLabel}\.?$",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Email { get; }

    [GeneratedRegex($"^({Subscriber}|{Service})$")]
    private static partial Regex Phone { get; }

    [GeneratedRegex($"^{Subscriber}$")]
    private static partial Regex MobilePhone { get; }

    [GeneratedRegex("^[2-7]{1}[0-9]{3}$")]
    private static partial Regex Postcode { get; }

    /// <summary>An empty text is not valid, but is not marked either.</summary>
    public bool GetValidity()
    {
        if (string.IsNullOrWhiteSpace(inputField.Text))
        {
            return IsValid = false;
        }

        Regex? pattern = inputType switch
        {
            InputType.Email => Email,
            InputType.AUPhone => Phone,
            InputType.Postcode => Postcode,
            InputType.MobilePhone => MobilePhone,
            _ => null,
        };
        // An input type without a pattern leaves the last result standing.
        IsValid = pattern?.IsMatch(inputField.Text) ?? IsValid;
        Mark(IsValid);
        return IsValid;
    }

    protected override void OnEnable()
    {
        MarkValid();
        inputField.Focused += MarkValid;
    }

    /// <summary>
    /// Paired with OnEnable, so enabling the field again does not add the handler twice.
    /// </summary>
    protected override void OnDisable() => inputField.Focused -= MarkValid;

    private void MarkValid() => Mark(isValid: true);

    private void Mark(bool isValid)
    {
        invalidImage?.SetActive(!isValid);
        inputField.TextLabel?.Color = isValid ? validTextColor : invalidTextColor;
    }
}
