namespace Quendra.Panels;

/// <summary>An input field and the control that follows it.</summary>
public readonly record struct InputFieldActivation(InputField Field, Selectable? NextObject);
