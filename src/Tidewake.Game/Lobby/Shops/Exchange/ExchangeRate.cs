namespace Tidewake.Game.Lobby;

/// <summary>A rate of the silver exchange: so much gold for so much silver.</summary>
public class ExchangeRate
{
    public Text Gold = null!;
    public Text Silver = null!;

    public void SetValue(int gold, int silver)
    {
        Gold.Value = ExchangeRateBoard.Amount(gold, GlobalDefine.COMMON_QUAD_STYLES.GOLD);
        Silver.Value = ExchangeRateBoard.Amount(silver, GlobalDefine.COMMON_QUAD_STYLES.SILVER);
    }
}
