namespace Tidewake.Game.Account;

public partial class AccountBindManager : Singleton<AccountBindManager>
{
    public void ClearBind() { }

    public void ClearOnLoadLevel() { }

    public void IsOperableAccount(Action<bool> callback) => callback(false);
}
