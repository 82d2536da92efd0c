namespace Palvane.Engine;

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
