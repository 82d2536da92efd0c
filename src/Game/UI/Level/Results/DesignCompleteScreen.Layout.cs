/*
 * Builds the painted shoe's result screen and the animation that reveals its stars. Build lays out
 * title, shoe and footer before AddReveal, which needs the stars that AddTitle made. The reveal
 * waits until Load fires one of two triggers: one runs the scan and then the stars, the other goes
 * straight to the stars. Some steps of the animation call back into the screen to play sounds and
 * report the end of the scan.
 */
namespace Palvane.UI;

public sealed partial class DesignCompleteScreen
{
    private const float ScanSeconds = 1.8f;
    private const float StarPitchSeconds = 0.25f;
    private const float StarPopSeconds = 0.3f;
    private const float ScanReach = 150f;

    public static DesignCompleteScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(DesignCompleteScreen)).Stretch();
        DesignCompleteScreen screen = root.SceneObject.Add<DesignCompleteScreen>();
        root.AddRewardBackdrop();
        screen.AddTitle(root);
        screen.AddShoe(root);
        screen.AddFooter(root);
        root.AddConfettiBurst();
        screen.header = Header.Build(root);

        // The reveal has a layer of its own, so it runs beside the screen's fade.
        screen.AddReveal(root.AnimateAsFade().AddLayer(), root);
        screen.canvasGroup = root.RequireComponent<CanvasGroup>();
        // The discard routine waits for the flag that this handler sets.
        screen.OnHide += screen.OnClosingAnimationComplete;
        return screen;
    }

    private void AddTitle(RectTransform root)
    {
        Plaque ribbon = root.AddRibbon(default);
        (titleImage, titleLabel) = (ribbon.Face, ribbon.Label);
        // One sprite for each title in the same order, because PickTitle uses one index for both
        // lists.
        _titleSprites = [.. Titles.Select(title => Ornaments.Ribbon(title.Tone))];
        stars = root.AddStars().PlaceCentre(187.5f, 146, 260, 50).Marks.ConvertAll(mark => mark.SceneObject);
    }

    private void AddShoe(RectTransform root)
    {
        root.AddPlate(Ornaments.Glow, Color.White with { A = 0.55f }).PlaceCentre(187.5f, 315, 400, 330);
        shoeSpawner = UIShoeSpawner.Build(root, shoeLength: 285).PlaceCentre(187.5f, 320, 0, 0);

        Image frame = root.AddPlate(Plates.ReferenceFrame).PlaceCentre(187.5f, 484, 124, 100).Tilt(2.5f);
        referenceImage = frame.AddWell(Palette.Pastels[1]).Stretch(9f, 9f, 9f, 13f).AddPicture().Stretch(2f);
        referenceDesign = frame.SceneObject;
    }

    private void AddFooter(RectTransform root)
    {
        _discardButton = root.AddIconButton(Tone.Coral, "trash").Place(15, 555, 58, 58);
        _discardButton.OnClick = OnPressDiscard;
        ContinueButton = root.AddButton(Tone.Go, "LevelCompleteScreen/ButtonContinue").Place(84, 554, 207, 60);
        ContinueButton.OnClick = OnPressContinue;
        shareScreenshotButton = ShareScreenshotButton.Build(root, OnPressShare).Place(302, 555, 58, 58);
    }

    /// <summary>A beam passes over a VIP's shoe and back; then the stars land one by one.</summary>
    private void AddReveal(AnimatorLayer reveal, RectTransform root)
    {
        // Starts inactive; only the scanning state shows it. Its resting place is read below as
        // the centre of the sweep.
        Image beam = root.AddPlate(Ornaments.Glow, Tone.Sky.Top).Centre(60, 320, dy: -18).Inactive();
        beam.AddBox(Color.White, 2f).Centre(4, 220);
        Vector2 middle = beam.RectTransform.AnchoredPosition;

        AnimatorState waiting = reveal.State("Waiting");
        // The cosine makes one trip over and back: at time 0 the beam is 150 left of the middle,
        // at 0.5 it is 150 right, and at 1 it is left again. The scan reports its end before the
        // stars take over.
        AnimatorState scanning = reveal
            .State("Scanning", ScanSeconds)
            .Show(beam.SceneObject, true)
            .Slide(beam.RectTransform, time => middle - Vector2.UnitX * ScanReach * MathF.Cos(MathF.Tau * time))
            .At(0f, PlayScanSFX)
            .At(ScanSeconds, OnScanComplete)
            .Then("Stars");
        // The last star ends one pitch before the state does. With three stars the state lasts 4 ×
        // 0.25 + 0.3 = 1.3 seconds, and the last star pops from 0.75 to 1.05.
        AnimatorState landing = reveal.State("Stars", (stars.Count + 1) * StarPitchSeconds + StarPopSeconds);
        foreach ((int index, SceneObject star) in stars.Index())
        {
            float start = (index + 1) * StarPitchSeconds;
            // Both earlier states hold the stars at zero, or they would be in view before they
            // land.
            waiting.Scale(star.Transform, 0f);
            scanning.Scale(star.Transform, 0f);
            landing.During(start, start + StarPopSeconds).Scale(star.Transform, 0f, 1f, Ease.OutBack);
            // Each pass of the loop has its own index, so each callback keeps its own number. It
            // runs for unearned stars too, and PlayStarSound skips those.
            landing.At(start, () => PlayStarSound(index + 1));
        }

        reveal.Transition("Waiting", "Scanning").On(Trig_Scan);
        reveal.Transition("Waiting", "Stars").On(Trig_NoScan);
    }
}
