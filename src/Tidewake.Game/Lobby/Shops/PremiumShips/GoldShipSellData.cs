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
}
