/*
 * Checks the waiting time that the fleet shop sets for a member who comes back to a fleet. Three
 * players are used: a founder, a member who joins once, and one who leaves and joins again. The
 * first two show that the wait falls on the returning member alone. Time moves only through Wait,
 * so the steps around the one-day limit must stay in order.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Fleets;
using Tidewake.Server.Shops;
using static Client.FRESH_SHOP_RESPOND_CODE;

namespace Tidewake.Server.Tests;

public sealed class FleetShopTests() : PlayerTest(typeof(FleetRegistry), typeof(FleetShop), typeof(ActivityCalendar))
{
    [Fact]
    public void A_member_who_left_a_fleet_before_buys_in_the_shop_only_a_day_after_joining_again()
    {
        var (founder, _) = Sailor();
        var fleet = founder.Ask<fleet_create_rsp>(new fleet_create_req { Name = "Harbourers", Tag = "HB" }).Fi.Info.Id;
        var (first, _) = Sailor();
        first.Ask<fleet_join_rsp>(new fleet_join_req { Id = fleet });
        var (sailor, account) = Sailor();
        sailor.Ask<fleet_join_rsp>(new fleet_join_req { Id = fleet });
        // A first membership has no wait: all three buy at once.
        Assert.Equal(Ok, BuyFixed(sailor, 1));
        Assert.Equal(Ok, BuyFixed(first, 1));
        Assert.Equal(Ok, BuyFixed(founder, 1));

        sailor.Ask<fleet_exit_rsp>(new fleet_exit_req { Id = fleet });
        sailor.Ask<fleet_join_rsp>(new fleet_join_req { Id = fleet });
        // Read after the first purchase, so it serves both for the refusal, which must leave it
        // equal, and for the later purchase, which must lower it.
        var money = Balance(account, MONEY_TYPE.Fleet);
        Assert.Equal(Err, BuyFixed(sailor, 2));
        Assert.Equal(money, Balance(account, MONEY_TYPE.Fleet));
        // 1430 minutes is ten short of a day, and the next ten complete the 1440.
        Wait(TimeSpan.FromMinutes(1430));
        Assert.Equal(Err, BuyFixed(sailor, 2));
        Wait(TimeSpan.FromMinutes(10));
        Assert.Equal(Ok, BuyFixed(sailor, 2));
        Assert.True(Balance(account, MONEY_TYPE.Fleet) < money);
        Assert.Equal(Ok, BuyFixed(founder, 2));
    }

    /// <summary>
    /// Sets the level and the money directly, so that neither stands in the way of founding,
    /// joining or buying.
    /// </summary>
    private (TestClient Client, Account Account) Sailor()
    {
        var player = NewPlayer();
        Server.Call(() => Roles.Of(player.Account).Level = 40);
        Do<Wallet>(wallet => wallet.Grant(player.Account, MONEY_TYPE.Gold, 1000));
        Do<Wallet>(wallet => wallet.Grant(player.Account, MONEY_TYPE.Fleet, 10_000));
        return player;
    }

    private static FRESH_SHOP_RESPOND_CODE BuyFixed(TestClient client, uint position) =>
        client.Ask<fresh_shop_buy_item_rsp>(new fresh_shop_buy_item_req { Id = 0, GoodsIndex = position }).Code;
}
