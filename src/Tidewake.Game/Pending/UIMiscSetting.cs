/*
 * Keeps process-wide display switches, each false until some code sets it.
 */
namespace Tidewake.Game.UI;

public partial class UIMiscSetting
{
    public static bool sShowiOSRedeem;

    public static bool sShowUDPRedeem;

    public static bool sShowAndroidRedeem;

    public static bool sHideOwnedShip;
}
