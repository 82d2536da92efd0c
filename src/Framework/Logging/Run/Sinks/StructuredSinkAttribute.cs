namespace Orrindel.Logging;

/// <summary>The run logger builds every sink marked with this, without arguments, and writes to it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class StructuredSinkAttribute : Attribute;
