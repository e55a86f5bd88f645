namespace Tidewake.Game.Account;

public partial class AccountBindManager : Singleton<AccountBindManager>
{
    public void ClearBind() { }

    public void ClearOnLoadLevel() { }

    public void IsOperableAccount(Action<bool> callback) => callback(false);

    public bool IsBindGot() => false;

    public void UpdateBind(Dictionary<string, string>? bindMap) { }

    public void BindPlatfrom(string platform, string? openId) { }
}
