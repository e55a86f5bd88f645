namespace Tidewake.Game.Platform;

/// <summary>The platform's components, which come with the splash scene and stay for the life of the process.</summary>
public static class PlatformServices
{
    [Scene(GlobalDefine.SPLASH_SCENE_NAME, Order = -100)]
    public static void Create()
    {
        Keep<ICustomSdk>();
        Keep<AnalyticsManager>();
        Keep<AttributionTrackerCallbacks>();
        Keep<LocalNotificationManager>();
        Keep<PushMessagingController>();
        Keep<InAppPurchaseManager>();
        Keep<KVConsentContentViewController>();
        UnopenedPageBox.Listen();
    }

    // The splash scene comes again after an update.
    public static void Keep<T>()
        where T : Component, new()
    {
        if (SceneObject.FindFirst<T>() == null)
            EngineObject.KeepAcrossScenes(new SceneObject(typeof(T).Name).AddComponent<T>().SceneObject);
    }
}
