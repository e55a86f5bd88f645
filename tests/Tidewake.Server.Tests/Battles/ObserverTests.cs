/*
 * Plays a custom room's battle through two test clients, one sailing and one on an observer seat,
 * and checks that the observer's presence and requests change nothing for the player. Enter must
 * run first in a test: it builds the room by messages, starts the battle and fills the fields that
 * the rest reads. Pin then puts the ships in place and lets one second pass, so a test holds a
 * position for longer by calling it again and again.
 */
using System.Numerics;
using Tidewake.Server.Battles;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Tests;

/// <summary>
/// A custom room's battle with a player on an observer seat, whose client may say anything: an observer watches,
/// and fires, takes and captures nothing.
/// </summary>
public class ObserverTests() : BattleTest(typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    private const uint DominationRoom = 26001;
    private const uint ArmsRaceRoom = 33001;
    /// <summary>
    /// Enter swaps the watcher to this index, after which exactly one seat of the battle holds an
    /// observer's ship.
    /// </summary>
    private const uint FirstObserverSeat = 15;

    private TestClient mPlayer = null!;
    private TestClient mWatcher = null!;
    private Warship mOwn = null!;
    private Warship mObserver = null!;
    /// <summary>
    /// Where each bot lay when Enter ended; Pin puts her back there unless it is given another
    /// place.
    /// </summary>
    private Dictionary<Warship, Vector3> mBerths = [];

    /// <summary>A room of three points at sea, a player in its first seat and one watching, bots in the rest.</summary>
    private void Enter(uint map = DominationRoom)
    {
        var (leader, _) = NewPlayer();
        var (watcher, watcherAccount) = NewPlayer();
        var created = leader.Ask(
            new create_team_req
            {
                GameMode = GAME_MODE.GmGameRoom,
                ExtraId = map,
                ShipLimitInfo = new team_ship_limit_info { OpenShipLevel = 1023 },
            }
        );
        var room = created.OfType<team_info_rsp>().Last().Ti[0];
        leader.Ask(
            new invite_team_req
            {
                TeamId = room.Id,
                DstUser = new user_data { UserId = watcherAccount.Id, SvrId = Roles.DefaultServerId },
            }
        );
        watcher.Receive();
        // The order matters: the watcher joins, moves to the observer seat and reports ready
        // before the leader asks for the battle.
        watcher.Ask(new invite_team_agree { TeamId = room.Id, Agree = true });
        watcher.Ask(new team_swap_req { TeamId = room.Id, DstIndex = FirstObserverSeat });
        watcher.Ask(new ready_team_req { TeamId = room.Id, Ready = true });
        var started = leader.Ask(new match_team_req { TeamId = room.Id, EnableAI = 1 });
        // A refused start fails here, with its reason, rather than later when the battle is looked
        // for.
        Assert.Equal(
            ToreSuccess,
            Assert.Single(started.OfType<team_operate_result>(), result => result.Type == ToteMatchTeamReq).Ret
        );
        leader.Ask(new scene_ready());
        watcher.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        (mPlayer, mWatcher) = (leader, watcher);
        // Single also checks the room: one player's seat and one observer's. Bots have no seat
        // here, so they are found among the ships.
        mOwn = Room.Seats.Single(seat => !seat.Ship.IsObserver).Ship;
        mObserver = Room.Seats.Single(seat => seat.Ship.IsObserver).Ship;
        mBerths = Server.Call(() =>
            Room.Ships.Where(ship => ship.IsBot).ToDictionary(ship => ship, ship => ship.Position)
        );
        // Empties both inboxes, so that what a test receives later comes from its own steps.
        mPlayer.Receive();
        mWatcher.Receive();
    }

    /// <summary>A second with the player and the observer where they are put, and the bots blind and still.</summary>
    private void Pin(Vector3 player, Vector3 observer, Vector3? bots = null)
    {
        Server.Call(() =>
        {
            foreach (var bot in Room.Ships.Where(ship => ship.IsBot))
            {
                // The berths are keyed by ship, so a bot that joined after Enter would throw here.
                bot.Position = bots ?? mBerths[bot];
                bot.Attributes[ROLE_ATTR_E.AttrDetection] = bot.Attributes[ROLE_ATTR_E.AttrDetectionAbsolute] = 0;
                // Only the bots lose their speed; the player and the observer stay put because
                // each call sets their positions again.
                bot.Attributes[ROLE_ATTR_E.AttrSpeedMax] = 0;
            }
            (mOwn.Position, mObserver.Position) = (player, observer);
        });
        RunFor(TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void An_observer_in_a_capture_point_neither_takes_it_nor_contests_it_and_the_clock_runs_on()
    {
        Enter();
        var (empty, held) = (Room.Points[0], Room.Points[1]);
        // The player lies in the second point throughout; only the observer's place changes, to
        // the point passed in.
        void Hold(CapturePoint observed) => Pin(held.Position, observed.Position);
        for (var second = 0; second < 30; second++)
            Hold(empty);

        // Thirty seconds of the observer alone leave the first point unheld, while the same time
        // gives the player the second.
        Assert.Equal(Sides.Nobody, empty.Holder);
        Assert.Equal(mOwn.Side, held.Holder);
        // Now both lie in one point, which would be contested if the observer counted.
        Hold(held);
        Assert.False(held.IsContested);
        var flags = mPlayer.Receive().OfType<battle_flag_msg>().ToList();
        Assert.NotEmpty(flags);
        // The last message is the one sent with the observer in the held point, and each flag
        // still carries just two counts.
        Assert.All(flags[^1].Flags, flag => Assert.Equal(2, flag.UserAmount.Count));
        // A score above zero shows that holding the point went on paying while the observer was
        // there.
        Assert.True(Room.Standing().SideScore.Sum(score => score) > 0);
    }

    [Fact]
    public void An_observer_fires_nothing_his_shells_land_on_nobody_and_no_shell_lands_on_him()
    {
        Enter();
        Server.Call(() => mObserver.Position = mOwn.Position + new Vector3(20, 0, 0));
        var salvo = new attack_begin
        {
            RandSeed = 7,
            WeaponIndex = { 1 },
            BulletType = { BULLET_TYPE.He },
        };
        // The index comes to 32768 + 7 + 1 = 32776. Its 7 is the salvo's RandSeed, and the weapon
        // and bullet type match the salvo's too, so change them together.
        static attack_req Hit(Warship target) =>
            new()
            {
                DstRd = { target.Role },
                HitWeapon = { 1 },
                BulletIndex = { (1u << 15) + 7 + 1 },
                BulletType = { BULLET_TYPE.He },
                HitZone = { HIT_ZONE.Deck },
            };

        // The salvo is relayed neither to the watcher who sent it nor to the player.
        Assert.Empty(mWatcher.Ask(salvo).OfType<attack_begin>());
        Assert.Empty(mPlayer.Receive().OfType<attack_begin>());
        RunFor(TimeSpan.FromSeconds(3));
        // The watcher claims a hit all the same, for a salvo that was never relayed; the player's
        // hull must stay whole.
        mWatcher.Ask(Hit(mOwn));
        Assert.Equal(mOwn.MaxLife, Server.Call(() => mOwn.Life));

        // The player's own shell, named as striking the observer, is answered with nothing.
        Assert.Single(mPlayer.Ask(salvo).OfType<attack_begin>());
        RunFor(TimeSpan.FromSeconds(3));
        Assert.Empty(mPlayer.Ask(Hit(mObserver)).OfType<attack_rsp>());
        Assert.Equal(mObserver.MaxLife, Server.Call(() => mObserver.Life));
    }

    [Fact]
    public void An_observer_on_an_arms_race_buff_leaves_it_to_the_first_player_who_comes()
    {
        Enter(ArmsRaceRoom);
        Assert.True(Room.IsArmsRace);
        // The two points lie apart, so the player and the bots can wait at the last one while the
        // observer lies on the first.
        var (point, away) = (Room.Points[0].Position, Room.Points[^1].Position);
        bool HasArmsRaceBuff(Warship ship) => ship.Buffs.Exists(buff => buff.EffectId is >= 9401 and <= 9404);

        // The first buff lies on the first point from 15 s and wakes 45 s later.
        while (Room.Now < 70)
            Pin(away, point, bots: away);
        // The buff wakes at 15 + 45 = 60 s and the loop runs to 70, so the observer has lain on it
        // awake for about ten seconds.
        Assert.DoesNotContain(Server.Call(() => Room.Ships.ToList()), ship => HasArmsRaceBuff(ship));
        Assert.DoesNotContain(mPlayer.Receive(), message => message is acquire_buff_notify);

        // One second on the point is enough for the player, which also proves that the buff was
        // still there to take.
        Pin(point, point, bots: away);
        Assert.True(Server.Call(() => HasArmsRaceBuff(mOwn)));
        Assert.False(Server.Call(() => HasArmsRaceBuff(mObserver)));
    }

    [Fact]
    public void An_observer_marks_any_ship_for_the_observers_and_the_players_hear_nothing_of_it()
    {
        Enter();
        Pin(Room.Points[0].Position, Room.Points[^1].Position);
        // The mark names no source; the server fills in the observer's id, as the answer shows.
        // Its target is the player's own ship, and even he is not told.
        var mark = new mark_info { Type = MARK_TYPE._1, MarkTargetUserId = mOwn.Id };

        var heard = Assert.Single(mWatcher.Ask(new mark_msg_req { Mark = mark }).OfType<mark_msg_rsp>());
        Assert.Equal(mObserver.Id, heard.Mark.Single().MarkSourceUserId);
        Assert.Empty(mPlayer.Receive().OfType<mark_msg_rsp>());
    }
}
