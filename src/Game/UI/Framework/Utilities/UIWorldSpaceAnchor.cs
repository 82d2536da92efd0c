/*
 * Projects the position of a world object through the main camera and writes it to an element's
 * anchored position. Align does the work: once on waking, again when a new anchor is handed over,
 * and in each frame if calculateOnUpdate is set. Without an anchor or a canvas it leaves the
 * element where it is.
 */
namespace Orrindel.UI.Utils;

/// <summary>Keeps a centre-anchored element over an object of the world.</summary>
public sealed class UIWorldSpaceAnchor : Component
{
    public SceneObject? anchoredObject;
    public required RectTransform rectTransform;
    public Canvas? baseUICanvas;
    public bool calculateOnUpdate;

    private Camera? _mainCamera;

    public void UpdateAnchorAndResetPos(SceneObject newAnchor)
    {
        anchoredObject = newAnchor;
        Align();
    }

    protected override void Wake()
    {
        baseUICanvas ??= GetComponentInParent<Canvas>();
        if (baseUICanvas is null)
        {
            Log.Error("UIWorldSpaceAnchor:: No Canvas was found in the parent of " + Name);
        }

        Align();
    }

    protected override void Update()
    {
        if (calculateOnUpdate)
        {
            Align();
        }
    }

    private void Align()
    {
        if (anchoredObject.Exists() && baseUICanvas.Exists())
        {
            _mainCamera ??= CameraManager.Instance.CurrentMainCamera;
            Vector2 inView = _mainCamera.WorldToViewportPoint(anchoredObject.Transform.Position).XY;
            // The viewport runs from 0 to 1, so taking off a half moves the origin to the centre.
            // On a canvas 800 wide, an x of 0.75 becomes 0.25 * 800 = 200.
            rectTransform.AnchoredPosition = (inView - new Vector2(0.5f)) * baseUICanvas.RectTransform.Size;
        }
    }
}
