namespace Tidewake.Game.Account;

/// <summary>A painted sea behind the login screen, for as long as the scene has no camera on a real one.</summary>
public class LoginBackdrop : Component
{
    protected override void Start() => SceneObject.SetActive(Camera.Main == null);

    [Scene(GlobalDefine.LOGIN_MENU_SCENE_NAME)]
    private static void Build() =>
        UIRoot.Create(() => Area(Cover("SplashScreen/SplashScreen_0").Fill()).With<LoginBackdrop>());
}
