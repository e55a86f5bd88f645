/*
 * Combines a ship's sheet row with what a running activity says of it. The properties for line,
 * tips, first buy and opening ask the activity data at each read, and fall back on the sheet's
 * values when it does not apply. Read those properties and not the fields behind them, which hold
 * only one side or an earlier answer.
 */
namespace Tidewake.Game.Data;

/// <summary>A ship's place in its nation's tree, and its prices. A running activity can override some of it.</summary>
public class ShipTechTree(ship_rnd_raw row)
{
    /// <summary>
    /// The row does not set it, so it is 0 until assigned; ShipId is what the activity is asked
    /// about.
    /// </summary>
    public int Id;
    public int ShipId = row.ship_id;
    public int NationId = row.Nation_id;
    public int TheLine = row.the_line;
    public int Level = row.tech_level;
    /// <summary>
    /// Null until assigned, as the constructor does not set it.
    /// </summary>
    public ShipTechTreeInfo? Info;
    public int PreShipId1 = row.prerequisite1;
    public int PreShipId2 = row.prerequisite2;
    public int PreShipId3 = row.prerequisite3;
    public int UnlockExpPrice = row.unlock_price;
    public int BuyPriceKind = row.buy_price_kind;
    public int SellPriceKind = row.sell_price_kind;
    public int BuyPrice = row.buy_price;
    public int SellPrice = row.sell_price;
    public int Order = row.order;
    public int AddType = row.addtype;
    public float AddNum = row.addnum;
    public int AddType2 = row.addtype2;
    public float AddNum2 = row.addnum2;
    public int PremiumShip = row.premium_ship;
    public int CompensationSilver = row.compensation_silver;
    public int CompensationGold = row.compensation_gold;
    public string SerializedShpTips = row.tips;
    public bool SerializedIsFirstBuy = row.firstbuy == 1;
    public bool SerializedIsOpen = row.open == 1;
    public bool SerializedIsTeckLineDisplay = row.techline_display != 0;

    // Rewritten each time that the activity is asked.
    public string ActivityShipTips = "";
    public bool IsActivityFirstBuy;
    public bool IsActivityShipOpen;
    public bool IsActivityShowInTeckLine;
    public int ActivityLine;

    /// <summary>
    /// The condition runs first and refreshes ActivityLine, so the value read after it is current.
    /// The properties below depend on the same order.
    /// </summary>
    public int Line => AskActivity() ? ActivityLine : TheLine;
    public string Tips => AskActivity() ? ActivityShipTips : SerializedShpTips;
    public bool FirstBuy => AskActivity() ? IsActivityFirstBuy : SerializedIsFirstBuy;
    public bool IsOpen => AskActivity() ? IsActivityShipOpen : SerializedIsOpen;
    /// <summary>
    /// A closed ship is not shown, whatever its display flag says. An open one asks the activity
    /// twice, once for each half.
    /// </summary>
    public bool IsShowInTeckLine => IsOpen && (AskActivity() ? IsActivityShowInTeckLine : SerializedIsTeckLineDisplay);
    public bool IsSilverShip => PremiumShip == 0;
    public bool IsGoldShip => PremiumShip == 1;
    public bool IsLimitedShip => PremiumShip == 2;
    public bool IsGoldBuyGoldShip => BuyPriceKind > 0;
    /// <summary>
    /// Needs both the premium kind 1 and the price kind 0, so a ship with PremiumShip 2 does not
    /// count.
    /// </summary>
    public bool IsSilverBuyGoldShip => IsGoldShip && BuyPriceKind == 0;

    public void CheckActivityData() { }

    /// <summary>
    /// True when an activity's data is to be used for this ship. The fields go by reference, so one
    /// call can rewrite all five, and reading a property may therefore change the object.
    /// </summary>
    private bool AskActivity() =>
        AnnounceDataManager.sInstance.IsUseActivityWarShipData(
            ShipId,
            ref IsActivityShipOpen,
            ref IsActivityFirstBuy,
            ref ActivityShipTips,
            ref IsActivityShowInTeckLine,
            ref ActivityLine
        );
}
