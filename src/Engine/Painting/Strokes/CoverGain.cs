namespace Palvane.Engine;

/// <param name="Texel">Its place in the <see cref="TexelMap"/>.</param>
internal readonly record struct CoverGain(int Texel, byte From, byte To);
