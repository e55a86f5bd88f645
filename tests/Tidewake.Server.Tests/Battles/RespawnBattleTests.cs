/*
 * Takes a captain into a respawn battle, sinks his ship and follows how she comes back: at once by
 * his request, after the wait by another, or by herself if he asks for nothing. The tests queue
 * through the client, run the clock until the battle stands, then sink ships directly on the
 * server. Each step builds on the one before, since the free return, the gold and the elapsed wait
 * all carry over.
 */
using System.Numerics;
using Tidewake.Server.Activities;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public class RespawnBattleTests() : BattleTest(typeof(ActivityCalendar))
{
    // The calendar's respawn battle admits tiers III to VIII all day.
    private const int RespawnShip = 12005;

    [Fact]
    public void Sunk_ships_come_back_after_the_scenes_wait_where_their_captain_chooses_near_the_place_offered()
    {
        var (client, account) = NewPlayer();
        // The starter is turned away, so a ship that the queue admits is granted before the
        // captain asks again.
        Assert.Equal((int)MATCH_RESULT.MrPlayerStatusErr, Ask(client, Starter).Result);
        Do<OwnedShips>(ships => ships.Grant(account, RespawnShip));
        client.Ask<match_game_begin>(new req_match_game { ShipId = RespawnShip, GameMode = GAME_MODE.GmReborn });
        RunFor(TimeSpan.FromSeconds(9));
        var battle = Room;
        Assert.Equal(GAME_MODE.GmReborn, battle.Queue);
        Assert.True(battle.Revives);
        client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));

        var own = battle.Seats[0].Ship;
        var enemies = battle.Ships.Where(ship => ship.Side != own.Side).ToList();
        var salvo = new attack_begin
        {
            RandSeed = 1,
            WeaponIndex = { 1 },
            BulletType = { BULLET_TYPE.He },
        };
        // This salvo empties the mount, so that firing again right after the return shows it was
        // reloaded by coming back.
        Assert.Single(client.Ask(salvo).OfType<attack_begin>());
        Server.Call(() =>
        {
            // The captain's ship goes down first, then every enemy, so for a while the other side
            // has none afloat.
            battle.Sink(own, enemies[0]);
            foreach (var enemy in enemies)
                battle.Sink(enemy, own);
        });
        // The inbox also holds the enemies' sinkings, so the event is picked by the captain's own
        // id.
        var kill = client.Receive().OfType<notify_kill_event>().First(kill => kill.DeadId == own.Id);
        Assert.NotNull(kill.RelivePos);

        // Before the wait is over only coming back at once does anything.
        var offered = new Vector3(kill.RelivePos.X, 0, kill.RelivePos.Z);
        // Six units from the place offered is near enough to be granted; the other test asks for
        // 200 and is not.
        var chosen = offered + new Vector3(6, 0, 0);
        client.Ask(new select_relive_type_req { Type = City, RelivePos = chosen.ToWire() });
        Assert.False(own.IsAfloat);
        // A captain without VIP has one free return a day, and then pays.
        var gold = Balance(account, MONEY_TYPE.Gold);
        // Without enough gold for one paid return the balance checks below would prove nothing.
        Assert.True(gold >= battle.Scene.relive_money);
        // The first return at once is the free one, so the balance stays as it was.
        client.Ask(new select_relive_type_req { Type = AtOnce, RelivePos = chosen.ToWire() });
        Assert.Equal(gold, Balance(account, MONEY_TYPE.Gold));
        Assert.True(own.IsAfloat);
        // It comes back with its guns loaded.
        Assert.Single(client.Ask(salvo).OfType<attack_begin>());
        // Sunk a second time, he has no free return left, and the same request now costs the
        // scene's relive_money.
        Server.Call(() => battle.Sink(own, enemies[0]));
        var back = client.Ask(new select_relive_type_req { Type = AtOnce, RelivePos = chosen.ToWire() });
        Assert.Equal(gold - battle.Scene.relive_money, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(own.MaxLife, own.Life);
        Assert.Equal(chosen, own.Position);
        Assert.Contains(back.OfType<role_jump>(), jump => jump.Rds.InstId == own.Id);

        // The bots come back after the wait, and a side with none afloat has not lost.
        RunFor(TimeSpan.FromSeconds(11));
        Assert.False(battle.IsOver);
        Assert.All(enemies, enemy => Assert.True(enemy.IsAfloat));
    }

    [Fact]
    public void A_captain_who_does_not_choose_comes_back_at_the_place_offered_and_far_choices_are_not_taken()
    {
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, RespawnShip));
        client.Ask<match_game_begin>(new req_match_game { ShipId = RespawnShip, GameMode = GAME_MODE.GmReborn });
        RunFor(TimeSpan.FromSeconds(9));
        var battle = Room;
        client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        var own = battle.Seats[0].Ship;
        // A ship may be sunk with no killer, and is still offered a place to come back to.
        Server.Call(() => battle.Sink(own, killer: null));
        var offered = own.RevivalPlace!.Value.Position;

        // No request is sent in these sixteen seconds, so the return is the server's own doing.
        RunFor(TimeSpan.FromSeconds(16));
        Assert.Equal(own.MaxLife, own.Life);
        Assert.Equal(offered, own.Position);

        Server.Call(() => battle.Sink(own, killer: null));
        // Eleven seconds, against sixteen above, leave the captain time to choose before the
        // server does it for him.
        RunFor(TimeSpan.FromSeconds(11));
        client.Ask(new select_relive_type_req { Type = City, RelivePos = (offered + new Vector3(200, 0, 0)).ToWire() });
        Assert.Equal(offered, own.Position);
    }

    /// <summary>
    /// City is honoured only once the wait is over, while AtOnce, the protocol's Prop, works during
    /// it and costs gold after the free return.
    /// </summary>
    private const select_relive_type_req.Types.relive_type City = select_relive_type_req.Types.relive_type.City;
    private const select_relive_type_req.Types.relive_type AtOnce = select_relive_type_req.Types.relive_type.Prop;

    /// <summary>
    /// Returns the direct answer to the request, which carries the refusal; a captain who is
    /// admitted waits for match_game_begin instead.
    /// </summary>
    private static rsp_match_game Ask(TestClient client, int shipId) =>
        client.Ask<rsp_match_game>(new req_match_game { ShipId = (uint)shipId, GameMode = GAME_MODE.GmReborn });
}
