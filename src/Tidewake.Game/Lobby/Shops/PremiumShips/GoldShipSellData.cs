using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One ship offered for sale in a ship tab of the shop; the tab identifies an offer by its ship.</summary>
public class GoldShipSellData
{
    /// <summary>The offer's place in its activity's list; gold offers have none.</summary>
    public int Idx;
    public bool IsSelected;
    public ShipInfo? Ship;
    public int MoneyType;
    public int OriginalPrice;
    public Action<GoldShipSellData>? OnSelectedAction;

    // Paid together with the main price, one currency for each.
    public List<int> additionalPrice = [];
    public List<MONEY_TYPE> additionalMoneyType = [];

    public void SetSelected(bool on)
    {
        if (on == IsSelected)
            return;
        IsSelected = on;
        if (on)
            OnSelectedAction?.Invoke(this);
        var content = (MONEY_TYPE)MoneyType switch
        {
            MONEY_TYPE.Gold => "LOC_STORE_PREMIUM_SHIP",
            MONEY_TYPE.Coupons => "LOC_COUPON_SHOP",
            _ => null,
        };
        if (content != null)
            AppEventManager.on_event_select_content_shop(
                content,
                (Ship?.BaseTechTree?.ShipId ?? 0).ToString(CultureInfo.InvariantCulture)
            );
    }

    /// <summary>
    /// The offers in the order of a ship filter: those it admits first, then the rest, each part in the ship
    /// package's order. None is left out.
    /// </summary>
    public static List<GoldShipSellData> AdmittedFirst(IEnumerable<GoldShipSellData> offers, FilterConfig config)
    {
        var (matching, others) = (new List<GoldShipSellData>(), new List<GoldShipSellData>());
        foreach (var entry in offers)
            (Admits(config, entry.Ship?.FirstLevel) ? matching : others).Add(entry);
        Comparison<GoldShipSellData> order = (a, b) =>
            PlayerDataManager.sInstance.ShipPackage.SortListByRules(a.Ship!, b.Ship!);
        matching.Sort(order);
        others.Sort(order);
        matching.AddRange(others);
        return matching;
    }

    private static bool Admits(FilterConfig config, ShipLevelInfo? level) =>
        level != null
        && (config.ChoseLevel.Count == 0 || config.ChoseLevel.Contains(level.DescLevel))
        && (config.ChoseType.Count == 0 || config.ChoseType.Contains(level.Type))
        && (config.ChoseCountry.Count == 0 || config.ChoseCountry.Contains(level.NationId));
}
