namespace Tidewake.Game.Account;

public partial class AccountBindManager : Singleton<AccountBindManager>
{
    public void ClearBind() { }
}
