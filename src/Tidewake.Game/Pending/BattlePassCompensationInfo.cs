namespace Tidewake.Game.Data;

public partial class BattlePassCompensationInfo
{
    public int CompensationGold;

    public int CompensationSilver;
}
