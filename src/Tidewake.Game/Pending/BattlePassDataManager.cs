namespace Tidewake.Game.Lobby;

public partial class BattlePassDataManager : RuntimeDataManager
{
    public WarOrderBox? WarOrderBoxConfig => null;

    public bool IsCheckBattlePassMilestoneNotice;

    public war_order_info? CurrentWarOrderInfo => null;

    public bool IsShowBattlePassMilestoneNotice() => false;
}
