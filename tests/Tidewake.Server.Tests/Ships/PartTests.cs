/*
 * Buys and sells ship parts through client requests and checks the answer code, the silver left
 * and the parts on the ship. Install builds the purchase request, while Buy and Sell send a
 * request and reduce the answer to its code. Steps in a test share one account, so a later balance
 * depends on the purchases and sales before it.
 */
using Tidewake.Server.Ships;
using static Client.ERR_CODE_E;

namespace Tidewake.Server.Tests;

public class PartTests() : PlayerTest(typeof(OwnedShips))
{
    private const int Starter = 12001;
    private const int Traverse = 101;

    [Fact]
    public void A_part_is_paid_at_the_ships_tier_and_sold_back_for_half_with_the_ship_before_the_answer()
    {
        var (client, account) = NewPlayer();
        var silver = Balance(account, MONEY_TYPE.Silver);

        // The order matters: the new balance and the ship with its part must reach the client
        // before the answer that confirms the purchase.
        var answers = client.Ask(Install(Traverse, 1));
        Assert.Equal(
            [typeof(user_role_msg), typeof(role_goods_msg), typeof(install_part_ship_rsp)],
            answers.Select(message => message.GetType())
        );
        Assert.Equal((uint)ErrCodeSuccess, ((install_part_ship_rsp)answers[^1]).Ret);
        Assert.Contains(
            ((role_goods_msg)answers[1]).Ships.Ships.Single(ship => ship.Id == Starter).PartInfoList,
            part => part.PartId == Traverse
        );
        Assert.Equal(silver - 1500, Balance(account, MONEY_TYPE.Silver));

        // A sale names the slot and not the part. It returns 750 of the 1500 silver paid, and a
        // second sale finds the slot empty.
        var sold = client.Ask(new uninstall_part_ship_req { PartType = 1, ShipId = Starter });
        Assert.IsType<role_goods_msg>(sold[^2]);
        Assert.Equal((uint)ErrCodeSuccess, ((uninstall_part_ship_rsp)sold[^1]).Ret);
        Assert.Equal(silver - 750, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(ErrCodeNoSlot, Sell(client, 1));
    }

    [Fact]
    public void A_part_that_does_not_fit_or_cannot_be_paid_is_refused_and_costs_nothing()
    {
        var (client, account) = NewPlayer();
        var silver = Balance(account, MONEY_TYPE.Silver);
        // The refusals in order: a part above the ship's level, a part for another slot, an
        // unknown part, and a ship the player does not own.
        Assert.Equal(
            [ErrCodeNoLevel, ErrCodeNoSlot, ErrCodeConfigNoFind, ErrCodeNoFind],
            new[] { Install(102, 1), Install(201, 1), Install(999, 1), Install(Traverse, 1, shipId: 62001) }.Select(
                request => Buy(client, request)
            )
        );
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(ErrCodeSuccess, Buy(client, Install(Traverse, 1)));
        // Buying the part already fitted is refused, so 1500 silver is charged once and not twice.
        Assert.Equal(ErrCodeInvalid, Buy(client, Install(Traverse, 1)));
        Assert.Equal(silver - 1500, Balance(account, MONEY_TYPE.Silver));

        // The slot is emptied first, or the next purchase would be refused for the fitted part and
        // not for the money. Charging all but 10 silver then leaves too little.
        Sell(client, 1);
        var left = Balance(account, MONEY_TYPE.Silver);
        Do<Wallet>(wallet => wallet.TryCharge(account, MONEY_TYPE.Silver, left - 10));
        Assert.Equal(ErrCodeNoMoney, Buy(client, Install(Traverse, 1)));
        Assert.Equal(10, Balance(account, MONEY_TYPE.Silver));
        Assert.Empty(Server.Call(() => account.Get<Shipyard>().Find(Starter)!.Parts));
    }

    private static install_part_ship_req Install(int partId, int slot, int shipId = Starter) =>
        new()
        {
            PartId = (uint)partId,
            PartType = (uint)slot,
            ShipId = (uint)shipId,
            UserMoney = 1,
        };

    private static ERR_CODE_E Buy(TestClient client, install_part_ship_req request) =>
        (ERR_CODE_E)client.Ask<install_part_ship_rsp>(request).Ret;

    private static ERR_CODE_E Sell(TestClient client, int slot) =>
        (ERR_CODE_E)
            client
                .Ask<uninstall_part_ship_rsp>(new uninstall_part_ship_req { PartType = (uint)slot, ShipId = Starter })
                .Ret;
}
