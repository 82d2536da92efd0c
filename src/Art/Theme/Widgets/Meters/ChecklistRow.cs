namespace Palvane.Art;

public sealed class ChecklistRow : Component
{
    public const string OnBool = "Bool_IsOn";

    public required Label Label { get; init; }

    /// <summary>Ticks the row while <see cref="OnBool"/> is set.</summary>
    public required Animator Animator { get; init; }
}
