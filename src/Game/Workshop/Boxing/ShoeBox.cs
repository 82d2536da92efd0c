/*
 * Moves the lid of the shoe box, keeps track of which shoes are inside and reports the end of the
 * boxing stage. A round runs from Load through OpenBox, whose routine calls the stored callback,
 * to CloseBox, whose routine tells LevelManager and finishes the stage. Both routines move the lid
 * through CR_MoveLid, which OnLidCollision can stop by setting isInterrupted. The trigger events
 * maintain containedShoes, which together with the lid's angle decides IsPerfectBox.
 */
namespace Palvane.Game;

/// <summary>The box into which the finished pair goes. Its own collider is the volume that the shoes must reach.</summary>
public sealed partial class ShoeBox : Component, ITriggerListener
{
    private const string Trig_Respawn = "Trig_Respawn";
    private const string Bool_IsComplete = "Bool_IsComplete";
    private const string Bool_IsNarrow = "Bool_IsNarrow";
    private const float OpenRotation = -37.81f;
    private const float ClosedRotation = BoxModel.ClosedAngle;
    private const float AngleTolerance = 0.01f;
    private const float CelebrationSeconds = 1f;

    private readonly List<Shoe> containedShoes = [];

    private SceneObject _visualGO = null!;
    private Transform lidRotateTransform = null!;
    private LidCollisionMessenger lidCollisionMessenger = null!;
    private MeshRenderer boxMeshRenderer = null!;
    private MeshRenderer lidMeshRenderer = null!;
    private Animator animator = null!;
    private Transform leftShoeContainer = null!;
    private Transform rightShoeContainer = null!;

    /// <summary>The lid has not been opened since the box was loaded.</summary>
    private bool isClosed;

    /// <summary>
    /// Kept in step with the hinge by SetLidAngle, so it tells how far the lid got when a shoe
    /// stopped it.
    /// </summary>
    private float currentLidAngle;
    private Action? onBoxOpened;
    private Routine? lidCoroutine;
    private bool isInterrupted;

    /// <summary>Whether the player may still swap the box for another.</summary>
    public bool CanChangeMaterial { get; set; }

    /// <summary>
    /// The quotient is 1 for a lid fully shut. With a threshold of 0.9, a lid stopped at 0.8 would
    /// fail even with both shoes inside. The answer can change later, since OnFinishBoxing moves
    /// the lid again.
    /// </summary>
    public bool IsPerfectBox =>
        LevelLibrary.Constants.PerfectBoxCloseThreshold < currentLidAngle / ClosedRotation
        && containedShoes.Count == BoxingController.PairSize;

    private static LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;
    private static GameConstants GameConstants => ContentManager.Instance.GameLibrary.Constants;

    public void Load(Action onBoxOpened)
    {
        this.onBoxOpened = onBoxOpened;
        LevelExited();
        lidCollisionMessenger.Load(this);
        // Starts the count afresh, without relying on an exit having been reported for each shoe
        // of the last round.
        containedShoes.Clear();
        isClosed = true;
        CanChangeMaterial = true;
        SetLidAngle(ClosedRotation);
        Spawn();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Box_Spawn);
    }

    public void Spawn()
    {
        animator.SetBool(Bool_IsComplete, false);
        animator.SetTrigger(Trig_Respawn);
        ToggleVisible(true);
    }

    public void OnBoxChanged(ShoeBoxAccessoryData newBoxSetup)
    {
        Spawn();
        boxMeshRenderer.SharedMaterial = lidMeshRenderer.SharedMaterial = newBoxSetup.BoxMaterial;
    }

    /// <summary>
    /// Hides the model alone; the trigger and the walls belong to the root and stay active.
    /// </summary>
    public void ToggleVisible(bool visible) => _visualGO.SetActive(visible);

    public void SetLidAngle(float angle)
    {
        currentLidAngle = angle;
        lidRotateTransform.LocalEulerAngles = new Vector3(0f, angle, 0f);
    }

    public void OpenBox()
    {
        // Stays false from the first opening until the next Load, so further presses on the box do
        // nothing, even after it has been closed.
        if (!isClosed)
        {
            return;
        }

        CanChangeMaterial = false;
        UIManager.Instance.InGameScreen.ToggleTray(false);
        isClosed = false;
        lidCoroutine = StartRoutine(CR_Open());
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Box_Open);
    }

    public void CloseBox()
    {
        // A box that was never opened has nothing to close. The flag is not changed here, so the
        // caller must see to it that this is called once a round.
        if (!isClosed)
        {
            lidCoroutine = StartRoutine(CR_Close());
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Box_Close);
        }
    }

    /// <summary>For an animation of the finished box to call.</summary>
    public void OnCompleteAnimationFinished() => LevelManager.Instance.OnBoxCompleteDisplayed();

    /// <summary>Lays a pair of display models in the box.</summary>
    public void SpawnLevelCompleteShoes(
        SceneObject template,
        SavedShoeTexturePaths designPaths,
        Material? laceMaterial,
        bool isCustomBuild
    )
    {
        // A custom build's model is moved, not copied, so the other shoe needs one of its own.
        SceneObject leftTemplate = isCustomBuild ? template.Instantiate() : template;
        // The left shoe's copy has to be taken before this call, which may move the template
        // itself into the right container.
        Lay(template, rightShoeContainer);
        Lay(leftTemplate, leftShoeContainer);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Shoes_DropPair);

        void Lay(SceneObject model, Transform container) =>
            BoxingController.SpawnWithDesign(model, container, designPaths, laceMaterial);
    }

    public void LevelExited()
    {
        leftShoeContainer.DestroyAllChildren();
        rightShoeContainer.DestroyAllChildren();
    }

    /// <summary>
    /// Hits are ignored until the lid has first been set moving. A later hit between two moves is
    /// recorded but has no effect, as CR_MoveLid clears the flag when it starts.
    /// </summary>
    public void OnLidCollision() => isInterrupted |= lidCoroutine is not null;

    public void OnTriggerEnter(Collider other)
    {
        // A shoe may enter with more than one collider; listing it once keeps the count comparable
        // with PairSize and the sound from repeating.
        if (other.GetComponent<ShoeColliderMessenger>()?.Shoe is { } shoe && !containedShoes.Contains(shoe))
        {
            containedShoes.Add(shoe);
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Shoes_Drop);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<ShoeColliderMessenger>()?.Shoe is { } shoe)
        {
            // One exit is enough to take the shoe off the list, and removing a shoe that is not
            // listed does nothing.
            containedShoes.Remove(shoe);
        }
    }

    protected override void OnEnable()
    {
        // The limit is read through ContentManager, which may not exist yet when the box is
        // enabled. A display of 1080 by 2400 gives 0.45, which is narrow if the limit is 0.5.
        if (ContentManager.Instance.Exists())
        {
            animator.SetBool(Bool_IsNarrow, Display.Size.X / Display.Size.Y < GameConstants.NormalAspectRatioMin);
        }
    }

    private IEnumerator CR_Open()
    {
        yield return CR_MoveLid(ClosedRotation, OpenRotation);
        // Reached when the lid stops, whether it got all the way or was interrupted, so the shoes
        // come out in either case.
        onBoxOpened?.Invoke();
    }

    private IEnumerator CR_Close()
    {
        yield return CR_MoveLid(OpenRotation, ClosedRotation);
        // Called while the lid is still where it stopped, a second before OnFinishBoxing shuts it
        // the rest of the way.
        LevelManager.Instance.OnBoxClosed();
        yield return Wait.Seconds(CelebrationSeconds);
        OnFinishBoxing();
    }

    private void OnFinishBoxing()
    {
        LevelManager.Instance.FinishBoxing();
        LevelManager.Instance.OnBoxCompleteDisplayed();

        // A shoe may have held the lid open.
        StartRoutine(CR_MoveLid(currentLidAngle, ClosedRotation));
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Fireworks);
        LightManager.Instance.TogglePlaceShoeInBoxLight(false);
    }

    /// <summary>A shoe in the way stops the lid where it is.</summary>
    private IEnumerator CR_MoveLid(float startAngle, float targetAngle)
    {
        // Must be cleared first, or a hit from an earlier move would end this one before it began.
        isInterrupted = false;
        currentLidAngle = startAngle;
        float elapsed = 0f;
        while (MathF.Abs(targetAngle - currentLidAngle) > AngleTolerance && !isInterrupted)
        {
            elapsed += Time.Delta;
            // Goes by the share of the time that has passed, always from startAngle, so the speed
            // is even: with a movement time of 0.5, 0.125 seconds is a quarter of the way. The
            // loop counts on Lerp holding at the target once the share passes 1.
            SetLidAngle(Maths.Lerp(startAngle, targetAngle, elapsed / LevelLibrary.Constants.ShoeBoxMovementTime));
            yield return Wait.EndOfFrame;
        }
    }
}
