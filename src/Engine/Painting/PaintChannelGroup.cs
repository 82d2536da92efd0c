namespace Palvane.Engine;

/// <summary>Matches painters to layers: a painter paints only the layers of its own group.</summary>
public readonly record struct PaintChannelGroup(int Index);
