namespace Tidewake.Game.Account;

public partial class KorvathLogin
{
    public static void SaveServerId(int serverId) { }

    public static bool isUserLogout;
}
