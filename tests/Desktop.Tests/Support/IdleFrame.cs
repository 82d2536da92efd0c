namespace Palvane.Desktop.Tests;

/// <summary>What a frame of the <see cref="ProbeScene"/> allocated, and what it saw.</summary>
/// <param name="Seconds">Since the frame before.</param>
/// <param name="Pointer">As the engine has it, in pixels from the bottom left of the picture.</param>
internal readonly record struct IdleFrame(long Bytes, float Seconds, Vector2 Size, Vector2 Pointer);
