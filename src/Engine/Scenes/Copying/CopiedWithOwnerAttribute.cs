namespace Palvane.Engine;

/// <summary>Marks a plain class that is part of the component holding it, so each copy gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
