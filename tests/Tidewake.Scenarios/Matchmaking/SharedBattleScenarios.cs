/*
 * Puts a second captain, a Shipmate that speaks the wire without a game window of its own, into
 * one battle with the player. One scenario sends honest moves and a salvo and checks that the
 * player's client shows them; the other sends false reports and checks that ships, scores and the
 * link stay as they were. What the server sends the mate is looked for in Heard after a call to
 * Listen, so waits on it call Listen at each try. Both scenarios put the player's ship beside the
 * mate's before they count on moves being relayed.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class SharedBattleScenarios
{
    private const uint FirstMainGun = 1;
    /// <summary>
    /// Positions travel as whole numbers, a thousand to one unit of the world: 0.4 is sent as 400,
    /// and what lies beyond the third decimal is cut off.
    /// </summary>
    private const float PositionScale = 1000;

    [Scenario]
    public static void Two_captains_who_press_battle_together_meet_and_see_each_other_sail_and_fire(Player player)
    {
        player.SignIn(Account.Veteran);
        using var mate = new Shipmate(player, "HarbourMate");
        mate.MeetInBattle(player);
        Assert.Equal(2, player.Room.Seats.Count);
        var theirs = player.Room.Seats.Single(seat => seat.AccountId == mate.UserId).Ship;
        var seen = BattleManager.sInstance.GetShipController(theirs.Id)!;
        Assert.NotNull(seen);

        // This has to come before the reports, as moves of a ship out of sight would not reach the
        // player's client.
        BringIntoSight(player, seen);
        // The heading is laid flat and brought to length one, so that the steps below measure
        // exactly what their factor says.
        var (start, heading) = (theirs.Position, Vector3.Normalize(theirs.Heading with { Y = 0 }));
        // Twenty-five reports, 0.4 apart and 0.2 seconds apart, make 10 units in about 5 seconds.
        // Each place is reckoned from the start, so rounding on the wire does not add up.
        for (var report = 1; report <= 25; report++)
        {
            var place = start + heading * (report * 0.4f);
            mate.Send(
                new role_move_pos_msg
                {
                    InstId = theirs.Id,
                    PosX = (int)(place.X * PositionScale),
                    PosZ = (int)(place.Z * PositionScale),
                    DirX = heading.X,
                    DirZ = heading.Z,
                    Speed = 200_000,
                }
            );
            player.Wait(0.2f);
            mate.Listen();
        }
        // A ship that had not moved would be 10 away from this point, so a tolerance of 3 still
        // proves that she sailed.
        Assert.InRange(Vector3.Distance(seen.Trans.Position, start + heading * 10), 0, 3);

        var target = player.Room.Ships.First(ship => ship.Side != theirs.Side && ship.IsAfloat);
        mate.Send(
            new attack_begin
            {
                SrcShipId = theirs.Id,
                RandSeed = 4242,
                WeaponIndex = { FirstMainGun },
                BulletType = { BULLET_TYPE.He },
                DstPos = new client_map_pos
                {
                    X = target.Position.X,
                    Y = 0,
                    Z = target.Position.Z,
                },
            }
        );
        // The seed serves as the salvo's mark: 4242 on the shown ship's mount tells this salvo
        // from any other, and the same seed is sought in what the mate heard.
        player.WaitUntil(
            () =>
            {
                mate.Listen();
                return seen.GetShipMount((int)FirstMainGun)?.AttackBegin?.RandSeed == 4242;
            },
            5,
            "their salvo"
        );
        Assert.Contains(mate.Heard, message => message is attack_begin { RandSeed: 4242 });

        // Abeam of her and facing her, so that she is in sight and in the picture.
        var (own, abeam) = (CurrentBattle.Avatar!, Vector3.Cross(Vector3.Up, heading));
        // She has sailed on since she was first brought into sight, so the own ship is placed anew
        // from where she is shown now.
        own.Trans.SetPose(seen.Trans.Position + abeam * 35, Quaternion.LookRotation(-abeam));
        own.Engine.OnHostRevive();
        player.WaitUntil(() => seen.Materials.Visible, 10, "her in sight");
        player.Picture("together");
    }

    /// <summary>
    /// Her mate's client speaks the wire as it likes: it invents hits, replays her salvo's indices as its own, names her
    /// as the shooter of its torpedoes, claims planes and near misses, and none of it changes a ship or a score.
    /// </summary>
    [Scenario]
    public static void A_hostile_shipmate_who_invents_replays_and_redirects_reports_changes_nothing(Player player)
    {
        const uint FirstTube = 101;

        player.SignIn(Account.Veteran);
        using var mate = new Shipmate(player, "HarbourMate");
        mate.MeetInBattle(player);
        var room = player.Room;
        var theirs = room.Seats.Single(seat => seat.AccountId == mate.UserId).Ship;
        var own = room.Seats.Single(seat => seat.AccountId != mate.UserId).Ship;
        var others = room.Ships.FindAll(ship => ship != theirs);
        // Taken on the server before the first false report. The list holds copied values, so
        // later changes to the ships cannot alter it, and Equal compares it ship by ship.
        var before = player.Server.Call(() => Standing(room.Ships));
        var ownShown = CurrentBattle.Avatar!.Property.CurrentHp;

        // Her salvo, which the mate hears relayed with its seed.
        NetworkManager.sInstance.Send(
            new attack_begin
            {
                SrcShipId = (uint)own.Id,
                RandSeed = 777,
                WeaponIndex = { FirstMainGun },
                BulletType = { BULLET_TYPE.He },
            }
        );
        // The mate must have heard the salvo before its seed is used, as a real client could only
        // replay what was relayed to it.
        player.WaitUntil(
            () =>
            {
                mate.Listen();
                return mate.Heard.OfType<attack_begin>().Any(salvo => salvo.RandSeed == 777);
            },
            5,
            "her relayed salvo"
        );
        // The index of her shell is built from mount and seed: (1 << 15) + 777 + 1 = 33546.
        var hers = (FirstMainGun << 15) + 777 + FirstMainGun;
        player.Wait(1);

        foreach (var ship in others)
        {
            // Invented indices, twenty-one of them.
            foreach (var bullet in Enumerable.Range(7, 21))
                mate.Send(Hit(ship, FirstMainGun, (uint)bullet));
            // Her salvo's indices, as if its own, and a torpedo of hers that she never fired.
            mate.Send(Hit(ship, FirstMainGun, hers));
            // The sender is the mate but the source named is her role. The torpedo's index shifts
            // the mount by 9 and not by 15: (101 << 9) + 777 + 101 = 52590.
            mate.Send(
                new torpedo_attack_req
                {
                    Type = 2,
                    SrcRd = own.Role,
                    DstRd = ship.Role,
                    Info = Hit(ship, FirstTube, (FirstTube << 9) + 777 + FirstTube),
                }
            );
            // The bot named as shooter is picked anew for each target from the side against it, so
            // that the claim reads as an enemy's hit.
            mate.Send(
                new npc_attack_hit
                {
                    NpcRd = room.Ships.First(bot => bot.IsBot && bot.Side != ship.Side).Role,
                    DstRd = ship.Role,
                    SkillId = 11,
                    BulletIndex = { 3 },
                    BulletType = { BULLET_TYPE.He },
                }
            );
            mate.Send(
                new kill_plane_notify
                {
                    SrcRd = theirs.Role,
                    DstRd = ship.Role,
                    BulletIndex = { 1 },
                }
            );
            // Here the roles are turned round: the ship of this pass is the source, and the mate
            // and the player are those it claims to have narrowly missed, which would show in
            // NearMisses.
            mate.Send(
                new potential_attack
                {
                    SrcRd = ship.Role,
                    DstRdList = { theirs.Role, own.Role },
                    HitWeapon = { FirstMainGun },
                    BulletIndex = { 5 },
                }
            );
        }
        // One and the same index, sent twenty-one times, where the invented ones above ran from 7
        // to 27.
        for (var replay = 0; replay < 21; replay++)
            mate.Send(Hit(own, FirstMainGun, 7));
        // The reports need time to arrive; compared at once, the standing would be unchanged
        // whatever the server made of them.
        player.Wait(1);
        mate.Listen();

        Assert.Equal(before, player.Server.Call(() => Standing(room.Ships)));
        Assert.Equal(ownShown, CurrentBattle.Avatar!.Property.CurrentHp);
        Assert.DoesNotContain(mate.Heard, message => message is attack_rsp);
        // Many reports went out, yet exactly one log entry may tell of the refusal and name the
        // mate's account.
        Assert.Single(player.Logged, entry =>
            entry.Message.Contains("refused") && entry.Message.Contains($"account {mate.UserId}")
        );
        Assert.False(room.IsOver);

        // The link is whole: her moves still reach the mate, once his side sees her.
        BringIntoSight(player, BattleManager.sInstance.GetShipController(theirs.Id)!);
        // Counted before the key is pressed, so that only moves heard from here on can end the
        // wait.
        var heard = mate.Heard.Count;
        player.Press(Key.W);
        player.WaitUntil(
            () =>
            {
                mate.Listen();
                return mate.Heard.Skip(heard).OfType<role_move_pos_msg>().Any();
            },
            10,
            "her moves at the mate's end"
        );
    }

    // A side is told of an enemy's moves only while it sees her: the own ship is put abeam of the other, facing her.
    private static void BringIntoSight(Player player, ShipController other)
    {
        player.Locate(other);
        // The cross product of up and a level heading of length one has length one too: heading
        // (0, 0, 1) gives (1, 0, 0). Times 35 it sets the distance, and its negative turns the
        // ship to face her.
        var abeam = Vector3.Cross(Vector3.Up, Vector3.Normalize(other.Trans.Forward with { Y = 0 }));
        var own = CurrentBattle.Avatar!;
        own.Trans.SetPose(other.Trans.Position + abeam * 35, Quaternion.LookRotation(-abeam));
        own.Engine.OnHostRevive();
        player.WaitUntil(() => other.Materials.Visible, 10, "her in sight");
    }

    /// <summary>
    /// Claims one shell on one ship. The point of impact is the target's position at the moment of
    /// the call, so the place alone does not give the claim away.
    /// </summary>
    private static attack_req Hit(Warship ship, uint mount, uint bullet) =>
        new()
        {
            DstRd = { ship.Role },
            HitWeapon = { mount },
            BulletIndex = { bullet },
            BulletType = { BULLET_TYPE.He },
            HitZone = { HIT_ZONE.Deck },
            DstPos = { ship.Position.ToWire() },
        };

    /// <summary>
    /// Holds what a believed report would move: life, damage, team score, planes and near misses,
    /// in the order of the ships given. Callers run it through Server.Call, as it reads the
    /// server's own ships.
    /// </summary>
    private static List<(float Life, uint Damage, uint Score, uint Planes, int NearMisses)> Standing(
        List<Warship> ships
    ) =>
        [
            .. ships.Select(ship =>
                (
                    ship.Life,
                    ship.Tally.Counts.Damage,
                    ship.Tally.Counts.TeamPlayScore,
                    ship.Tally.Counts.KillPlaneAmount,
                    ship.NearMisses
                )
            ),
        ];
}
