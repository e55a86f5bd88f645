namespace Tidewake.Game.Core;

/// <summary>The scenes that come before the login scene, and the empty one that every change of level passes.</summary>
public static class StartScenes
{
    [Scene(GlobalDefine.DOWNLOADOBB_SCENE_NAME)]
    private static void ExpansionFile() => Embed<DownloadObbExample>().Named(nameof(DownloadObbExample));

    [Scene(GlobalDefine.SPLASH_SCENE_NAME)]
    private static void Splash()
    {
        PlatformServices.Keep<TimeManager>();
        PlatformServices.Keep<NetworkManager>();
        PlatformServices.Keep<GameInitializer>();
        Embed<SplashScreen>();
    }

    [Scene(GlobalDefine.CLEAR_SCENE_NAME)]
    private static void Clear() { }
}
