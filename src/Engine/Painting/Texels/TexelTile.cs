namespace Palvane.Engine;

/// <summary>A run of a <see cref="TexelMap"/>'s texels that are neighbours in the texture, and the ball that holds them.</summary>
internal readonly record struct TexelTile(int First, int Count, PixelRect Area, Vector3 Centre, float Radius);
