namespace Tidewake.Game.Battle;

public partial class BattleDataManager : RuntimeDataManager
{
    public BattleUserData? AvatarBattleData => null;
}
