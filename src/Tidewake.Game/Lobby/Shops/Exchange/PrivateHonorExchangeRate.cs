namespace Tidewake.Game.Lobby;

/// <summary>A rate of the private-honour exchange: so much private honour and a gold make as much honour.</summary>
public class PrivateHonorExchangeRate
{
    public Text PrivateHonor = null!;
    public Text Gold = null!;
    public Text Honor = null!;

    public void SetValue(int privateHonor, int gold, int honor)
    {
        PrivateHonor.Value = ExchangeRateBoard.Amount(privateHonor, GlobalDefine.COMMON_QUAD_STYLES.PRIVATE_HONOR);
        Gold.Value = ExchangeRateBoard.Amount(gold, GlobalDefine.COMMON_QUAD_STYLES.GOLD);
        Honor.Value = ExchangeRateBoard.Amount(honor, GlobalDefine.COMMON_QUAD_STYLES.HONOR);
    }
}
