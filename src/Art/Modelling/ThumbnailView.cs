namespace Palvane.Art;

/// <summary>How a <see cref="Thumbnail"/> looks at its model, without perspective.</summary>
/// <param name="Pitch">Degrees by which it looks down.</param>
/// <param name="Window">The part of the turned model that is shown; with none, all of it.</param>
/// <param name="Fill">The share of the picture that a whole model takes up.</param>
public sealed record ThumbnailView(float Pitch = 0f, float Yaw = 0f, Rect? Window = null, float Fill = 0.94f);
