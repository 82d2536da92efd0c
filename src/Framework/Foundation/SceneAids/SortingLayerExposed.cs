namespace Orrindel.Utils;

/// <summary>Marks an object whose drawing order editing tools should offer.</summary>
public sealed class SortingLayerExposed : Component;
