using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A price as the shops write it: the amount grouped by thousands, then its currency's icon, in white.</summary>
public static class ShopPrice
{
    public static string Of(long amount, int moneyType) =>
        Util.WrapColor(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} <quad class=\"{1}\">",
                Util.ToThousand(amount),
                Util.GetMoneyTypeStyle((MONEY_TYPE)moneyType)
            ),
            Color.White
        );
}
