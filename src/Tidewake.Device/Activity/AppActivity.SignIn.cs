namespace Tidewake.Device;

public partial class AppActivity
{
    private readonly PlatformIdentity mGoogle = new("google", "GooglePlayLoginOver");
    private readonly PlatformIdentity mHuawei = new("huawei", "HuaweiLoginOver");

    public void TryConnectGoolePlay() => mGoogle.SignIn();

    public void ConnectGooglePlayAccount() => mGoogle.SignIn();

    public bool IsGoogleAuthFinish() => !mGoogle.IsWaiting;

    public bool IsSignInGoogle() => mGoogle.Token != null;

    public string? GetLoginToken() => mGoogle.Token;

    public void TryConnectHuawei() => mHuawei.SignIn();

    public bool IsWaitingHuaweiLogin() => mHuawei.IsWaiting;

    public bool IsHuaweiLoginSuccess() => mHuawei.Token != null;

    public string? GetHuaweiAuthCode() => mHuawei.Token;
}
