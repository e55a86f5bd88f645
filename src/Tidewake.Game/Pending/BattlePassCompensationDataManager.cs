namespace Tidewake.Game.Data;

public partial class BattlePassCompensationDataManager : Singleton<BattlePassCompensationDataManager>
{
    public BattlePassCompensationInfo? GetData(int id) => null;
}
