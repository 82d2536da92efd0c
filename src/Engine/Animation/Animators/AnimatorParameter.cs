namespace Palvane.Engine;

/// <param name="Value">1 or 0 for a bool or a trigger.</param>
public readonly record struct AnimatorParameter(string Name, AnimatorParameterType Type, float Value);
