using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Ships;

/// <summary>Sells the goods of the shop sheet, and keeps the client's note of what each ship carries.</summary>
public sealed class Provisions(GameServer server) : Feature(server)
{
    private const int LongestConfiguration = 128 * 1024;
    private const int MostInOnePurchase = 9999;

    [AtRoleLogin]
    private void Send(Session session)
    {
        session.Send(new ship_config_data { Data = session.Account.Get<Configuration>().Text });
        var carried = Design.Rows<shop_info_raw>().Where(IsCarried).Select(offer => offer.item_id).Distinct();
        session.Send(
            new ship_use_item_amount
            {
                Datas =
                {
                    carried.Select(itemId => new ship_use_item_amount.Types.data_info
                    {
                        ItemId = (uint)itemId,
                        Amount = (uint)Use<Inventory>().Count(session.Account, itemId),
                    }),
                },
            }
        );
    }

    [Handles]
    private void Configure(Session session, ship_config_data request)
    {
        Require(request.Data.Length <= LongestConfiguration, GorInvalidArgument);
        session.Account.Get<Configuration>().Text = request.Data;
        session.Send(new ship_config_data { Data = request.Data });
    }

    [Handles]
    private void Purchase(Session session, purchase_item_req request)
    {
        var offer = Design.Rows<shop_info_raw>().FirstOrDefault(offer => offer.id == request.ShopId);
        Require(offer is { canbuy: > 0 } && request.GoodsId == 0, GorInvalidGoodsId);
        Require(request.Num is >= 1 and <= MostInOnePurchase, GorInvalidArgument);
        Use<Wallet>().Charge(session.Account, (MONEY_TYPE)offer.buy_price_kind, (long)offer.buy_price * request.Num);
        Use<Inventory>().Add(session.Account, offer.item_id, Math.Max(1, offer.group_num) * (int)request.Num);
        session.Answer(request);
    }

    private static bool IsCarried(shop_info_raw offer) =>
        (SHOP_TYPE)offer.shop_type is SHOP_TYPE.WarBefore or SHOP_TYPE.Rmb or SHOP_TYPE.Booster;

    [Stored("ship-configuration")]
    private sealed class Configuration
    {
        public string Text = "{}";
    }
}
