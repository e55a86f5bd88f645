namespace Tidewake.Game.Account;

public partial class AccountPanel : UISettingBase
{
    private Node Layout() => EmptyState("LOC_FUNCITON_NONE");

    public void ShowKorvathAccountBox(string defaultName) { }
}
