using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class SharedBattleScenarios
{
    private const uint FirstMainGun = 1;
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

        var (start, heading) = (theirs.Position, Vector3.Normalize(theirs.Heading with { Y = 0 }));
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
        own.Trans.SetPose(seen.Trans.Position + abeam * 35, Quaternion.LookRotation(-abeam));
        own.Engine.OnHostRevive();
        player.WaitUntil(() => seen.Materials.Visible, 10, "her in sight");
        player.Picture("together");
    }
}
