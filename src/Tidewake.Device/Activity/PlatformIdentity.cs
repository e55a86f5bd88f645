namespace Tidewake.Device;

/// <summary>
/// The player's account with one platform. Its token is a secret of this installation and the same at every
/// sign-in; copying its key file into another data folder signs the same person in there.
/// </summary>
internal class PlatformIdentity(string platform, string answer)
{
    public bool IsWaiting { get; private set; }
    public string? Token { get; private set; }

    public void SignIn()
    {
        IsWaiting = true;
        MainThread.Post(() =>
        {
            IsWaiting = false;
            Token = Convert.ToHexStringLower(SecureStorage.Secret($"identity-{platform}", 24));
        });
        PlatformLayer.Answer(answer);
    }
}
