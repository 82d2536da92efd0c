namespace Palvane.UI;

/// <summary>Opens the phone. Its badge counts the unanswered messages, and pulses while there are any.</summary>
public sealed class MessageCenterButton : Component
{
    private readonly TweenSetup _punchTween = new(duration: 1f, ease: Ease.OutQuad, loops: Tween.Endless);
    private readonly float punch = 0.1f;
    private Label _unreadLabel = null!;
    private SceneObject _unreadGo = null!;
    private RectTransform _animatedRect = null!;

    public static MessageCenterButton Build(Button button)
    {
        Plaque badge = button.AddBadge();
        MessageCenterButton opener = button.SceneObject.Add(
            new MessageCenterButton
            {
                _unreadLabel = badge.Label,
                _unreadGo = badge.SceneObject,
                _animatedRect = badge.RectTransform,
            }
        );
        button.OnClick = opener.OnPressOpenMessageCenter;
        return opener;
    }

    public void OnPressOpenMessageCenter() =>
        UIManager.Instance.MessageCenterScreen.Load(new MessageCenterScreenData());

    protected override void Start()
    {
        if (MessagesManager.Instance.Exists())
        {
            MessagesManager.Instance.ChangesDetected += RefreshBadge;
        }
    }

    protected override void OnEnable() => RefreshBadge();

    protected override void OnDestroy()
    {
        if (MessagesManager.Instance.Exists())
        {
            MessagesManager.Instance.ChangesDetected -= RefreshBadge;
        }
    }

    private void RefreshBadge()
    {
        int count = MessagesManager.Instance.GetUnhandledMessages().Count();
        _unreadGo.SetActive(count > 0);
        _unreadLabel.Text = $"{count}";
        _animatedRect.KillTweens();
        _animatedRect.LocalScale = Vector3.One;
        if (count > 0)
        {
            _animatedRect
                .PunchScale(new Vector3(punch), _punchTween.Duration, _punchTween.Vibrato, elasticity: 1f)
                .ApplySettings(_punchTween);
        }
    }
}
