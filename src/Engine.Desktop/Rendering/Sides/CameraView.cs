namespace Palvane.Engine.Desktop;

/// <summary>Where a camera stood and how it saw, at one moment.</summary>
internal readonly record struct CameraView(Matrix4x4 WorldToCamera, Matrix4x4 ViewProjection)
{
    public static CameraView Of(Camera camera) => new(camera.View, camera.View * camera.Projection);
}
