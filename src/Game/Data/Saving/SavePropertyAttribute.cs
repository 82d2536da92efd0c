/// <summary>Marks a non-public field or a public property of a <see cref="SaveableBehaviour"/> for saving.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavePropertyAttribute : Attribute;
