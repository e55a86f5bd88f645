/*
 * Sells berths for gold: the requested option decides count and price, and after the charge the
 * role's ShipSlots grows and its attributes are pushed ahead of the answer.
 */
using ExtendType = Client.extend_container_cap.Types.EXTEND_GOODS_TYPE;

namespace Tidewake.Server.Ships;

/// <summary>Sells more berths for ships, one or five at a time.</summary>
public sealed class Berths(GameServer server) : Feature(server)
{
    [Handles]
    private void Extend(Session session, extend_container_cap request)
    {
        Require(request.GoodsType == GOODS_TYPE.GtShip, GOODS_OPERATE_RESULT.GorGoodsTypeErr);
        // Both prices come from settings; an option other than these two is refused.
        var (count, price) = request.Egt switch
        {
            ExtendType.EgtShip1 => (1, Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSBuyShipBag1Money)),
            ExtendType.EgtShip5 => (5, Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSBuyShipBag5Money)),
            _ => throw new Refusal((int)GOODS_OPERATE_RESULT.GorInvalidArgument),
        };
        // A price that is not above zero closes the offer, so berths are not given away for
        // nothing.
        Require(price > 0, GOODS_OPERATE_RESULT.GorInvalidArgument);
        Use<Wallet>().Charge(session.Account, MONEY_TYPE.Gold, price);
        Roles.Of(session.Account).ShipSlots += count;
        Use<Roles>().PushAttributes(session.Account);
        session.Answer(request);
    }
}
