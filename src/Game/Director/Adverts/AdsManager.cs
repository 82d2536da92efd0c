namespace Palvane.Ads;

/// <summary>Holds the mediator and starts it.</summary>
public sealed class AdsManager : MonoSingleton<AdsManager>
{
    private AdMediator adMediator = null!;

    public AdMediator AdMediator => adMediator;
    public bool SupportsVisualDebugging => adMediator.Exists() && adMediator.doesSupportVisualDebugging;

    /// <summary>Outside services may start: it is known whether consent applies, and if it does it is given.</summary>
    public bool IsConsentSettled => adMediator.HasReported && !GameManager.Instance.IsConsentPending;

    public static AdsManager Build(AdMediator mediator)
    {
        var root = new SceneObject(nameof(AdsManager));
        return root.Add(new AdsManager { adMediator = root.Add(mediator) });
    }

    protected override void Init()
    {
        base.Init();
        StartRoutine(CR_WaitForAnalytics());
    }

    protected override void OnApplicationPause(bool isPaused) => adMediator.OnPause(isPaused);

    /// <summary>The analytics manager must be listening before the service can report its start.</summary>
    private IEnumerator CR_WaitForAnalytics()
    {
        yield return Wait.Until(() => AnalyticsManager.Instance.Exists());
        adMediator.Load();
    }
}
