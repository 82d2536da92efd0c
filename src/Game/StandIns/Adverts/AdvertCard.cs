namespace Palvane.Game.StandIns;

/// <summary>A house advert over the whole game, in real time. A rewarded one pays and closes when its time is up.</summary>
public sealed partial class AdvertCard : Component
{
    private ModalLayer layer = null!;
    private Bar countdown = null!;
    private float? rewardSeconds;
    private float watchedSeconds;

    public event Action? Clicked;
    public event Action? Rewarded;
    public event Action? Closed;

    public Button CloseButton { get; private set; } = null!;

    protected override void Update()
    {
        if (rewardSeconds is not { } seconds)
        {
            return;
        }

        watchedSeconds += Time.RealDelta;
        countdown.Fill.FillAmount = watchedSeconds / seconds;
        if (watchedSeconds >= seconds)
        {
            Rewarded?.Invoke();
            Close();
        }
    }

    private void Close()
    {
        layer.Dismiss(this);
        Closed?.Invoke();
    }
}
