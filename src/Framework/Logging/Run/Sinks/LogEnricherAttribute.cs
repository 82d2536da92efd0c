namespace Orrindel.Logging;

/// <summary>The run logger builds every enricher marked with this, without arguments, and applies it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class LogEnricherAttribute : Attribute;
