using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>What the server makes of the hits that a captain's shells score on a bot under way.</summary>
public static class RefusedHitScenarios
{
    private const int TierFourCruiser = 22004;

    /// <summary>Three kilometres and nine hundred metres, in the battle's units of sixty metres.</summary>
    private const float Range = 3900 / 60f;

    private static ShipController Own => CurrentBattle.Avatar!;

    /// <summary>
    /// A client shows an enemy that its side has lost sight of where it last heard of her, and a salvo laid there
    /// strikes her model: while she sails on unseen, such a hit lands nowhere, and the server says why in its log.
    /// </summary>
    [Scenario]
    public static void A_bot_that_his_side_lost_sight_of_is_struck_only_where_she_lies(Player player)
    {
        Preferences.SetInt(UIGunAutoLockTypeItemData.GUN_AUTO_LOCK_TYPE, (int)EGunAutoLockType.CLOSE);
        var (bot, enemy, _) = NewcomerGunScenarios.Board(player, TierFourCruiser);
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var landed = 0;
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hit =>
        {
            if (hit.SrcShipId == Own.InstanceId)
                landed += hit.Fd.Count(fight => fight.FightType == fight_data.Types.TYPE.AttkNormal);
        });
        var struck = 0;
        enemy.ShipCollider!.OnLocShipHit += shooter => struck += shooter == Own ? 1 : 0;
        ByHandScenarios.Abeam(player, enemy, Range);
        player.Wait(2);

        // Nobody of his side sees her any more, nor hears of her.
        player.Server.Call(() =>
        {
            (bot.Attributes[ROLE_ATTR_E.AttrConcealment], bot.Attributes[ROLE_ATTR_E.AttrFirePunish]) = (0.5f, 0);
            // Nor does she see his side, so that no salvo of hers tells it where she fires from.
            foreach (var ship in player.Room.Ships)
            {
                (ship.Attributes[ROLE_ATTR_E.AttrDetectionAbsolute], ship.Attributes[ROLE_ATTR_E.AttrRadarRange]) = (
                    0.1f,
                    0
                );
                if (ship.Side == own.Side)
                    ship.Attributes[ROLE_ATTR_E.AttrConcealment] = 0.5f;
            }
        });
        player.WaitUntil(
            () => !enemy.Materials.VisibleInSight && player.Server.Call(() => !bot.HeardBy.Contains(own.Side)),
            10,
            "the bot to be lost to sight"
        );
        // She sails on unheard, while his client shows her where it last heard of her.
        player.Wait(6);
        // The sight on the sea at her middle: with nothing of her drawn, the line of sight meets the sea there.
        var guns = Own.MountsOf(NAVAL_GUN).Cast<ShipNavalTurret>().ToList();
        for (var salvo = 0; salvo < 3; salvo++)
        {
            player.Server.Call(() => bot.Life = bot.MaxLife);
            for (var end = Time.Now + 20; Time.Now < end && !guns.All(gun => gun.MountListener.CanTrigger()); )
                NewcomerGunScenarios.AimAt(player, () => enemy.Trans.Position with { Y = 0 }, 0.3f);
            NewcomerGunScenarios.AimAt(player, () => enemy.Trans.Position with { Y = 0 }, 0.5f);
            player.Press(Key.MouseLeft);
            player.Press(Key.MouseLeft);
            player.Wait(2);
        }
        var off = player.Server.Call(() => Vector3.Distance(bot.Position, enemy.Trans.Position with { Y = 0 }));
        Console.WriteLine($"On her model, {off * 0.06f:F1} km from her: {struck} strikes, {landed} hits.");
        Assert.True(struck > 0, "No shell struck her model.");
        Assert.Equal("unseen", FireLog.StandingOf(enemy, Own));
        Assert.Equal(0, landed);
        Assert.Contains(player.Logged, entry => entry.Message.Contains("units from where it says that she was struck"));
    }
}
