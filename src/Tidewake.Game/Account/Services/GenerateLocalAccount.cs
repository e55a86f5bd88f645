namespace Tidewake.Game.Account;

/// <summary>The name and password by which one server knows the player. The service issues them; the device keeps them.</summary>
public partial class GenerateLocalAccount
{
    /// <summary>The platform identity, when the record came from binding one.</summary>
    public string OpenId = "";
    public string Account = "";
    public string Password = "";
    public int Result = WebAnswer.NoAnswer;
    public string RememberMe = "";
    public string KorvathAccountName = "";

    /// <summary>Asks for a new account. A device id binds the device to it in the same request.</summary>
    public IEnumerator RequestGenerateLocalAccount(string url, uint sid, string? deviceID) =>
        NetworkManager.sInstance.HttpRequestYield(
            new WebQuery(url).With("sid", sid).WithNonEmpty("did", deviceID),
            ParseAccount
        );

    public void ParseAccount(byte[]? bytes) => WebAnswer.TryRead(bytes, Read);

    internal static (string Account, string Password) ReadCredentials(WebAnswer answer) =>
        answer.Text("account") is { Length: > 0 } account
            ? (account, answer.Text("passwd"))
            : throw new FormatException("The answer names no account.");

    // The result is set last, so that a success without an account counts as no answer.
    private void Read(WebAnswer answer)
    {
        if (answer.Ret == 0)
            (Account, Password) = ReadCredentials(answer);
        Result = answer.Ret;
    }
}

[NoPatch]
public class SaveType_NetworkGenerateLocalAccount()
    : RecordCodec<GenerateLocalAccount>("Network.GenerateLocalAccount", saved => new
    {
        saved.OpenId,
        saved.Account,
        saved.Password,
        saved.Result,
        saved.RememberMe,
        saved.KorvathAccountName,
    })
{
    public override bool IsSecret => true;
}
