using System.Runtime.InteropServices;

namespace Palvane.Engine.Desktop;

/// <summary>
/// What one camera shows this frame: its background, the world, then its overlays. It is recorded once, then drawn
/// in each region of the picture that changed.
/// </summary>
internal sealed class CameraPass(
    GL gl,
    ModelPainter modelPainter,
    QuadPainter quadPainter,
    DeviceCopies copies,
    DepthCopy depthCopy
)
{
    private readonly View view = new();
    private readonly DrawList overlays = new();
    private readonly List<Model> models = [];
    private readonly List<Step> steps = [];
    private Color? background;
    private Picture? depthTarget;
    private int worldSteps;
    private int firstOpenModel;

    /// <summary>What the camera's overlays lay over the window beyond the picture.</summary>
    public Vector4 SideShade => overlays.SideShade;

    /// <summary>Along the view, the mean depth of the world's models by the pixels they cover; none if none shows.</summary>
    public float? WorldDepth { get; private set; }

    /// <param name="side">With one, only the camera's world, as a part of the window beyond its picture sees it.</param>
    public void Record(Camera camera, ChangeMap changes, SideView? side = null)
    {
        models.Clear();
        steps.Clear();
        firstOpenModel = 0;
        view.LookThrough(camera, side);

        background = camera.Background;
        if (background is { } color)
        {
            changes.Stamp(view.Whole, HashCode.Combine(color));
        }

        depthTarget = camera.DepthTexture is { } depth && side is null ? copies.Of(depth).Picture : null;
        if (depthTarget is not null)
        {
            changes.Stamp(view.Whole, HashCode.Combine(depthTarget));
        }

        RecordWorld(changes, side is null ? camera.VisibleLayers : camera.VisibleLayers & camera.LayersPastPicture);
        WorldDepth = MeanDepth(CollectionsMarshal.AsSpan(models));
        worldSteps = steps.Count;
        overlays.Clear();
        if (side is null)
        {
            RecordOverlays(camera, changes);
        }
    }

    public void Draw(PixelRect region)
    {
        if (background is { } color)
        {
            gl.Fill(region, color);
        }

        quadPainter.Upload(overlays.Vertices);
        if (depthTarget is not null)
        {
            ClearDepth(region);
        }

        for (int index = 0; index < steps.Count; index++)
        {
            if (index == worldSteps)
            {
                KeepDepth(region);
            }

            Step step = steps[index];
            if (step.Quads is { } quads)
            {
                quadPainter.Draw(quads, view, region);
            }
            else
            {
                modelPainter.Draw(CollectionsMarshal.AsSpan(models)[step.Models], region);
            }
        }

        if (steps.Count == worldSteps)
        {
            KeepDepth(region);
        }
    }

    // Where the world leaves the depth buffer alone, its depth is the far plane's.
    private void ClearDepth(PixelRect region)
    {
        gl.ClipTo(region);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    // Before the overlays' models clear the depth buffer for themselves.
    private void KeepDepth(PixelRect region)
    {
        if (depthTarget is null)
        {
            return;
        }

        depthCopy.Keep(region, view.Whole);
        depthCopy.WriteInto(depthTarget, region);
    }

    private void RecordWorld(ChangeMap changes, LayerMask layers)
    {
        foreach (Renderer renderer in Renderer.InWorld)
        {
            if (layers.Contains(renderer.SceneObject.Layer))
            {
                AddModel(renderer, view.Whole);
            }
        }

        CloseModelGroup(changes);
    }

    private void RecordOverlays(Camera camera, ChangeMap changes)
    {
        for (int index = 0; index < camera.Overlays.Count; index++)
        {
            overlays.Clip = null;
            Log.Guard((Overlay: camera.Overlays[index], List: overlays), static call => call.Overlay.Draw(call.List));
        }

        foreach (ref readonly DrawList.Batch batch in overlays.Batches)
        {
            PixelRect clip = batch.Clip is { } area ? view.Covering(area.Min, area.Max) : view.Whole;
            if (batch.Model is { } model)
            {
                AddModel(model, clip);
            }
            else if (batch.Texture.Exists())
            {
                CloseModelGroup(changes);
                AddQuads(new QuadRun(batch.Texture, batch.FirstQuad, batch.QuadCount, clip), changes);
            }
        }

        CloseModelGroup(changes);
    }

    private static float? MeanDepth(ReadOnlySpan<Model> models)
    {
        (double weighted, double pixels) = (0d, 0d);
        foreach (ref readonly Model model in models)
        {
            double covered = (double)model.Area.Width * model.Area.Height;
            weighted += model.Depth * covered;
            pixels += covered;
        }

        return pixels > 0d ? (float)(weighted / pixels) : null;
    }

    // Models that tie keep the order they came in, so they cannot flicker.
    private void AddModel(Renderer renderer, PixelRect clip)
    {
        if (Model.Of(renderer, view, clip) is not { } model)
        {
            return;
        }

        int place = models.Count;
        while (place > firstOpenModel && model.IsDrawnBefore(CollectionsMarshal.AsSpan(models)[place - 1]))
        {
            place--;
        }

        models.Insert(place, model);
    }

    private void CloseModelGroup(ChangeMap changes)
    {
        if (firstOpenModel < models.Count)
        {
            Range group = firstOpenModel..models.Count;
            modelPainter.Stamp(CollectionsMarshal.AsSpan(models)[group], changes);
            steps.Add(new Step(group, Quads: null));
            firstOpenModel = models.Count;
        }
    }

    private void AddQuads(QuadRun run, ChangeMap changes)
    {
        int shared = HashCode.Combine(view.ViewProjection, run.Area, copies.Fingerprint(run.Texture));
        PixelRect covered = default;
        for (int quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount; quad++)
        {
            var corners = overlays.Vertices.Slice(quad * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad);
            PixelRect area = view.Footprint(corners).Intersection(run.Area);
            changes.Stamp(area, HashCode.Combine(shared, corners[0], corners[1], corners[2], corners[3]));
            covered = covered.Union(area);
        }

        steps.Add(new Step(Models: default, run with { Area = covered }));
    }

    /// <summary>Either a group of models that share a depth buffer, or a run of quads.</summary>
    private readonly record struct Step(Range Models, QuadRun? Quads);
}
