/*
 * Exercises what a player can do with ships beyond plain buying and selling: reforms, stars,
 * traits, paints, lent ships, tech skills and ports. Do sets up ships, goods and money on the
 * server, client requests carry out the action, and the tests compare answer codes, balances and
 * pushed messages. Local helpers such as Choose, Skill and Buy send one kind of request and return
 * the part of its answer that matters. The steps share an account and build on one another, and
 * fixed sums count from a new player's 5000 silver and 300 gold.
 */
using Tidewake.Server.Ships;
using static Client.BUY_SHIP_PAINT_RSP_CODE;
using static Client.GOODS_OPERATE_RESULT;
using static Client.TECH_OPERATE_RET;

namespace Tidewake.Server.Tests;

public class ShipTests()
    : PlayerTest(
        typeof(OwnedShips),
        typeof(Tidewake.Server.Shops.ShopGoods),
        typeof(Tidewake.Server.Activities.ActivityCalendar)
    )
{
    private const int Starter = 12001;
    private const int Cruiser = 12005;

    [Fact]
    public void Reform_takes_silver_and_blueprints_or_gold_up_to_its_top_level()
    {
        const int OwnBlueprint = 605,
            CommonBlueprint = 600;
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, Cruiser));
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Silver, 5000));
        // Clears the messages that the grants pushed, so that they are not mistaken for answers
        // later.
        client.Receive();
        var hull = new update_reform_ship { ShipId = Cruiser, ReformType = 1 };

        // The first level costs 3500 of the 10000 silver and no blueprint. The second needs one,
        // and the refusal without it leaves the 6500 untouched.
        Assert.Contains(client.Ask<ship_reform>(hull).Data[0].Data, line => line is { ReformType: 1, ReformLevel: 1 });
        Assert.Equal((int)GorGoodsNotEnough, Result(client, hull));
        Assert.Equal(6500, Balance(account, MONEY_TYPE.Silver));
        Do<Inventory>(inventory => inventory.Add(account, CommonBlueprint, 1));
        Assert.Equal((int)GorOk, Result(client, hull));
        // The common blueprint stands in for the ship's own, of which the player has none. The
        // level also takes 5250 silver, 6500 - 5250 = 1250, and is the last one.
        Assert.Equal(
            (1250, 0, 0),
            (Balance(account, MONEY_TYPE.Silver), Count(account, CommonBlueprint), Count(account, OwnBlueprint))
        );
        Assert.Equal((int)GorShipReformLevelFull, Result(client, hull));

        client.Ask(
            new update_reform_ship
            {
                ShipId = Cruiser,
                ReformType = 2,
                CostGlod = true,
            }
        );
        // Paid in gold, the other reform costs 17 of the 300 and needs neither silver nor
        // blueprints.
        Assert.Equal((1250, 283), (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Gold)));
    }

    [Fact]
    public void Stars_go_up_to_the_top_level_the_first_free_then_for_silver_and_blueprints_or_gold()
    {
        const int Blueprint = 601;
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, Cruiser));
        client.Receive();
        var star = new update_star_ship { ShipId = Starter };

        // The first step up is free. The next is refused without blueprints, before any silver is
        // taken.
        Assert.Equal((int)GorOk, Result(client, star));
        Assert.Equal((5000, 300), (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Gold)));
        Assert.Equal((int)GorGoodsNotEnough, Result(client, star));
        Assert.Equal(5000, Balance(account, MONEY_TYPE.Silver));
        Do<Inventory>(inventory => inventory.Add(account, Blueprint, 3));
        Assert.Equal((int)GorOk, Result(client, star));
        // The second step takes 2000 silver and two of the three blueprints. It brings the ship to
        // level 3, where a further step is refused.
        Assert.Equal((3000, 1), (Balance(account, MONEY_TYPE.Silver), Count(account, Blueprint)));
        Assert.Equal((int)GorShipStarLevelFull, Result(client, star));

        // With CostGlod set, the step is paid with 130 gold, 300 - 130 = 170, and silver and
        // blueprints stay as they were.
        Assert.Equal((int)GorOk, Result(client, new update_star_ship { ShipId = Cruiser, CostGlod = true }));
        Assert.Equal((3000, 170), (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Gold)));
        Assert.Equal(
            (3, 2),
            Server.Call(() =>
            {
                var ships = account.Get<Shipyard>();
                return (ships.Find(Starter)!.StarLevel, ships.Find(Cruiser)!.StarLevel);
            })
        );
    }

    [Fact]
    public void Only_an_elite_ship_takes_a_trait_and_only_the_first_is_free()
    {
        var (client, account) = NewPlayer();
        var traits = Server.Call(() =>
            ShipTables.Numbers(Server.Feature<ShipTables>().Levels(Starter)[0].traits).ToList()
        );
        Assert.Equal((int)GorShipReformLevelNotFull, Choose(traits[0]));

        // Sets the reforms to their full levels directly, which meets the condition for a trait
        // without paying for the levels.
        Do<ShipTables>(tables => account.Get<Shipyard>().Active!.Reforms = tables.FullReforms(Starter));
        Assert.Equal(
            [(int)GorOk, (int)GorInvalidArgument, (int)GorOk],
            new[] { Choose(traits[0]), Choose(99), Choose(traits[1]) }
        );
        // Three choices cost 1000 silver together: the first is free, the unknown trait 99 is
        // refused, and the second valid one is paid for.
        Assert.Equal(4000, Balance(account, MONEY_TYPE.Silver));

        int Choose(int trait) =>
            Result(client, new select_reform_traits_req { ShipId = Starter, TraitsId = (uint)trait });
    }

    [Fact]
    public void Requests_for_what_the_role_lacks_are_refused_and_cost_nothing()
    {
        var (client, account) = NewPlayer();
        (IMessage Request, int Code)[] cases =
        [
            (new role_goods_activate_ship { GridIndex = 40 }, (int)GorGridEmpty),
            (new update_reform_ship { ShipId = Cruiser, ReformType = 1 }, (int)GorInvalidGoodsId),
            (new update_reform_ship { ShipId = Starter, ReformType = 5 }, (int)GorInvalidArgument),
            (new update_star_ship { ShipId = Cruiser }, (int)GorInvalidGoodsId),
            (new remove_limit_ship_req { ShipId = Starter }, (int)GorGoodsTypeErr),
            (new purchase_item_req { ShopId = 1005, Num = 34 }, (int)GorMoneyNotEnough),
            (new purchase_item_req { ShopId = 1005, Num = uint.MaxValue }, (int)GorInvalidArgument),
            (new purchase_item_req { ShopId = 1, Num = 1 }, (int)GorInvalidGoodsId),
            (new tech_skill_upgrade_req { Id = 101 }, (int)TorUserLevelLow),
            (new cancel_tech_skill_upgrade { Id = 101 }, (int)TorTechErr),
        ];
        // Pairs the request with the code it really got, so a mismatch shows which request went
        // wrong. The requests run in turn on one account, and the balance at the end covers them
        // together.
        Assert.Equal(cases, cases.Select(entry => (entry.Request, Result(client, entry.Request))));
        Assert.Equal(
            BsprcGoodsNotEnough,
            client
                .Ask<use_ship_global_paint_rsp>(new use_ship_global_paint_req { ShipId = Starter, PaintId = 1 })
                .ReslutCode
        );
        Assert.Equal(
            BsprcMoneyNotEnough,
            client.Ask<buy_ship_global_paint_rsp>(new buy_ship_global_paint_req { PaintId = 7 }).ReslutCode
        );
        // This holds for the huge count as well: uint.MaxValue is refused as an argument and never
        // turns into a charge.
        Assert.Equal((5000, 300), (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Gold)));
    }

    [Fact]
    public void Lent_ship_and_timed_paint_run_out_but_not_during_a_battle()
    {
        var (client, account) = NewPlayer();
        Do<Rewards>(rewards =>
            rewards.Grant(
                account,
                new reward_detailed
                {
                    LimitShips =
                    {
                        new reward_limit_ship { ShipId = Cruiser, UseableTime = 10 },
                    },
                    Paints =
                    {
                        new reward_global_paint { PaintId = 1, LimitTime = 5 },
                    },
                }
            )
        );
        client.Ask(new use_ship_global_paint_req { ShipId = Starter, PaintId = 1 });
        var overdue = new remove_limit_ship_req { ShipId = Cruiser };
        // Asking before the time is up removes nothing and reports the full 10 seconds still to
        // go.
        Assert.Equal(
            new()
            {
                ShipId = Cruiser,
                LeftUseableTime = 10,
                Removed = false,
            },
            client.Ask<remove_limit_ship_rsp>(overdue)
        );
        // The lent ship is held as busy under the number 3, and the release further down must give
        // the same number.
        Do<BattleShips>(ships => ships.MarkBusy(account, 3, ships.Chosen(account, Cruiser)!));

        // Eleven seconds outlast both the paint's 5 and the ship's 10. The paint comes off the
        // Starter, which is not the busy ship, while the lent ship stays.
        RunFor(TimeSpan.FromSeconds(11));
        Assert.Equal(
            0u,
            Assert
                .Single(client.Receive().OfType<role_goods_msg>())
                .Ships.Ships.Single(ship => ship.Id == Starter)
                .PaintId
        );
        Assert.False(client.Ask<remove_limit_ship_rsp>(overdue).Removed);

        // The release makes up for the removal that was put off, and the client is told without
        // asking again.
        Do<BattleShips>(ships => ships.Release(account, 3));
        Assert.True(Assert.Single(client.Receive().OfType<remove_limit_ship_rsp>()).Removed);
    }

    [Fact]
    public void A_rented_paint_is_bought_for_good_at_the_rest_of_its_price()
    {
        const int Grey = 1;
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Silver, 30000));
        var silver = Balance(account, MONEY_TYPE.Silver);
        Buy(forGood: false);
        // The rent of 600 counts towards the price: buying for good then takes 23400, which makes
        // 24000 in total.
        Assert.Equal(silver - 600, Balance(account, MONEY_TYPE.Silver));

        var bought = Buy(forGood: true);
        Assert.Equal((BsprcOk, 0u), (bought.ReslutCode, bought.Sp.LimitTime));
        Assert.Equal(silver - 24000, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(BsprcHasPaint, Buy(forGood: true).ReslutCode);

        // A LimitTime of 0 asks for the paint for good, and 1 asks for the rental.
        buy_ship_global_paint_rsp Buy(bool forGood) =>
            client.Ask<buy_ship_global_paint_rsp>(
                new buy_ship_global_paint_req { PaintId = Grey, LimitTime = forGood ? 0u : 1u }
            );
    }

    [Fact]
    public void Ship_won_twice_is_paid_for_in_silver()
    {
        var (client, account) = NewPlayer();
        var prize = new reward_item_info
        {
            ItemType = (uint)GOODS_TYPE.GtShip,
            ItemId = Cruiser,
            ItemAmount = 1,
        };
        // The same ship twice in one reward: the first is delivered, and the second becomes the
        // silver named in the notice.
        Do<Rewards>(rewards => rewards.Grant(account, new reward_detailed { Item = { prize, prize } }));

        Assert.Equal(
            5000 + (int)Assert.Single(client.Receive().OfType<limit_ship_fuse_notify>()).Money,
            Balance(account, MONEY_TYPE.Silver)
        );
        var ships = LogInAgain(account).OfType<role_goods_msg>().Single(goods => goods.Ships != null).Ships.Ships;
        Assert.Equal(6u, Assert.Single(ships, ship => ship.Id == Cruiser).GridIndex);
        // A ship that is won takes the next berth but does not become the active one.
        Assert.Equal((uint)Starter, Assert.Single(ships, ship => ship.Activate).Id);
    }

    [Fact]
    public void Tech_upgrade_takes_its_time_or_gold_and_is_refunded_its_price_and_half_its_items_when_cancelled()
    {
        const int SkillItem = 1002;
        var (client, account) = NewPlayer();
        // A newcomer's level is too low for tech skills. The balances are read after this call, so
        // whatever it changes does not disturb the sums.
        Do<Roles>(roles => roles.MakeVeteran(account));
        var (silver, gold) = (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Gold));
        var start = new tech_skill_upgrade_req { Id = 101 };
        Assert.Equal((int)TorTechPrevLow, Result(client, new tech_skill_upgrade_req { Id = 102 }));

        var items = Count(account, SkillItem);
        Assert.Equal((0, 120), Skill(start));
        Assert.Equal((int)TorTechUpgrading, Result(client, start));
        Assert.Equal((0, 0), Skill(new cancel_tech_skill_upgrade { Id = 101 }));
        // Cancelling returns the silver in full but only half the items: two were taken and one
        // came back, a net loss of one.
        Assert.Equal((silver, items - 1), (Balance(account, MONEY_TYPE.Silver), Count(account, SkillItem)));

        Skill(start);
        RunFor(TimeSpan.FromSeconds(59));
        // Without Complete the request just reports the state: 120 - 59 = 61 seconds left. With
        // it, the rest is bought off for 2 gold and the level rises to 1.
        Assert.Equal((0, 61), Skill(new complete_tech_skill_upgrade { Id = 101 }));
        Assert.Equal((1, 0), Skill(new complete_tech_skill_upgrade { Id = 101, Complete = true }));
        Assert.Equal(
            (silver - 4000, gold - 2),
            (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Gold))
        );

        (int Level, int SecondsLeft) Skill(IMessage request)
        {
            var skill = Assert.Single(client.Ask<ship_tech_info_list>(request).Sti.TsList);
            return ((int)skill.Level, (int)skill.LeftUpdateTime);
        }
    }

    // Port 1 is free, 2 is sold for 500 gold, 3 comes with a ship that the newcomer lacks.
    [Fact]
    public void A_port_is_berthed_in_only_once_owned_and_bought_only_at_its_price()
    {
        const PORT_ERR_CODE_E Ok = PORT_ERR_CODE_E.PortErrCodeSuccess,
            Invalid = PORT_ERR_CODE_E.PortErrCodeInvalid,
            Unknown = PORT_ERR_CODE_E.PortErrCodeConfigNoFind,
            Poor = PORT_ERR_CODE_E.PortErrCodeNoMoney;
        var (client, account) = NewPlayer();
        var gold = Balance(account, MONEY_TYPE.Gold);
        // The later steps need a balance below 500: port 2 must be too dear at first, and the
        // grant that makes up the difference must be positive.
        Assert.InRange(gold, 0, 499);

        // An unknown port is Invalid when moving there but has its own code when buying. Port 1
        // cannot be bought because it is already owned.
        Assert.Equal(
            [Invalid, Invalid, Invalid, Unknown, Invalid, Poor],
            [Change(2), Change(3), Change(99), Buy(99), Buy(1), Buy(2)]
        );
        Assert.Equal((gold, 1u), (Balance(account, MONEY_TYPE.Gold), CurrentPort()));

        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 500 - gold));
        // The calls run from left to right. The second purchase is refused as Invalid and not for
        // lack of money, although the first one took the whole 500.
        Assert.Equal([Ok, Invalid, Ok], [Buy(2), Buy(2), Change(2)]);
        Assert.Equal((0, 2u), (Balance(account, MONEY_TYPE.Gold), CurrentPort()));

        PORT_ERR_CODE_E Change(uint port) =>
            (PORT_ERR_CODE_E)client.Ask<change_port_rsp>(new change_port_req { PortId = port }).Code;
        PORT_ERR_CODE_E Buy(uint port) =>
            (PORT_ERR_CODE_E)client.Ask<buy_port_rsp>(new buy_port_req { PortId = port }).Code;
        // A new link takes over the account, and hears the port that it berths in at login.
        uint CurrentPort()
        {
            // The captured client is replaced, so requests sent by Change and Buy after this call
            // would go over the new link.
            client = Connect();
            return client.Ask(new agent_login_req { UserId = account.Id }).OfType<port_info_rsp>().Single().CurPort;
        }
    }

    private static int Result(TestClient client, IMessage request) => client.Ask<request_result>(request).ErrorCode;
}
