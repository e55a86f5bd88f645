namespace Tidewake.Game.Lobby;

/// <summary>A rate of the elite-EXP exchange: so much elite EXP and a gold make as much global EXP.</summary>
public class EliteExpExchangeRate
{
    public Text EliteExp = null!;
    public Text Gold = null!;
    public Text Honor = null!;

    public void SetValue(int eliteExp, int gold, int honor)
    {
        EliteExp.Value = ExchangeRateBoard.Amount(eliteExp, GlobalDefine.COMMON_QUAD_STYLES.COMMANDER_ELITE_HONOR);
        Gold.Value = ExchangeRateBoard.Amount(gold, GlobalDefine.COMMON_QUAD_STYLES.GOLD);
        Honor.Value = ExchangeRateBoard.Amount(honor, GlobalDefine.COMMON_QUAD_STYLES.HONOR);
    }
}
