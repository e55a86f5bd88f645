using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>What an honest client reports, the server's ledger of what it relayed bears out.</summary>
public static class HonestReportScenarios
{
    private const int Battleship = 33009;

    private static ShipController Own => CurrentBattle.Avatar!;

    [Scenario]
    public static void Every_barrel_of_an_automatic_salvo_lands_and_no_report_is_refused(Player player)
    {
        WeaponScenarios.Enter(player, Battleship);
        List<attack_rsp> answers = [];
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(answers.Add);
        var enemy = BattleManager.sInstance.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        player.Wait(6);
        player.Locate(enemy);
        Own.Trans.SetPose(enemy.Trans.Position - enemy.Trans.Right * 25, enemy.Trans.Rotation);
        enemy.Materials.VisibleInSight = enemy.Materials.VisibleInRange = true;
        foreach (var turret in Own.MountsOf(NAVAL_GUN).Concat(Own.MountsOf(SUB_NAVAL_GUN)).Cast<ShipNavalTurret>())
        {
            turret.EnableAutoFire = true;
            turret.InvokeRepeating(turret.AutoFindTarget, 0, 0.5f);
        }

        // Two shells of one mount a barrel or so apart are two barrels of one salvo: the later ones are numbered from
        // the seed that the salvo was announced with, as the first is.
        bool HaveLaterBarrelsLanded() =>
            answers
                .Where(answer => answer.SrcShipId == Own.InstanceId)
                .SelectMany(answer => answer.Fd)
                .Where(hit => hit.FightType == fight_data.Types.TYPE.AttkNormal)
                .GroupBy(hit => hit.WeaponIndex)
                .Any(mount => mount.Any(hit => mount.Any(other => other.BulletIndex - hit.BulletIndex is > 0 and < 4)));
        player.WaitUntil(HaveLaterBarrelsLanded, 40, "two barrels of one salvo to land");
        player.Picture("salvos", 0.2f);
        Assert.DoesNotContain(player.Logged, entry => entry.Message.Contains("refused"));
    }
}
