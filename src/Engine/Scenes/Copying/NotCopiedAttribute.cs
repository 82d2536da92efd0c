namespace Palvane.Engine;

/// <summary>
/// Marks run-time state: in a copy of the component, the field keeps the value its constructor gave it.
/// On a class, it marks every field of that type.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
