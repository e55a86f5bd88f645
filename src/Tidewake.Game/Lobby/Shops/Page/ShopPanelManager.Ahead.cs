using Google.Protobuf;

namespace Tidewake.Game.Lobby;

public partial class ShopPanelManager
{
    /// <summary>
    /// Asks once, on the game's thread behind the harbour's loading screen, what the shop's first opening asks of the
    /// account's data as it sets up its tabs, their dots and "new" marks, and works out its bundles' texts and prices
    /// and its request and answer on the wire, throwing all of it away: the first run of that code, in which the
    /// runtime binds each of its calls to the code called, fell in the shop's click. Only questions: nothing is kept,
    /// marked, recorded or sent, and the page still asks and builds all of it as it opens.
    /// </summary>
    public static void AskAhead()
    {
        try
        {
            _ = Activities.GetValidActivityConfigGoldBuyLimits();
            _ = Activities.GetShipTaskShopActivity();
            _ = Activities.GetRouletteActivity();
            _ = Activities.NeedShowIAPEveryDayTip();
            _ = Activities.NeedShowTodayGoldLimitTip();
            _ = Player.GrowthRewardManager.HasAvaGetCardReward;
            _ = Activities.IsShowCommanderHint() || Activities.IsShowFreeDrawBoxHint();
            _ = DiscountManager.sInstance.CheckDiscountForGoldShips();
            _ =
                Activities.HasNewLimitPurchase()
                | Activities.HasNewIapEveryDay()
                | Activities.HasNewGoldLimit()
                | Activities.HasNewTaskShip()
                | Activities.HasNewCouponsShip()
                | Activities.HasNewDrawBox();
            UILimitPurchasePanel.WorkOutRowsAhead();
            _ = new limit_shop_req().ToByteArray();
            var answer = new limit_shop_rsp { Shop = new fresh_shop_info { Goods = { new fresh_goods_state() } } };
            _ = limit_shop_rsp.Parser.ParseFrom(answer.ToByteArray());
        }
        catch (Exception failure)
        {
            // Only the click's first run of the code is lost: it asks all of it again as it opens.
            Log.Warning($"The shop's questions could not be asked ahead: {failure.Message}");
        }
    }
}
