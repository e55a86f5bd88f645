using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A rate of the private-honour exchange: so much private honour and a gold make as much honour.</summary>
public class PrivateHonorExchangeRate
{
    public Text PrivateHonor = null!;
    public Text Gold = null!;
    public Text Honor = null!;

    public void SetValue(int privateHonor, int gold, int honor)
    {
        PrivateHonor.Value = Quad(privateHonor, GlobalDefine.COMMON_QUAD_STYLES.PRIVATE_HONOR);
        Gold.Value = Quad(gold, GlobalDefine.COMMON_QUAD_STYLES.GOLD);
        Honor.Value = Quad(honor, GlobalDefine.COMMON_QUAD_STYLES.HONOR);
    }

    private static string Quad(int value, string style) =>
        Util.WrapHyperQuad(value.ToString(CultureInfo.InvariantCulture), style);
}
