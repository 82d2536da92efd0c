namespace Palvane.Engine;

/// <param name="Position">Where the emitter's shape is centred, in the space of the particles.</param>
public readonly record struct EmitParameters(Vector3? Position = null);
