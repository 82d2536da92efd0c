namespace Palvane.Engine;

/// <summary>From left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
