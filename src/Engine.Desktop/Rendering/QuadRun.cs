namespace Palvane.Engine.Desktop;

/// <summary>Consecutive quads of a <see cref="DrawList"/> that share a texture.</summary>
/// <param name="Area">The pixels they may draw to.</param>
internal readonly record struct QuadRun(Texture Texture, int FirstQuad, int QuadCount, PixelRect Area);
