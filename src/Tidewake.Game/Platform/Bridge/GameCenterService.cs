namespace Tidewake.Game.Platform;

/// <summary>The device's Game Center. A desktop has none: it never authenticates, and every signature fails.</summary>
public static class GameCenterService
{
    public static bool IsInitialized { get; private set; }
    public static bool IsAuthenticated => false;

    public static event Action<bool>? AuthenticationFinished;
    public static event Action<GameCenter>? SignatureRetrieved;

    public static void Initialize()
    {
        IsInitialized = true;
        AuthenticationFinished?.Invoke(IsAuthenticated);
    }

    public static void RetrievePlayerSignature() =>
        SignatureRetrieved?.Invoke(
            new GameCenter(new() { ["success"] = $"{(int)GameCenterAuthenticateCode.GenerateIdentityError}" })
        );
}
