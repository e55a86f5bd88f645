/*
 * Drives a server through test clients to check how battles are queued for, loaded, fought, left
 * and paid. A test usually makes players with NewPlayer, brings them through the queue and the
 * loading with Launch or by sending the same messages itself, then reads or alters the newest
 * battle through Room. RunFor gives the server time to act, Ask sends a request and yields what
 * came back, and Receive yields what arrived unasked. Order matters: a battle exists only after
 * the queue's wait, and it begins only once its clients have sent scene_ready.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Server.Tests;

public class BattleRoomTests : BattleTest
{
    /// <summary>
    /// Serves both as the WeaponIndex of a salvo and as a part of its bullet index: with the seed
    /// 4242 that is (1 &lt;&lt; 15) + 4242 + 1 = 37011.
    /// </summary>
    private const uint FirstMainGun = 1;

    [Fact]
    public void A_cancelled_ticket_gets_no_battle_and_a_second_cancel_no_answer()
    {
        var (client, _) = NewPlayer();
        // Waiting for the match_game_begin answer makes sure that there is a ticket to cancel.
        client.Ask<match_game_begin>(RandomBattle);

        Assert.Equal((int)MATCH_RESULT.MrCancel, client.Ask<rsp_match_game>(new cancel_match_game()).Result);
        Assert.Empty(client.Ask(new cancel_match_game()));
        // Launch finds its battle after nine seconds, so ten without one show that the ticket is
        // gone and not merely still waiting.
        RunFor(TimeSpan.FromSeconds(10));
        Assert.Empty(Server.Feature<BattleRooms>().Battles);
    }

    [Fact]
    public void A_ship_sold_while_its_captain_waits_in_the_queue_does_not_sail()
    {
        var (client, _) = NewPlayer();
        client.Ask<match_game_begin>(RandomBattle);
        var sale = new role_goods_remove_req { GoodsType = GOODS_TYPE.GtShip, GridIndex = 1 };
        // The sale has to succeed, with code 2000, or the ship would still be there to sail and
        // the rest would prove nothing.
        Assert.Equal(2000, client.Ask<request_result>(sale).ErrorCode);
        RunFor(TimeSpan.FromSeconds(9));

        Assert.Empty(Server.Feature<BattleRooms>().Battles);
        // The refusal comes unasked when the queue's wait ends, so it is looked for among the
        // received messages and not as an answer to a request.
        var told = Assert.Single(client.Receive().OfType<rsp_match_game>());
        Assert.Equal((int)MATCH_RESULT.MrPlayerStatusErr, told.Result);
    }

    /// <summary>
    /// Each case has one thing wrong: the first names the starter ship with the mode GmChiji, the
    /// second the mode that RandomBattle uses with a ship that a new player does not own.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.GmChiji, Starter, MATCH_RESULT.MrChijiNoexist)]
    [InlineData(GAME_MODE.GmTeamRandom, 12008, MATCH_RESULT.MrPlayerStatusErr)]
    public void A_closed_mode_and_a_ship_that_is_not_owned_are_refused(GAME_MODE mode, uint shipId, MATCH_RESULT result)
    {
        var (client, _) = NewPlayer();
        Assert.Equal(
            (int)result,
            client.Ask<rsp_match_game>(new req_match_game { GameMode = mode, ShipId = shipId }).Result
        );
    }

    [Fact]
    public void A_kit_asked_for_beside_a_refused_entry_or_a_second_kit_neither_leaves_the_hold_nor_repairs()
    {
        var (client, account) = NewPlayer();
        Launch(client);
        var ship = Room.Seats[0].Ship;
        var kits = Count(account, RepairKit);
        var kit = new use_item_req.Types.item_quantity { ItemId = RepairKit, Count = 1 };
        var unknown = new use_item_req.Types.item_quantity { ItemId = 999_999, Count = 1 };
        // Sums the uses that the ship itself has counted, read through Server.Call, so that a
        // repair is noticed even if the hold's count were right.
        int Repairs() => Server.Call(() => ship.ItemsUsed.Values.Sum());

        // Both requests hold a kit that would be accepted alone, so an unchanged hold shows that a
        // request is judged whole before anything is taken from it.
        foreach (
            var refused in new[]
            {
                new use_item_req { Items = { kit, unknown } },
                new() { Items = { kit, kit } },
            }
        )
        {
            Assert.NotEqual(2000, Assert.Single(client.Ask(refused).OfType<request_result>()).ErrorCode);
            Assert.Equal((kits, 0), (Count(account, RepairKit), Repairs()));
        }

        // The same kit sent alone now works, which shows that the refusals above came from what
        // stood beside it and did not use up the ship's turn to repair.
        var used = client.Ask(new use_item_req { Items = { kit } });
        Assert.Equal(2000, Assert.Single(used.OfType<request_result>()).ErrorCode);
        Assert.Equal((kits - 1, 1), (Count(account, RepairKit), Repairs()));
    }

    [Fact]
    public void Provisions_and_flags_used_as_the_battle_loads_last_it_and_pay_at_its_end_within_the_ship_s_slots()
    {
        const int Rations = 511,
            Fuel = 512,
            Timber = 513,
            Coffee = 514,
            SilverFlag = 521,
            HonourFlag = 522;
        var (client, account) = NewPlayer();
        // Tops each item up to exactly five whatever a new account starts with: one that holds 2
        // gets 3 more. The counts asserted below rest on this.
        Do<Inventory>(inventory =>
        {
            foreach (var item in new[] { Rations, Fuel, Timber, Coffee, SilverFlag, HonourFlag })
                inventory.Add(account, item, 5 - inventory.Count(account, item));
        });
        client.Ask<match_game_begin>(RandomBattle);
        // The room exists after this wait, but scene_ready has not been sent, so the battle is
        // still loading when the items are used.
        RunFor(TimeSpan.FromSeconds(9));
        var ship = Room.Seats[0].Ship;
        var design = Server.Options.Design;
        var effects = design.Rows<effects_info_raw>().ToDictionary(row => row.id);
        var fuel = effects[Fuel];
        // Read before any provision is used, as the base against which the fuel's effect is
        // measured.
        var speed = ship[(ROLE_ATTR_E)fuel.attr1_id];
        static use_item_req Use(params int[] items) =>
            new()
            {
                Items = { items.Select(id => new use_item_req.Types.item_quantity { ItemId = (uint)id, Count = 1 }) },
            };
        int Code(use_item_req request) => Assert.Single(client.Ask(request).OfType<request_result>()).ErrorCode;

        // Before the battle starts, as the client installs them: twice one provision, which does not stack.
        Assert.Equal(2000, Code(Use(Rations, Fuel, Fuel, SilverFlag, HonourFlag)));
        // From five of each, one use leaves 4, while the fuel used twice leaves 3: both units are
        // spent although only one buff results.
        Assert.Equal(
            (4, 3, 4, 4),
            (Count(account, Rations), Count(account, Fuel), Count(account, SilverFlag), Count(account, HonourFlag))
        );
        Assert.Single(ship.Buffs, buff => buff.EffectId == Fuel);
        Assert.Single(ship.Buffs, buff => buff.EffectId == Rations);
        // The gain is applied once. Had the two units of fuel stacked, the factor would be larger
        // than 1 + attr1_num.
        Assert.Equal(speed * (1 + fuel.attr1_num), ship[(ROLE_ATTR_E)fuel.attr1_id], 3);

        // Past the three provision slots and the two flag slots, or in twos, nothing leaves the hold.
        foreach (
            var refused in new[]
            {
                Use(Timber),
                Use(SilverFlag),
                new()
                {
                    Items =
                    {
                        new use_item_req.Types.item_quantity { ItemId = Timber, Count = 2 },
                    },
                },
            }
        )
            Assert.NotEqual(2000, Code(refused));
        // Neither the refused timber nor the refused third flag was taken: the timber is still at
        // 5 and the silver flag at the 4 left by its first use.
        Assert.Equal((5, 4), (Count(account, Timber), Count(account, SilverFlag)));

        client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        var room = Room;
        // Ends the battle at once with the player's side as the winner, so the pay can be checked
        // without fighting it out.
        Server.Call(() => room.Finish(BATTLE_OVER_TYPE.KillAll, ship.Side));
        RunFor(TimeSpan.FromSeconds(1));
        var record = Assert.Single(Assert.Single(client.Receive().OfType<battle_result_record>()).Data);
        var money = record.PvpResult.Reward.Money;
        var boosters = design.Rows<resource_effect_raw>().ToDictionary(row => row.id);
        foreach (var booster in new[] { boosters[SilverFlag], boosters[HonourFlag] })
        {
            // Only lines with RewardFrom 0 count as earned, which keeps the flag's own line out of
            // the sum that its bonus is reckoned from.
            var earned = money
                .Where(line => line.MoneyType == booster.money1_type && line.RewardFrom == 0)
                .Sum(line => line.MoneyValue);
            var flown = money.Single(line =>
                line.MoneyType == booster.money1_type && line.RewardFrom == (uint)REWARD_FROM_TYPE.RewardFromSignalFlag
            );
            // The cast drops the fraction: 1005 earned at a share of 0.5 would pay 502.
            Assert.Equal((int)(earned * booster.money1_value), flown.MoneyValue);
        }
    }

    [Fact]
    public void Two_who_queue_together_fight_each_other_and_hear_each_others_moves_once_in_sight()
    {
        var (first, second) = (NewPlayer().Client, NewPlayer().Client);
        Launch(first, second);
        // Five units apart, the two ships are near enough to see each other, and the next second
        // lets the server take note of it.
        Server.Call(() =>
            Room.Seats[0].Ship.Position = Room.Seats[1].Ship.Position + new System.Numerics.Vector3(5, 0, 0)
        );
        RunFor(TimeSpan.FromSeconds(1));
        // Empties the second client's messages, so that the single move found at the end can only
        // be the one sent below.
        second.Receive();

        Assert.Equal([1, 2], Room.Seats.Select(seat => seat.Ship.Side));
        Assert.Equal(Room.Ships.Count / 2, Room.Ships.Count(ship => ship.Side == 1));
        // The report names the other captain's ship but carries the sender's own place, in
        // thousandths of a unit. The sender must get no echo of it.
        Assert.Empty(
            first
                .Ask(
                    new role_move_pos_msg
                    {
                        InstId = Room.Seats[1].Ship.Id,
                        PosX = (int)(Room.Seats[0].Ship.Position.X * 1000),
                        PosZ = (int)(Room.Seats[0].Ship.Position.Z * 1000),
                        DirX = 1,
                    }
                )
                .OfType<role_move_pos_msg>()
        );
        // The move is passed on under the sender's own ship, not under the InstId that he wrote,
        // and it arrives once.
        Assert.Equal(Room.Seats[0].Ship.Id, Assert.Single(second.Receive().OfType<role_move_pos_msg>()).InstId);
    }

    [Fact]
    public void A_co_op_scene_buys_until_every_captain_in_it_is_done_and_one_who_has_gone_holds_nobody_up()
    {
        // The co-op scene of the first map opens with a cut scene and a buying phase.
        Server.Feature<Matchmaker>().Arrangement = new(Seed: 4, Map: 1);
        TestClient[] clients = [NewPlayer().Client, NewPlayer().Client, NewPlayer().Client];
        foreach (var client in clients)
            client.Ask<match_game_begin>(new req_match_game { ShipId = Starter, GameMode = GAME_MODE.GmTeamMachine });
        RunFor(TimeSpan.FromSeconds(9));
        // The first game_begin opens the buying phase, marked by IsBuyItem; a second one with the
        // flag off will start the fight.
        foreach (var client in clients)
            Assert.True(Assert.Single(client.Ask(new scene_ready()).OfType<game_begin>()).IsBuyItem);
        Assert.Equal(3, Room.Seats.Count);

        // One captain's word, however often, ends only his own buying.
        Assert.DoesNotContain(clients[0].Ask(new scene_buy_item_over()), message => message is game_begin);
        Assert.DoesNotContain(clients[0].Ask(new scene_buy_item_over()), message => message is game_begin);
        Assert.True(Room.IsBuying);

        // With the third captain gone and the first one done, the buying waits on the second
        // alone. Leaving must not end it early, and his word must then suffice.
        clients[2].Ask<exit_game_req>(new exit_game_req());
        Assert.True(Room.IsBuying);
        Assert.False(Assert.Single(clients[1].Ask(new scene_buy_item_over()).OfType<game_begin>()).IsBuyItem);
        Assert.True(Room.HasBegun);
        // The first captain, who had been waiting, is told of the start as well, not just the one
        // whose word brought it about.
        Assert.Contains(clients[0].Receive(), message => message is game_begin { IsBuyItem: false });
    }

    [Fact]
    public void A_bots_hit_counts_once_however_many_saw_it_and_a_friends_not_at_all()
    {
        var (first, second) = (NewPlayer().Client, NewPlayer().Client);
        Launch(first, second);
        var own = Room.Seats[0].Ship;
        var friend = Room.Ships.First(ship => ship.IsBot && ship.Side == own.Side);
        var bot = Room.Ships.First(ship => ship.IsBot && ship.Side != own.Side);
        var skill = new Rulebook(Tidewake.Tests.TestDesign.Shared).BotSkills.Values.First(row => row.type == 11);
        Server.Call(() =>
        {
            // Puts the three ships on one spot, so that distance plays no part in whether the hits
            // below count.
            own.Position = friend.Position = bot.Position;
            Room.OrderAttack(bot, own, skill, BULLET_TYPE.He, BlindSalvo.Of(Weapon.MainGuns, bot, own));
        });
        // The order's SkillId and BulletIndex are copied into the report, which ties the hit to a
        // shell that the room really had fired.
        var order = Assert.Single(first.Receive().OfType<npc_attack_begin>());
        var hit = new npc_attack_hit
        {
            NpcRd = bot.Role,
            DstRd = own.Role,
            SkillId = order.SkillId,
            BulletIndex = { order.BulletIndex },
            BulletType = { BULLET_TYPE.He },
            HitZone = { HIT_ZONE.Deck },
            DstPos = { own.Position.ToWire() },
        };

        first.Ask(hit);
        // Taken between the two reports of the same hit: if the second one counted, her life would
        // fall below this value.
        var life = own.Life;
        second.Ask(hit);
        // The salvo has to be announced first, since the hit's bullet index is built from this
        // seed and weapon: 32768 + 4242 + 1 = 37011.
        first.Ask(new attack_begin { RandSeed = 4242, WeaponIndex = { FirstMainGun } });
        first.Ask(
            new attack_req
            {
                DstRd = { friend.Role },
                HitWeapon = { FirstMainGun },
                BulletIndex = { (FirstMainGun << 15) + 4242 + FirstMainGun },
                BulletType = { BULLET_TYPE.He },
                HitZone = { HIT_ZONE.Deck },
                DstPos = { friend.Position.ToWire() },
            }
        );

        // Shows that the first report did harm; without this the comparison below would also hold
        // if no hit ever counted.
        Assert.True(life < own.MaxLife);
        Assert.Equal((life, friend.MaxLife), (own.Life, friend.Life));
    }

    // A ship's torpedo is held to where the server knew its launcher to be and knows its target to be, whatever points
    // the report names; a plane's torpedo, whose drop only the clients see, to the points of the report.
    [Theory]
    [InlineData(101u, 30, 0, false)]
    [InlineData(101u, 30, 30, true)]
    [InlineData(101u, 0, 30, false)]
    [InlineData(101u, 4, 30, false)]
    [InlineData(501u, 0, 0, false)]
    [InlineData(501u, 0, 30, true)]
    [InlineData(1401u, 0, 3, false)]
    public void A_torpedo_harms_only_once_it_has_run_its_arming_distance(
        uint mount,
        float launchedAt,
        float reportedRun,
        bool harms
    )
    {
        var (client, _) = NewPlayer();
        Launch(client);
        var own = Room.Seats[0].Ship;
        var enemy = Room.Ships.First(ship => ship.IsBot && ship.Side != own.Side);
        // Sets the damage of all three kinds of torpedo attack, so that whichever one the mount
        // uses, a hit that counts shows in the enemy's life.
        foreach (
            var damage in (ROLE_ATTR_E[])
                [ROLE_ATTR_E.AttrTorpedoDamage, ROLE_ATTR_E.AttrDiveDamage, ROLE_ATTR_E.AttrTasDiverDamage]
        )
            own.Attributes[damage] = 2000;
        // Fixed values make the run predictable: a ship's torpedo goes 5 units a second and up to
        // 60 units, beyond the farthest launch of 30.
        foreach (
            var (attribute, value) in new[]
            {
                (ROLE_ATTR_E.AttrTorpedoAmount, 1),
                (ROLE_ATTR_E.AttrTorpedoAmmoAmount, 3),
                (ROLE_ATTR_E.AttrTorpedoRange, 60),
                (ROLE_ATTR_E.AttrTorpedoSpeed, 5),
                (ROLE_ATTR_E.AttrDiveAmount, 1),
                (ROLE_ATTR_E.AttrDiveAmmo, 3),
                (ROLE_ATTR_E.AttrDiveAmmoValue, 1),
                (ROLE_ATTR_E.AttrDiveSpeed, 10),
                (ROLE_ATTR_E.AttrTasDiverAmount, 1),
                (ROLE_ATTR_E.AttrTasDiverAmmo, 3),
                (ROLE_ATTR_E.AttrTasDiverAmmoValue, 1),
                (ROLE_ATTR_E.AttrTasDiverSpeed, 10),
            }
        )
            own.Attributes[attribute] = value;
        // The enemy is a bot and may sail on while the torpedo runs, so her place is kept here and
        // restored before the hit is reported.
        var target = enemy.Position;
        own.Position = target + new System.Numerics.Vector3(launchedAt, 0, 0);
        client.Ask<attack_begin>(new attack_begin { RandSeed = 4242, WeaponIndex = { mount } });
        // Gives the torpedo its running time at speed 5 and a second more: 7 s for a launch from
        // 30 units, 1.8 s from 4, and 1 s from 0.
        RunFor(TimeSpan.FromSeconds(launchedAt / 5 + 1));
        enemy.Position = target;

        // The shift brings the mount's highest bit to bit 15: 101 has its highest at bit 6 and is
        // shifted by 9, giving 51712 + 4242 + 101 = 56055. BeginPos lies reportedRun from the
        // point of impact, independently of launchedAt, so the reported run and the launcher's
        // real distance can disagree.
        client.Ask(
            new torpedo_attack_req
            {
                SrcRd = own.Role,
                DstRd = enemy.Role,
                Info = new attack_req
                {
                    DstRd = { enemy.Role },
                    HitWeapon = { mount },
                    BulletIndex = { (mount << (15 - System.Numerics.BitOperations.Log2(mount))) + 4242 + mount },
                    DstPos =
                    {
                        new client_map_pos { X = target.X, Z = target.Z },
                    },
                    BeginPos = new client_map_pos { X = target.X - reportedRun, Z = target.Z },
                },
            }
        );

        Assert.Equal(harms, enemy.Life < enemy.MaxLife);
    }

    [Fact]
    public void A_player_who_drops_out_is_called_back_to_the_same_ship()
    {
        var (client, account) = NewPlayer();
        Launch(client);
        // Cuts the connection without an exit_game_req, so the captain keeps his place in the
        // battle.
        client.Dispose();

        var messages = LogInAgain(account);
        Assert.Equal(Room.RoomId, Assert.Single(messages.OfType<login_role>()).GameRoom);
        // The position message names the role of the ship he already had, so he is not given a new
        // one.
        Assert.Equal(Room.Seats[0].Ship.Role, Assert.Single(messages.OfType<role_pos_msg>()).Rd);
    }

    [Fact]
    public void One_who_left_a_battle_still_fought_hears_its_room_when_leaving_again_as_from_a_school()
    {
        var (client, _) = NewPlayer();
        Launch(client);
        Assert.Equal(Room.RoomId, client.Ask<exit_game_req>(new exit_game_req()).RoomId);
        // Makes sure that the second exit below meets a battle still going on, not one that ended
        // with his leaving.
        Assert.False(Room.IsOver);

        Assert.Equal(Room.RoomId, client.Ask<exit_game_req>(new exit_game_req()).RoomId);
    }

    [Fact]
    public void A_battle_that_its_player_left_is_fought_out_and_paid_once()
    {
        var (client, account) = NewPlayer();
        // Taken before the battle, since the pay is checked as a rise in the balance.
        var silver = Balance(account, MONEY_TYPE.Silver);
        Launch(client);
        client.Ask<exit_game_req>(new exit_game_req());
        // Having left does not free him: while his old battle is fought on, a new entry is
        // refused.
        Assert.Equal((int)MATCH_RESULT.MrPlayerStatusErr, client.Ask<rsp_match_game>(RandomBattle).Result);
        client.Dispose();
        // Long enough for the bots to finish the battle with no client connected; the result then
        // waits for his next login.
        RunFor(TimeSpan.FromMinutes(8));

        var record = Assert.Single(Assert.Single(LogInAgain(account).OfType<battle_result_record>()).Data);
        var pay = record
            .PvpResult.Reward.Money.Where(line => line.MoneyType == (uint)MONEY_TYPE.Silver)
            .Sum(line => line.MoneyValue);
        // The pay is only a lower bound, so silver gained from elsewhere meanwhile does not fail
        // the test.
        Assert.InRange(Balance(account, MONEY_TYPE.Silver) - silver, pay, int.MaxValue);
        Assert.Equal(1u, Server.Call(() => account.Get<ServiceRecord>().Battles.BattleAmount));

        // A fresh connection that only logs in and removes the record by its BattleIndex; the
        // login after it must then bring no result.
        client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        client.Ask(new battle_result_remove { Indexs = { record.BattleIndex } });
        Assert.Empty(LogInAgain(account).OfType<battle_result_record>());
    }
}
