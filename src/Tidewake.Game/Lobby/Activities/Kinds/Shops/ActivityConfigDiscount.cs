using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A price cut: of ships (type 1) by currency, or of the honour, silver and elite-experience exchanges (type 2).
/// Percentages; <c>DisCount_4</c> and <c>DisCount_5</c> are carried and not read.
/// </summary>
public class ActivityConfigDiscount
{
    public const int ShipDiscountType = 1;
    public const int ExchangeDiscountType = 2;

    public ActivityConfigBase? BaseConfig;
    public int DisCountType;
    public float DisCount_1;
    public float DisCount_2;
    public float DisCount_3;
    public float DisCount_4;
    public float DisCount_5;

    /// <summary>Ship ids joined by "|"; when set, the only filter.</summary>
    public string? ShipIds;
    public uint ShipLevelMin;
    public uint ShipLevelMax;
    public string? ShipNation;
    public string? ShipType;

    /// <summary>0 any ship, 1 premium ships only, 2 the others only.</summary>
    public uint ShipBuyType;

    public void SetData(active_config_discount message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        DisCountType = (int)message.DiscountType;
        DisCount_1 = message.Discount1;
        DisCount_2 = message.Discount2;
        DisCount_3 = message.Discount3;
        DisCount_4 = message.Discount4;
        DisCount_5 = message.Discount5;
        ShipIds = message.ShipIdList;
        ShipLevelMin = message.ShipLevelMin;
        ShipLevelMax = message.ShipLevelMax;
        ShipNation = message.ShipNation;
        ShipType = message.ShipType;
        ShipBuyType = message.ShipBuyType;
    }

    public float GetShipDiscount(int moneyType) =>
        (MONEY_TYPE)moneyType switch
        {
            MONEY_TYPE.Silver => DisCount_2 / 100,
            MONEY_TYPE.Gold => DisCount_3 / 100,
            MONEY_TYPE.Honor or MONEY_TYPE.PrivateHonor => DisCount_1 / 100,
            _ => 0,
        };

    public bool IsAvailableShip(int shipId)
    {
        if (!string.IsNullOrEmpty(ShipIds))
            return Lists(ShipIds, shipId);
        if (ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(shipId) is not { } info)
            return false;
        if (
            (ShipLevelMin != 0 || ShipLevelMax != 0)
            && !(ShipLevelMin <= (long)info.DescLevel && info.DescLevel <= (long)ShipLevelMax)
        )
            return false;
        if (!string.IsNullOrEmpty(ShipNation) && !Lists(ShipNation, info.NationId))
            return false;
        if (!string.IsNullOrEmpty(ShipType) && !Lists(ShipType, info.Type))
            return false;
        if (ShipBuyType == 0)
            return true;
        var premium = ShipDataManager.sInstance.GetShipTechTreeInfo(shipId)?.PremiumShip;
        return ShipBuyType switch
        {
            1 => premium == 1,
            2 => premium == 0,
            _ => true,
        };
    }

    /// <summary>Strictly between the raw begin and end.</summary>
    public bool IsAvailableActivity => BaseConfig != null && RawTimes.IsRunning(BaseConfig);

    public int ActivityLeftTime => RawTimes.SecondsLeft(BaseConfig);

    // An exact text match: a piece with a leading zero or a blank never matches.
    private static bool Lists(string pieces, int value)
    {
        Span<char> text = stackalloc char[16];
        value.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        ReadOnlySpan<char> list = pieces,
            wanted = text[..length];
        foreach (var piece in list.Split('|'))
        {
            if (list[piece].SequenceEqual(wanted))
                return true;
        }
        return false;
    }
}
