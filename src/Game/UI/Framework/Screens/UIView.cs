namespace Orrindel.UI;

/// <summary>
/// A screen on the stack. Its object is active from entering until it has closed, and the animator on it does
/// the opening and closing: the states "Opening" and "Closing" must lead on to others.
/// </summary>
public class UIView : Component, IViewState
{
    private const string OpeningState = "Opening";
    private const string ClosingState = "Closing";

    private static readonly int openParamId = Animator.ParameterId("IsOpen");
    private static readonly int focusParamId = Animator.ParameterId("IsFocused");

    protected ScreenManager screenManager = null!;
    protected Animator animator = null!;

    private AnimState animationState = AnimState.Closed;
    private bool isInitialized;
    private HitArea? closingShield;

    public delegate void ScreenChangedDelegate();

    public event ScreenChangedDelegate? OnShowing;
    public event ScreenChangedDelegate? OnShow;
    public event ScreenChangedDelegate? OnHiding;
    public event ScreenChangedDelegate? OnHide;

    public enum AnimState
    {
        Closed,
        Closing,
        Open,
        Opening,
    }

    /// <summary>False makes this a root screen, which replaces the whole stack when it opens.</summary>
    public virtual bool OpenOnTopDefault => true;

    public AnimState State => animationState;
    public bool HasFinishedOpening => animationState == AnimState.Open;
    public bool HasFinishedClosing => animationState == AnimState.Closed;

    public ScreenManager ScreenManager
    {
        get
        {
            EnsureInitialized();
            return screenManager;
        }
    }

    public bool IsActiveView() => ScreenManager.IsActiveView(this);

    public bool IsActiveOrCovered() => ScreenManager.IsActiveOrCovered(this);

    public virtual void Enter()
    {
        Transform.SetAsLastSibling();
        SceneObject.SetActive(true);
        closingShield?.SceneObject.SetActive(false);
        StartRoutine(CR_Open());
        OnShowing?.Invoke();
    }

    public virtual void Exit()
    {
        RaiseClosingShield();
        StartRoutine(CR_Close());
        OnHiding?.Invoke();
    }

    public virtual void Refocus(IViewState fromState) => animator.SetBool(focusParamId, true);

    public virtual void Defocus(IViewState toState) => animator.SetBool(focusParamId, false);

    public virtual void OpenSelf() => OpenSelf(OpenOnTopDefault);

    public virtual void OpenSelf(bool openOnTop)
    {
        if (openOnTop)
        {
            ScreenManager.PushView(this);
        }
        else
        {
            ScreenManager.GoToView(this);
        }
    }

    /// <summary>Pops the top view, whichever that is.</summary>
    public virtual void CloseSelf() => ScreenManager.PopView();

    /// <summary>Runs once, when the view is first used, which may be before it wakes.</summary>
    protected virtual void Init()
    {
        isInitialized = true;
        animator = RequireComponent<Animator>();
        screenManager = GetComponentInParent<ScreenManager>()!;
    }

    protected override void Wake() => EnsureInitialized();

    protected override void OnEnable() => EnsureInitialized();

    private void EnsureInitialized()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            Init();
        }
    }

    /// <summary>A closing view swallows clicks, so that a double click cannot press its buttons twice.</summary>
    private void RaiseClosingShield()
    {
        closingShield ??= this.AddChild("Closing Shield", new HitArea());
        closingShield.Transform.SetAsLastSibling();
        closingShield.SceneObject.SetActive(true);
    }

    private IEnumerator CR_Open()
    {
        animationState = AnimState.Opening;
        yield return Animate(isOpen: true, OpeningState);
        animationState = AnimState.Open;
        OnShow?.Invoke();
    }

    private IEnumerator CR_Close()
    {
        animationState = AnimState.Closing;
        yield return Animate(isOpen: false, ClosingState);
        animationState = AnimState.Closed;
        OnHide?.Invoke();
        if (!animator.GetBool(openParamId))
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>Ends when the animator has left the state, or when the opposite has been asked for.</summary>
    private IEnumerator Animate(bool isOpen, string state)
    {
        animator.SetBool(openParamId, isOpen);
        animator.SetBool(focusParamId, true);
        bool isAnimating = true;
        do
        {
            yield return Wait.EndOfFrame;
            if (!animator.IsInTransition(0))
            {
                isAnimating = animator.IsInState(state);
            }
        } while (isAnimating && animator.GetBool(openParamId) == isOpen);
    }
}
