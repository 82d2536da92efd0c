namespace Palvane.Game.StandIns;

/// <summary>Local stand-ins for every outside service. Nothing leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>Provides the services, and returns the layer on which they show their adverts and dialogs.</summary>
    public static ModalLayer Build(Camera camera)
    {
        ModalLayer layer = ModalLayer.Build(camera);
        var dialogs = new LocalDialogs(layer);
        Services.Provide<IModalHost>(layer);
        Services.Provide<IAlertDialog>(dialogs);
        Services.Provide<IRatingPrompt>(dialogs);
        Services.Provide<IShareSheet>(new LocalShareSheet(layer));
        Services.Provide<IAdService>(new HouseAds(layer));
        Services.Provide<IEventReporter>(new LocalEventReporter());
        Services.Provide<IAttributionService>(new LocalAttribution());
        Services.Provide<ISocialPlatform>(new LocalSocialPlatform());
        Services.Provide<IPushNotifications>(new LocalPushNotifications());
        Services.Provide<IHaptics>(new NoHaptics());
        return layer;
    }
}
