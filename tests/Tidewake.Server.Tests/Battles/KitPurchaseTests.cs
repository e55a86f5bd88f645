using Tidewake.Server.Shops;

namespace Tidewake.Server.Tests;

/// <summary>Kits bought with gold in battle, as the consumable's button buys one when the ship has none left.</summary>
public class KitPurchaseTests() : BattleTest(typeof(ShopGoods), typeof(Activities.ActivityCalendar))
{
    private const uint RepairKitForGold = 1011;

    [Fact]
    public void A_kit_bought_once_the_ship_has_used_all_hers_is_one_more_she_may_use_and_one_bought_before_is_only_stored()
    {
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 100));
        Do<Inventory>(inventory => inventory.Add(account, RepairKit, 10));
        Launch(client);
        var ship = Room.Seats[0].Ship;
        var carried = ship.Entrant.Ship.consumable_repair;
        var kit = new use_item_req
        {
            Items =
            {
                new use_item_req.Types.item_quantity { ItemId = RepairKit, Count = 1 },
            },
        };
        int Use() => Assert.Single(client.Ask(kit).OfType<request_result>()).ErrorCode;
        int Buy() =>
            Assert
                .Single(
                    client.Ask(new purchase_item_req { ShopId = RepairKitForGold, Num = 1 }).OfType<request_result>()
                )
                .ErrorCode;
        void CoolDown()
        {
            for (var i = 0; i < 4; i++)
            {
                RunFor(TimeSpan.FromSeconds(20));
                client.Ask(new heart());
            }
        }

        // Bought while she still has kits of her own, it waits in the store and adds nothing to what she may use.
        Assert.Equal(2000, Buy());
        for (var i = 0; i < carried; i++)
        {
            Assert.Equal(2000, Use());
            CoolDown();
        }
        Assert.NotEqual(2000, Use());

        // Bought once she has none left, it may be used, and only it.
        var (gold, kits) = (Balance(account, MONEY_TYPE.Gold), Count(account, RepairKit));
        Assert.Equal(2000, Buy());
        Assert.Equal((gold - 2, kits + 1), (Balance(account, MONEY_TYPE.Gold), Count(account, RepairKit)));
        Assert.Equal(2000, Use());
        Assert.Equal(carried + 1, Server.Call(() => ship.ItemsUsed.Values.Sum()));
        CoolDown();
        Assert.NotEqual(2000, Use());
    }
}
