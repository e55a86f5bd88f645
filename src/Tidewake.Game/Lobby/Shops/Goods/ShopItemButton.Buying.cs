/*
 * Takes a purchase from the click to the server request. ButtonClick asks for confirmation with
 * the price, count and name on the card; agreeing runs BuyItem, which checks the player's money
 * and then calls SendBuyMsg to pick the request.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

// A purchase is asked about before it is sent.
public partial class ShopItemButton
{
    public void ButtonClick()
    {
        if (mData == null)
            return;
        ShopGoodCard.Confirm(Price.Value, mCount, Name.Value, BuyItem);
    }

    /// <summary>A fleet's goods carry an empty row: the server answers their shortage.</summary>
    public void BuyItem()
    {
        if (mData?.BasicData is not { } row)
            return;
        if (!Player.IsMoneyEnough(row.BuyPrice, (MONEY_TYPE)row.BuyPriceKind))
        {
            UIManager.sInstance.LessMoneyTo((MONEY_TYPE)row.BuyPriceKind);
            return;
        }
        SendBuyMsg();
        AppEventManager.on_event_spend_virtual_currency(
            row.GoodsName,
            ((MONEY_TYPE)row.BuyPriceKind).ToString(),
            row.BuyPrice.ToString(CultureInfo.InvariantCulture)
        );
    }

    public void SendBuyMsg()
    {
        if (mData?.BasicData is not { } row)
            return;
        // Fleet goods go by position within mShopId. Other goods with a FreshShopID go by position
        // too, and -1 there marks an ordinary good, bought by its own ID.
        if (IsFleetGoods)
            Player.BuyFreshShopGoods(GoodsIndex, mShopId);
        else if (row.FreshShopID != -1)
            Player.BuyFreshShopGoods(GoodsIndex, row.FreshShopID);
        else
        {
            Player.BuyGoods(row.ID, 1, 0);
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
        }
    }
}
