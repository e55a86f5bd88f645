using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A rate of the silver exchange: so much gold for so much silver.</summary>
public class ExchangeRate
{
    public Text Gold = null!;
    public Text Silver = null!;

    public void SetValue(int gold, int silver)
    {
        Gold.Value = Util.WrapHyperQuad(
            gold.ToString(CultureInfo.InvariantCulture),
            GlobalDefine.COMMON_QUAD_STYLES.GOLD
        );
        Silver.Value = Util.WrapHyperQuad(
            silver.ToString(CultureInfo.InvariantCulture),
            GlobalDefine.COMMON_QUAD_STYLES.SILVER
        );
    }
}
