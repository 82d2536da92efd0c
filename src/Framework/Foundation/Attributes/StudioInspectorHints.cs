using Quendra.Helpers;

namespace Orrindel.Utils;

public sealed class HideInSubClassAttribute : InspectorAttribute;

/// <summary>Offers the value as a choice of drawing order.</summary>
public sealed class SortingLayerAttribute : InspectorAttribute;

/// <summary>Offers the value as a choice of layer.</summary>
public sealed class LayerAttribute : InspectorAttribute;
