/*
 * Tests the client's record of owned ships, first wins and equipment together with the server that
 * feeds it. Serve and Server.Call work on the server's side, Push hands the client a message
 * directly, and Play lets time and traffic run on. The assertions then read the client through
 * Ships, Active, the reward manager or the bag, and in some tests the server as well. Changes of
 * time must be played before they are read.
 */
using Tidewake.Server.Ships;

namespace Tidewake.Game.Tests;

public class OwnedShipTests : ShipsTest
{
    [Fact]
    public void Harbour_and_battle_agree_on_the_attributes_of_every_ship()
    {
        // Stock ships are compared first, plain and reformed, so a difference here lies in the
        // base figures and not in a captain's bonuses.
        foreach (var isReformed in new[] { false, true })
            AssertAgree(
                new ShipData(Cruiser, isReformed),
                Server.Call(() => Server.Feature<BattleShips>().Stock(Cruiser, isReformed))
            );

        BecomeVeteran();
        Serve<OwnedShips>(
            (ships, account) =>
            {
                // The remainders give neighbouring ships different mixes: paint 0 to 7, trait 0 to
                // 6, part 101 to 107 and reform level 0 to 3. A bonus that only one side applies
                // then shows on some ship.
                foreach (var (place, ship) in account.Get<Shipyard>().Ships.Index())
                {
                    (ship.PaintId, ship.TraitId, ship.Parts) = (place % 8, place % 7, new() { [1] = 101 + place % 7 });
                    ship.Reforms[1] = place % 4;
                }
                account.Get<TechProgress>().Levels = Server
                    .Options.Design.Rows<ship_tech_skill_raw>()
                    .ToDictionary(skill => skill.id, skill => skill.id % 4);
            }
        );
        // The records above were edited in place without a push, so the role logs in again to
        // bring them to the client before the comparison.
        Serve<OwnedShips>((_, account) => Server.LogInRole(Server.SessionOf(account.Id)!));

        var owner = Account;
        Assert.Equal(100, Ships.OwnShipList.Count);
        foreach (var ship in Ships.GetNormalShipList().Values)
        {
            var inBattle = Server.Call(() => Server.Feature<BattleShips>().Chosen(owner, ship.ShipId))!;
            AssertAgree(ship, inBattle);
            Assert.Equal(inBattle.IsElite, ship.IsAllMaxLevelShip);
        }
    }

    [Fact]
    public void Bonuses_multiply_by_stage()
    {
        // Read before any bonus is given, because the products below start from this bare value.
        var hull = Active.CurrentLevelInfo.GetProperty(ROLE_ATTR_E.AttrMaxLife);
        Serve<OwnedShips>(
            (ships, account) =>
            {
                var ship = account.Get<Shipyard>().Active!;
                (ship.Reforms[1], ship.TraitId, ship.PaintId) = (1, 4, 3);
                ships.Push(account, [ship], withReforms: true);
            }
        );

        // Bonuses of the same stage are added and the stages are then multiplied: a hull of 10000
        // becomes 11400, then 11628. The next line asks for paint 0, which removes the 1.02 and
        // shows that the paint is a stage of its own.
        Assert.Equal(hull * (1 + 0.1 + 0.04) * 1.02, Active.CurrentLevelInfo.GetProperty(ROLE_ATTR_E.AttrMaxLife), 0.1);
        Assert.Equal(hull * 1.14, Active.GetChangingShipPropInfo(paintId: 0).GetProperty(ROLE_ATTR_E.AttrMaxLife), 0.1);
        Assert.Equal(hull, new ShipData(Starter).BaseLevelInfo.GetProperty(ROLE_ATTR_E.AttrMaxLife));
    }

    [Fact]
    public void Limited_ship_survives_other_updates_then_runs_out_and_another_becomes_active()
    {
        // The test answers the end of the timer itself, by telling the server which limited ship
        // has run out; without this handler nothing here would send that message.
        Player.TimerDataManager.ConditionalTimerStopFunc += timer =>
        {
            Ships.SendLimitShipOverTimeMsg(timer.LimitShipID);
            return true;
        };
        Serve<OwnedShips>((ships, account) => ships.Grant(account, Cruiser, usableSeconds: 4));
        Activate(Ships.GetLimitShipData(Cruiser)!);
        // An unrelated grant updates the list while the limited ship is active, and must leave
        // both her place and her limited state alone.
        Serve<OwnedShips>((ships, account) => ships.Grant(account, 11002));
        Assert.Equal((Cruiser, true), (Active.ShipId, Active.IsLimitUseable));

        // Six seconds outlast the four that the ship was granted for.
        Play(6);

        Assert.False(Ships.IsContainShipType(Cruiser));
        Assert.Equal(Starter, Active.ShipId);
        // The server has to have chosen the same successor, not just the client.
        Serve<BattleShips>((ships, account) => Assert.Equal(Starter, ships.Active(account)!.ShipId));
    }

    /// <summary>
    /// A ship can leave slot 1 in two ways: the slot is sent with ship id 0, or the ship herself is
    /// sent with slot 0. Both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(0, 1), InlineData(Starter, 0)]
    public void Active_ship_that_leaves_its_slot_gives_way_to_the_next(uint id, uint slot)
    {
        // The pushed message reaches only the client, so the server's shipyard loses the starter
        // here to keep the two sides alike.
        Serve<OwnedShips>((_, account) => account.Get<Shipyard>().Ships.RemoveAt(0));
        Push(
            new role_goods_msg
            {
                Ships = new()
                {
                    Ships =
                    {
                        new ship_data { Id = id, GridIndex = slot },
                    },
                },
            }
        );

        Assert.False(Ships.IsContainShipType(Starter));
        Assert.Equal(22001, Active.ShipId);
        Assert.Equal(4, Ships.GetShipSortShowList().Count);
    }

    [Fact]
    public void Removal_by_slot_finds_the_ship_in_that_slot()
    {
        // Slot 2 holds 22001, the one id missing from the list below.
        Ships.RemoveData(2, 1);
        Assert.Equal([12001, 32001, 42001, 52001], Ships.GetNormalShipList().Keys.Order());
    }

    [Fact]
    public void Lists_put_favourites_first_and_split_by_the_filter()
    {
        Serve<OwnedShips>((ships, account) => Array.ForEach([2001, Cruiser], id => ships.Grant(account, id)));
        Network.Send(new set_signed_ship { ShipId = 42001, Signed = true });
        Play();

        // The empty second list excludes nothing. Ships that fail the other two go to the disabled
        // list instead of vanishing, so the two lists together still hold all seven.
        Ships.OwnShipSort([1], [], [0, 1, 4], IsFrequent: false);
        Assert.Equal([42001, Starter, 2001], Ships.GetShipSortShowList().Select(ship => ship.ShipId));
        Assert.Equal([Cruiser, 22001, 32001, 52001], Ships.GetShipSortDisableList().Select(ship => ship.ShipId));

        Ships.OwnShipSort([], [], [], IsFrequent: false, checkGold: true, checkFavoriate: true);
        Assert.Equal(42001, Assert.Single(Ships.GetShipSortShowList()).ShipId);
    }

    [Fact]
    public void Ship_at_sea_is_shown_in_battle_and_its_first_win_is_used_up()
    {
        Assert.False(Active.IsShipFirstWinGet);
        Assert.Equal(50, Player.RewardAddManager.GetFirstWinReward(Active)!.Exp);
        // The 7 names the battle that holds the ship, and the release further down must give the
        // same number.
        Serve<BattleShips>((ships, account) => ships.MarkBusy(account, 7, ships.Active(account)!));
        Assert.True(Ships.IsCurrentActiveShipInBattle());

        Serve<FirstWins>(
            (wins, account) =>
                Assert.Equal(
                    [true, false],
                    Enumerable.Range(0, 2).Select(_ => wins.TryTake(account, Starter) != null).ToList()
                )
        );
        Serve<BattleShips>((ships, account) => ships.Release(account, 7));
        Assert.False(Ships.IsCurrentActiveShipInBattle());
        Assert.True(Active.IsShipFirstWinGet);
    }

    // A captain who sits in port while a reset passes is sent no new record of his ship: her flag is read again from
    // her last first win, once, when the reset has passed.
    [Fact]
    public void A_first_win_taken_is_offered_again_once_the_next_reset_has_passed_without_a_new_record()
    {
        var renewals = 0;
        Ships.OnFirstWinsRenewed += () => renewals++;
        Serve<FirstWins>((wins, account) => Assert.NotNull(wins.TryTake(account, Starter)));
        Play();
        Assert.True(Active.IsShipFirstWinGet);
        Ships.RenewFirstWinsOnReset();
        // Measured once before the clock moves, so the steps below land one minute before the
        // reset, one minute after it, and there again.
        var untilReset = TimeSpan.FromSeconds(FirstWinTimeManager.sInstance.LeftRefreshSeconds()!.Value);

        var counts = new List<(bool Taken, int Renewals)>();
        foreach (var step in new[] { untilReset - TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(2), TimeSpan.Zero })
        {
            TestClock.Advance(step);
            Play(2);
            Ships.RenewFirstWinsOnReset();
            counts.Add((Active.IsShipFirstWinGet, renewals));
        }
        // One renewal has been counted by the first reading. Passing the reset adds the second and
        // clears the flag, and repeating the call at the same time adds none.
        Assert.Equal([(true, 1), (false, 2), (false, 2)], counts);
    }

    // The shipped resets are at 05:00 and 17:00: past midnight the window opened at 17:00 runs on, on both sides.
    [Fact]
    public void After_midnight_and_before_the_first_reset_the_card_and_the_server_both_offer_a_new_ship_s_first_win()
    {
        TestClock.Advance(TimeSpan.FromHours(12.5));
        Play(12);
        // Guards the set-up: the case means something only if the clock has passed midnight and
        // not yet reached 05:00.
        Assert.Equal(0, Player.LocalServerUTCDateTime.Hour);

        Assert.True(FirstWinTimeManager.sInstance.IsAvailableFirstWin(0));
        Serve<FirstWins>((wins, account) => Assert.False(wins.IsTaken(account, Starter)));
    }

    [Fact]
    public void Gold_ship_first_win_adds_each_share_of_league_score_to_the_running_total()
    {
        var gold = new ShipData(
            ShipDataManager.sInstance.GetShipDic().First(ship => ship.Value.TechTree is { IsGoldShip: true }).Key
        );
        // Bonuses 3 and 4 start or end exactly at this second and must not count, so both bounds
        // are exclusive.
        var now = (uint)NetworkManager.sInstance.ServerUTCTime;
        var tier = gold.CurrentLevelInfo.DescLevel;
        Player.RewardAddManager.UpdateShipRewardDataList(
            new exp_plus_data
            {
                Data =
                {
                    Bonus(1, 20, now - 5, now + 5),
                    Bonus(2, 30, now - 5, now + 5),
                    Bonus(3, 99, now, now + 5),
                    Bonus(4, 99, now - 5, now),
                },
            }
        );

        // The gold share of 10 per cent is taken from the running total: 20 becomes 22, 30 more
        // makes 52, and a tenth of that, cut to 5, makes 57. Shares of each score alone would give
        // 55.
        Assert.Equal(57, Player.RewardAddManager.GetFirstWinReward(gold)!.LeagueScore);

        exp_plus_info Bonus(uint id, int score, uint start, uint end) =>
            new()
            {
                Id = id,
                Type = (uint)EXP_PLUS_TYPE.FirstWin,
                Status = 1,
                StartTime = start,
                EndTime = end,
                League = $"{tier}|{score};7",
                GoldShip = 10,
            };
    }

    [Fact]
    public void Bag_moves_a_replaced_item_between_its_lists_and_forgets_a_removed_one()
    {
        var bag = ShipEquipmentDataManager.sInstance;
        Push(
            new role_equipment_list
            {
                Cap = 2,
                EquipList =
                {
                    new equipment_data { Index = 1, EquipId = 101 },
                    new equipment_data { Index = 2, EquipId = 101 },
                },
            }
        );
        Assert.True(bag.IsEquipmentPackageFull());

        // Slot 1 now holds another item, and slot 2 comes without an EquipId, which means that it
        // has been emptied.
        Push(
            new role_equipment_list
            {
                Cap = 2,
                EquipList =
                {
                    new equipment_data { Index = 1, EquipId = 201 },
                    new equipment_data { Index = 2 },
                },
            }
        );
        Assert.Empty(bag.GetEquipInfoList(1)!);
        Assert.Null(bag.GetEquipmentInfoFormID(101));
        // The slot and the list must share one object, or a later change to the item would reach
        // only one of them. List 0 holds items of both kinds.
        Assert.Same(bag.GetEquipmentInfo(1), Assert.Single(bag.GetEquipInfoList(2)!));
        Assert.Single(bag.GetEquipInfoList(0)!);
    }

    // The battle also has attributes that the harbour leaves at 0.
    private static void AssertAgree(ShipData ship, BattleShip inBattle)
    {
        // The allowance grows with the value, 0.2 for 20000 for instance, and Math.Abs keeps it
        // from turning negative for attributes below 0.
        foreach (var (attribute, shown) in ship.CurrentLevelInfo.PorpertyList.Index().Where(entry => entry.Item != 0))
            Assert.True(
                Math.Abs(shown - inBattle.Attributes[attribute]) <= Math.Abs(shown) * 1e-5,
                $"{ship.ShipId} {(ROLE_ATTR_E)attribute}: {shown} against {inBattle.Attributes[attribute]}"
            );
    }
}
