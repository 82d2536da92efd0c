namespace Palvane.Game;

// The shoe as a body that is picked up and dropped into the box.
public sealed partial class Shoe : ITriggerListener, ICollisionListener
{
    private const float DropImpulse = 30f;
    private const float RestingSpeed = 0.05f;
    private const int RestingFrames = 3;

    private readonly List<float> prevVelocities = [];
    private float boxedTimer;
    private Shoe? collidedShoe;
    private bool hasBeenKilled;
    private bool hasReportedBoxed;

    /// <summary>The shoe has been dropped and is being watched until it rests.</summary>
    private bool shouldSendBoxedMessage;

    /// <summary>A shoe can be picked up once.</summary>
    public bool CanControl { get; set; }

    /// <summary>The other shoe, while the two touch.</summary>
    public Shoe? CollidedShoe => collidedShoe;

    public void LoadForBoxing()
    {
        animator?.SetBool(ShoeAnimations.StraightBool, true);
        animator?.SetBool(ShoeAnimations.ShadowVisibleBool, false);
        CanControl = true;
        hasBeenKilled = hasReportedBoxed = false;
        ToggleColliders(true, ShoeState.Boxing);
    }

    public void ControlShoe()
    {
        CanControl = false;
        SetFree(falls: false);
    }

    public void DropShoe()
    {
        SetFree(falls: true);
        shoeRigidbody?.AddImpulse(Vector3.Down * DropImpulse);
        boxedTimer = 0f;
        prevVelocities.Clear();
        shouldSendBoxedMessage = true;
    }

    /// <summary>The shoe has fallen off the bench, and will never come to rest.</summary>
    public void KillShoe()
    {
        ReportBoxed();
        hasBeenKilled = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!hasBeenKilled && other.GetComponent<KillBox>() is not null)
        {
            KillShoe();
        }
    }

    public void OnCollisionEnter(SceneObject other) => collidedShoe = other.GetComponent<Shoe>() ?? collidedShoe;

    public void OnCollisionExit(SceneObject other)
    {
        if (other == collidedShoe?.SceneObject)
        {
            collidedShoe = null;
        }
    }

    protected override void Update()
    {
        if (!shouldSendBoxedMessage)
        {
            return;
        }

        boxedTimer += Time.Delta;
        bool isAtRest =
            prevVelocities.Count == RestingFrames && prevVelocities.TrueForAll(static speed => speed < RestingSpeed);
        if (isAtRest || boxedTimer > LevelConstants.CloseBoxTimer)
        {
            ReportBoxed();
            return;
        }

        prevVelocities.Add(shoeRigidbody?.Velocity.Length() ?? 0f);
        if (prevVelocities.Count > RestingFrames)
        {
            prevVelocities.RemoveAt(0);
        }
    }

    /// <summary>Only once, or a shoe that rests and then falls would count as the whole pair.</summary>
    private void ReportBoxed()
    {
        shouldSendBoxedMessage = false;
        if (!hasReportedBoxed)
        {
            hasReportedBoxed = true;
            LevelManager.Instance.OnShoeBoxed();
        }
    }

    private void SetFree(bool falls)
    {
        ToggleColliders(true, ShoeState.Boxing);
        shoeRigidbody?.IsKinematic = false;
        shoeRigidbody?.UseGravity = falls;
        shoeRigidbody?.Constraints = falls ? RigidbodyConstraints.None : RigidbodyConstraints.FreezeAll;
    }

    private void HoldStill()
    {
        shouldSendBoxedMessage = false;
        shoeRigidbody?.IsKinematic = true;
        shoeRigidbody?.UseGravity = false;
    }
}
