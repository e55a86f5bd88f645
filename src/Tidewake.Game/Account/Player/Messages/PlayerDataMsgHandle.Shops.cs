/*
 * Passes the shop answers to FreshShopDataManager, which holds the shop lists, and adds the timer,
 * tips and sounds around them. Only the purchase from a fresh shop reports its outcome to the
 * player here.
 */
namespace Tidewake.Game.Account;

public partial class PlayerDataMsgHandle
{
    private static FreshShopDataManager Shops => FreshShopDataManager.sInstance;

    private void OnReceiveFreshShopMsg(fresh_shop_rsp message)
    {
        if (message.Shop == null)
            return;
        Player.TimerDataManager.StarRefreshFreshShopTime((int)message.Shop.Id, (int)message.LeftTime);
        Shops.RefreshShopShowList(message.Shop, (int)message.LeftTime);
    }

    private void OnReceiverRewardShopMsg(limit_shop_rsp message)
    {
        if (message.Shop != null)
            Shops.UpdateRewardShopShowDicData(message.Shop);
    }

    private void OnReceiveBuyFreshShopItemMsg(fresh_shop_buy_item_rsp message)
    {
        // Runs for every code, before success is checked, so the manager hears of failed purchases
        // too.
        Shops.RefreshShopShowItem(message);
        var code = message.Code;
        if (code == FRESH_SHOP_RESPOND_CODE.Ok)
        {
            // Without an audio manager the sound is simply left out.
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
            return;
        }
        // The number of the code completes the text key, so a code of 3 looks up
        // LOC_OK_FRESH_SHOP_RESPOND_CODE_3.
        ShowResultTip("LOC_OK_FRESH_SHOP_RESPOND_CODE_" + (int)code);
        if (code == FRESH_SHOP_RESPOND_CODE.MoneyLess)
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_SYSTEM_HINT);
    }

    private void OnReceiveBuyRewardShopItemMsg(limit_shop_buy_item_rsp message) =>
        Shops.UpdateRewardShopItemData(message);

    private void OnReceiveLuckShopDrawMsg(draw_lucky_shop_rsp message) => Shops.LuckDrawItemGet(message);

    private void OnReceiveLuckShopMsg(lucky_shop_rsp message) => Shops.LuckDrawShopListGet(message);
}
