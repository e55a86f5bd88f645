namespace Tidewake.Game.Lobby;

public partial class BattlePassDataManager : RuntimeDataManager
{
    public WarOrderBox? WarOrderBoxConfig => null;
}
