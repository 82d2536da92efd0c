namespace Palvane.Game.Tests;

// Painting and cleaning. These steps start and end on the in-level screen.
public sealed partial class Playthrough
{
    /// <summary>How finely the player looks the shoe over, in world units.</summary>
    private const float LookingStep = 0.04f;

    /// <summary>The distance between the rows of a sweep, in world units.</summary>
    private const float SweepPitch = 0.22f;

    public PaintManager Paint => LevelManager.Instance.PaintManager;

    private static Camera WorkshopCamera => CameraManager.Instance.CurrentMainCamera;

    /// <summary>Waits until the shoe has arrived, and lists the points of each section that are in plain sight.</summary>
    public ILookup<ShoeSection, Vector3> LookAtShoe()
    {
        WaitFor(Screens.InGameScreen);
        Host.RunUntil(() => !Screens.HideSceneCanvas.IsActiveAndEnabled);
        Host.RunFor(1f);

        var seen = new List<(ShoeSection Section, Vector3 Point)>();
        for (float y = -0.2f; y < 3f; y += LookingStep)
        {
            for (float x = -2f; x < 2f; x += LookingStep)
            {
                if (SectionAlong(new Ray(new Vector3(x, y, 0f), Vector3.Forward)) is { } sighting)
                {
                    seen.Add(sighting);
                }
            }
        }

        return seen.ToLookup(each => each.Section, each => each.Point);
    }

    /// <summary>Selects every section in turn and goes over what can be seen of it.</summary>
    /// <param name="beforeSection">For picking a paint.</param>
    public void PaintEverything(Action<ShoeSection>? beforeSection = null)
    {
        foreach (IGrouping<ShoeSection, Vector3> section in LookAtShoe())
        {
            beforeSection?.Invoke(section.Key);
            HoldSection(section);
            Sweep(section);
            LiftBrush();
        }
    }

    public void CleanEverything()
    {
        List<Vector3> shoe = [.. LookAtShoe().SelectMany(section => section)];
        Player.Press(WorkshopCamera.WorldToScreenPoint(shoe[shoe.Count / 2]).XY);
        Host.Step(3);
        Sweep(shoe);
        LiftBrush();
    }

    /// <summary>Presses well inside the section, and keeps holding once it is selected.</summary>
    public void HoldSection(IGrouping<ShoeSection, Vector3> section)
    {
        Vector3 spot = section
            .Where(point => SectionAlong(WorkshopCamera.ScreenPointToRay(OnScreen(point)))?.Section == section.Key)
            .MaxBy(point => section.Count(other => Vector3.Distance(point, other) < 3f * LookingStep));
        Player.Press(OnScreen(spot));
        Host.RunUntil(() => Paint.SectionSelector.CurrentSection == section.Key, description: $"{section.Key.Name}");

        static Vector2 OnScreen(Vector3 point) => WorkshopCamera.WorldToScreenPoint(point).XY;
    }

    /// <summary>Moves the held pointer as far as it takes to bring the brush to a point of the world.</summary>
    public void SteerBrushTo(Vector2 point, int frames = 1)
    {
        float gearing = ContentManager.Instance.BrushLibrary.Constants.BrushDeltaMultiplier;
        Vector3 finger = WorkshopCamera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 10f));
        Vector3 way = new Vector3(point - Paint.Brush.Transform.Position.XY, 0f) / gearing;
        for (int frame = 1; frame <= frames; frame++)
        {
            Player.MoveTo(WorkshopCamera.WorldToScreenPoint(finger + way * frame / frames).XY);
        }
    }

    /// <summary>Lets go, and waits for the camera and the counters.</summary>
    public void LiftBrush()
    {
        Player.Release();
        Host.RunFor(0.4f);
    }

    private static (ShoeSection Section, Vector3 Point)? SectionAlong(Ray ray) =>
        Physics.Raycast(ray, out RaycastHit hit) && hit.Collider.GetComponent<ShoeSection>() is { } section
            ? (section, hit.Point)
            : null;

    private void Sweep(IEnumerable<Vector3> points)
    {
        foreach (IGrouping<int, Vector3> row in points.GroupBy(point => Maths.FloorToInt(point.Y / SweepPitch)))
        {
            float y = row.Average(point => point.Y);
            SteerBrushTo(new Vector2(row.Min(point => point.X), y));
            SteerBrushTo(new Vector2(row.Max(point => point.X), y));
        }
    }
}
