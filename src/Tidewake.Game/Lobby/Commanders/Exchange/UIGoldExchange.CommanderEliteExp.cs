/*
 * Embeds the elite EXP exchange in the gold exchange window: building its group binds the field
 * that initialising and closing read, so the group must be built before either, and a successful
 * exchange is handed to CreateGetItem.
 */
namespace Tidewake.Game.Lobby;

// Tab 3 of the exchange window: the commanders' elite EXP.
public partial class UIGoldExchange
{
    public UICommanderEliteExpExchange CommanderEliteExpExchange = null!;

    private static int TotalEliteExchangeExp() =>
        PlayerDataManager.sInstance.CommanderManager.GetTotalEliteExchangeExp();

    private Node CommanderEliteExpGroup() =>
        Embed<UICommanderEliteExpExchange>().Named("CommanderEliteExp").Bind(out CommanderEliteExpExchange);

    private void InitCommanderEliteExp()
    {
        CommanderEliteExpExchange.Init();
        CommanderEliteExpExchange.OnExchangeEliteSuccessListener = CreateGetItem;
    }

    private void CloseCommanderEliteExp() => CommanderEliteExpExchange.Close();
}
