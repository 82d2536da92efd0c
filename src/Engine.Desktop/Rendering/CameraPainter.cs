/*
 * Paints a camera onto a picture in order: background, world models, overlays. Models collect in a
 * queue and are drawn as a group, and each group starts with a cleared depth buffer, so a later
 * group covers an earlier one whatever their depths. The view, overlay list and queue are reused
 * between calls, so Draw aims the view first and each pass ends by emptying the queue.
 */
namespace Palvane.Engine.Desktop;

/// <summary>Draws what one camera sees: its background, the world, then its overlays.</summary>
internal sealed class CameraPainter
{
    private readonly GL gl;
    /// <summary>
    /// The queue and both painters hold this same instance, so aiming it once in Draw aims them
    /// all.
    /// </summary>
    private readonly View view = new();
    private readonly DrawList overlays = new();
    private readonly ModelQueue queue;
    private readonly ModelPainter models;
    private readonly QuadPainter quads;

    public CameraPainter(GL gl, DeviceCopies copies)
    {
        this.gl = gl;
        var shaders = new ShaderLibrary(gl);
        queue = new ModelQueue(view);
        models = new ModelPainter(gl, view, shaders, copies);
        quads = new QuadPainter(gl, view, shaders, copies);
    }

    public void Draw(Camera camera, Picture picture)
    {
        view.LookThrough(camera);
        picture.Bind();
        if (camera.Background is { } background)
        {
            gl.Fill(background);
        }

        DrawWorld(camera);
        DrawOverlays(camera);
        gl.Unclip();
    }

    private void DrawWorld(Camera camera)
    {
        foreach (Renderer renderer in Renderer.InWorld)
        {
            if (camera.VisibleLayers.Contains(renderer.SceneObject.Layer))
            {
                queue.Add(renderer, view.Whole);
            }
        }

        DrawQueue();
    }

    private void DrawOverlays(Camera camera)
    {
        overlays.Clear();
        for (int index = 0; index < camera.Overlays.Count; index++)
        {
            // Keeps one overlay's clip from carrying over to the next.
            overlays.Clip = null;
            camera.Overlays[index].Draw(overlays);
        }

        quads.Upload(overlays.Vertices);
        foreach (ref readonly DrawList.Batch batch in overlays.Batches)
        {
            PixelRect clip = batch.Clip is { } area ? view.Covering(area.Min, area.Max) : view.Whole;
            if (batch.Model is { } model)
            {
                queue.Add(model, clip);
            }
            else
            {
                // Models queued so far lie beneath these quads. For models A and B, then quads,
                // then model C, A and B share one depth buffer and C gets a cleared one.
                DrawQueue();
                quads.Draw(batch, clip);
            }
        }

        DrawQueue();
    }

    private void DrawQueue()
    {
        if (queue.Models.IsEmpty)
        {
            return;
        }

        // The scissor limits clears too, so a clip left by a fill or by quads would leave old
        // depth outside it.
        gl.Unclip();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        models.Draw(queue.Models);
        queue.Clear();
    }
}
