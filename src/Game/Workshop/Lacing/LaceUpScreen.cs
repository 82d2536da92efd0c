/*
 * Runs the lacing stage on top of a LacesController, which keeps the count of laced eyelets. Load
 * clears what an earlier run left behind and starts CR_Open, which after a delay places markers on
 * the current and the next eyelet. While a drag is on, Update turns the pointer's position between
 * those two into lace progress, and entering the next marker calls OnPointerEnterTarget, which
 * laces that eyelet and moves the markers on. At the last eyelet CR_Done plays the bow's feedback
 * and tells the level manager that lacing is finished.
 */
namespace Palvane;

/// <summary>The lacing stage: the player drags from the marker on one eyelet to the next, and the lace follows.</summary>
public sealed class LaceUpScreen : UIScreen<LaceUpScreenData>
{
    private const int FirstIndicatorCount = 3;
    private const float BowDelay = 0.3f;

    private readonly float openDelay = 1f;
    private readonly float completeDelay = 0.5f;
    private readonly List<EyeletIndicator> indicators = [];

    private EyeletIndicator lacingIndicatorPrefab = null!;
    private LacingTutorialController lacingTutorial = null!;
    private Canvas canvas = null!;
    private RectTransform canvasRect = null!;
    private RectTransform parentRectTransform = null!;
    private LacesController lacesController = null!;
    private bool dragging;
    private bool _isRunningDoneCoroutine;
    private EyeletIndicator? currentIndicator;
    private EyeletIndicator? nextIndicator;

    public EyeletIndicator? CurrentIndicator => currentIndicator;
    public EyeletIndicator? NextIndicator => nextIndicator;

    public static LaceUpScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(LaceUpScreen)).Stretch();
        root.AnimateAsFade();
        return root.SceneObject.Add(
            new LaceUpScreen
            {
                lacingIndicatorPrefab = EyeletIndicator.Build(),
                lacingTutorial = LacingTutorialController.Build(root),
            }
        );
    }

    public override void Load(LaceUpScreenData data, bool openOnTop)
    {
        StopAllRoutines();
        // Stopping the routines may cut CR_Done off before it clears this flag, and a flag left
        // set would keep the next run from finishing.
        _isRunningDoneCoroutine = false;
        ArgumentNullException.ThrowIfNull(data);
        lacesController =
            data.LacesController ?? throw new InvalidOperationException("No LacesController present in provided data.");
        canvas = UIManager.Instance.Canvas;
        canvasRect = canvas.RectTransform;
        parentRectTransform = (RectTransform)Transform.Parent!;
        dragging = false;
        // Also sets both marker references to null, so Update and OnPointerEnterTarget do nothing
        // until CR_Open has placed new ones.
        RemoveIndicators();
        base.Load(data, openOnTop);
        StartRoutine(CR_Open());
    }

    public void OnBeginDrag()
    {
        dragging = true;
        lacesController.CancelPull();
    }

    /// <summary>The lace springs back to the last eyelet.</summary>
    public void OnEndDrag()
    {
        dragging = false;
        lacesController.CancelPull();
    }

    public void OnPointerEnterTarget()
    {
        // There is no next marker before the opening or after the last eyelet, so a drag that goes
        // on then laces nothing.
        if (!dragging || nextIndicator is null)
        {
            return;
        }

        // Must come before the markers move, since MoveIndicatorsOn reads HasLacedUp and
        // NextEyelet after the step.
        lacesController.LaceUp();
        MoveIndicatorsOn(nextIndicator);
        if (lacesController.HasLacedUp && !_isRunningDoneCoroutine)
        {
            StartRoutine(CR_Done());
        }

        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_LacesTie);
    }

    /// <summary>
    /// Moves the origin from the bottom left to the top left, with y negative downwards. At scale 2
    /// on a canvas 640 high, (200, 1000) becomes (100, 500 - 640) = (100, -140).
    /// </summary>
    public Vector2 ScreenToCanvasPosition(Vector2 screenPos) =>
        screenPos / canvas.ScaleFactor - Vector2.UnitY * canvasRect.Size.Y;

    /// <summary>
    /// Makes up for a parent whose top right anchor lies inside the canvas. With an anchor of (1,
    /// 0.9) and a height of 640, y grows by 64, so -140 becomes -76.
    /// </summary>
    public Vector2 CanvasToRectPosition(Vector2 canvasPos) =>
        canvasPos + canvasRect.Size * (Vector2.One - parentRectTransform.AnchorMax);

    public Vector2 ScreenToRectPosition(Vector2 screenPos) => CanvasToRectPosition(ScreenToCanvasPosition(screenPos));

    public Vector2 WorldToRectPosition(Vector3 worldPos) =>
        ScreenToRectPosition(CameraManager.Instance.CurrentMainCamera.WorldToScreenPoint(worldPos).XY);

    protected override void Update()
    {
        if (!dragging || currentIndicator is null || nextIndicator is null)
        {
            return;
        }

        lacingTutorial.LacesTouched();

        // The marker on which the drag began may be gone by now, and cannot report its end.
        if (!Input.IsHeld)
        {
            OnEndDrag();
        }
        else if (Input.PointerDelta != Vector2.Zero)
        {
            Vector2 pointer = ScreenToRectPosition(Input.PointerPosition);
            float fromCurrent = Vector2.DistanceSquared(pointer, currentIndicator.TargetPos);
            float fromNext = Vector2.DistanceSquared(pointer, nextIndicator.TargetPos);
            // Squared distances give 0 on the current marker, 0.5 halfway and 1 on the next, with
            // a slow start: a quarter of the way along, distances of 1 and 3 give 1 / (1 + 9) =
            // 0.1.
            lacesController.SetLaceProgress(fromCurrent / (fromCurrent + fromNext));
        }
    }

    private IEnumerator CR_Open()
    {
        yield return Wait.Seconds(openDelay);
        // Three cover the usual need: the current marker, the next one and one still shrinking
        // away. SpawnIndicator adds more if the player is faster than that.
        for (int i = 0; i < FirstIndicatorCount; i++)
        {
            AddIndicator();
        }

        EyeletIndicator first = SpawnIndicator(lacesController.CurrentEyelet);
        MakeCurrent(first);
        nextIndicator = SpawnIndicator(lacesController.NextEyelet);

        // Marker positions count from the top left, and this shifts them to count from the middle:
        // on a 360 by 640 canvas it adds (-180, 320).
        Vector2 toMiddle = canvasRect.Size * new Vector2(-0.5f, 0.5f);
        lacingTutorial.Transform.SetAsLastSibling();
        lacingTutorial.StartLacing(first.TargetPos + toMiddle, nextIndicator.TargetPos + toMiddle);
    }

    private IEnumerator CR_Done()
    {
        _isRunningDoneCoroutine = true;
        yield return Wait.Seconds(BowDelay);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_LacesBow);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Success);
        // Waits out the rest of completeDelay, 0.5 - 0.3 = 0.2, and never less than zero.
        yield return Wait.Seconds(MathF.Max(completeDelay - BowDelay, 0f));
        LevelManager.Instance.FinishLacing();
        RemoveIndicators();
        _isRunningDoneCoroutine = false;
    }

    private void MoveIndicatorsOn(EyeletIndicator reached)
    {
        // Cleared before the marker goes, because markers are reused and one still flagged as
        // current would be ignored as a target.
        currentIndicator?.IsCurrent = false;
        currentIndicator?.Despawn();
        MakeCurrent(reached);
        nextIndicator = lacesController.HasLacedUp ? null : SpawnIndicator(lacesController.NextEyelet);
        if (nextIndicator is null)
        {
            reached.Despawn();
        }
    }

    private void MakeCurrent(EyeletIndicator indicator)
    {
        currentIndicator = indicator;
        indicator.IsCurrent = true;
        indicator.Animator.SetTrigger(EyeletIndicator.Trig_Current);
    }

    private EyeletIndicator SpawnIndicator(Transform eyelet)
    {
        // A marker counts as spawned until its despawn animation ends, so one that is still
        // shrinking is not taken.
        EyeletIndicator indicator = indicators.Find(each => !each.IsSpawned) ?? AddIndicator();
        indicator.Spawn();
        indicator.Transform.SetAsLastSibling();
        // Worked out once per spawn, so the camera should be at rest by then; Update measures the
        // pointer against TargetPos in these same coordinates.
        indicator.RectTransform.AnchoredPosition = indicator.TargetPos = WorldToRectPosition(eyelet.Position);
        return indicator;
    }

    private EyeletIndicator AddIndicator()
    {
        indicators.Add(lacingIndicatorPrefab.Instantiate(Transform));
        return indicators[^1];
    }

    private void RemoveIndicators()
    {
        indicators.ForEach(indicator => indicator.SceneObject.Destroy());
        indicators.Clear();
        currentIndicator = nextIndicator = null;
    }
}
