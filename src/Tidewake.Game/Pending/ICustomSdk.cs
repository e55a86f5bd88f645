/*
 * Groups static store calls: a price lookup gives an empty string and a payment gives -1, so
 * neither throws.
 */
namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    public static void UpdateGoogleSkuDetails() { }

    public static string GetCurrencyPrice(string? productId) => "";

    public static int PlatformPayWithAmount(string price, PlayerData player, RechargeRewardData product) => -1;
}
