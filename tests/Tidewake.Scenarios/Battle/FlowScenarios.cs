/*
 * Drives a signed-in player through a battle and checks the client's own state at points along the
 * way: the fleets, the result pushed after leaving early, the traffic settled after a step, and
 * the effects drawn on the sea. The scenarios share no fields of their own; they read the game's
 * singletons, which hold a battle only once EnterBattle has returned, so that call comes first in
 * all three. From there they advance the game through the player's waits and steps, and assert
 * between them.
 */
namespace Tidewake.Scenarios;

public static class FlowScenarios
{
    private static BattleManager Battle => BattleManager.sInstance;
    private static PlayerDataManager Account => PlayerDataManager.sInstance;

    [Scenario]
    public static void Battle_that_was_left_early_reports_its_result_in_the_harbour(Player player)
    {
        EnterBattle(player);
        Assert.Equal((7, 7), (Battle.FriendlyShipList.Count, Battle.EnemyShipList.Count));
        Assert.Contains(Battle.AvatarShip, Battle.FriendlyShipList);
        player.WaitUntil(() => Account.BatteData.EnemyOrderList.Count == 7, what: "the participants");
        // ToList fixes the positions before the wait; a lazy query would read them afterwards and
        // find that no ship had moved. Zip then pairs by enumeration order, so the dictionary must
        // keep the same ships in between.
        var berths = Battle.AllShipDic.Values.Select(ship => ship.Trans.Position).ToList();
        player.Wait(20);
        player.Picture("under way");
        // An enemy whom the side does not see stays where she was last heard of, so the own side's bots are counted.
        Assert.True(
            Battle
                .AllShipDic.Values.Zip(berths)
                .Count(ship =>
                    Battle.FriendlyShipList.Contains(ship.First)
                    && Vector3.Distance(ship.First.Trans.Position, ship.Second) > 3
                ) >= 5
        );

        Battle.ReturnToPort();
        player.WaitForHarbour();
        // The result arrives only after the others have fought on, hence the long limit.
        player.WaitUntil(() => Account.ResultPushDataManager.PushDataList.Count > 0, 480, "the result");
        Assert.Equal(
            14,
            Assert.Single(Account.HistoryBattleManager.BattleData!.NormalBattleDataList).BattleMemberList.Count
        );
        player.MoveBy(new(8, 8));
        player.Picture("result bar", 1.5f);
        Assert.EndsWith("!", player.ReadsText("ResultPushBar.BattleResultText"));
        player.WaitUntil(() => Account.ResultPushDataManager.PushDataList.Count == 0, 6, "the bar to leave");
    }

    [Scenario]
    public static void Each_step_ends_with_the_server_holding_what_its_frame_sent(Player player)
    {
        EnterBattle(player);
        // Under way and turning, the own ship reports her moves five times a second.
        player.Hold(Key.W);
        player.Hold(Key.D);
        // Checking inside the loop, not once at the end, catches a message left in flight by any
        // single step and names that step.
        for (var step = 0; step < 90; step++)
        {
            player.Step();
            Assert.True(player.Server.IsSettled(NetworkManager.sInstance.LinkProgress), $"in flight after step {step}");
        }
        player.Release(Key.D);
        player.Release(Key.W);
    }

    [Scenario]
    public static void Border_smoke_storm_and_drops_show_on_the_sea(Player player)
    {
        EnterBattle(player);
        var isOpened = false;
        CommonAnimator.sInstance.Play(Account.BatteData.GameMode, false, () => isOpened = true);
        player.Picture("opening", 1.2f);
        player.WaitUntil(() => isOpened, 4, "the opening's end");

        var ship = Battle.AvatarShip!;
        var berth = ship.Trans.Position;
        // The end is set on the server's clock, 6 ahead; the later wait of 12 outlasts it, so the
        // berth itself must then be clear.
        var smokeEnd = NetworkManager.sInstance.ServerUTCTime + 6;
        Battle.OnUpdateSceneObject(
            new()
            {
                Objs =
                {
                    new scene_object_attr
                    {
                        Type = 1,
                        RoleInstId = ship.InstanceId,
                        EndTime = smokeEnd,
                        PosX = berth.X,
                        PosZ = berth.Z,
                    },
                },
            }
        );
        player.Picture("smoke", 2);
        // Together with the check at 8, this places the smoke's edge between 6 and 8 units from
        // its centre.
        Assert.Equal(
            ship.InstanceId,
            InBattleSmokeManager.sInstance.InSideSmoke(berth + Vector3.Right * 6)?.SmokeTargetInstId
        );
        Assert.Null(InBattleSmokeManager.sInstance.InSideSmoke(berth + Vector3.Right * 8));
        player.Wait(12);
        Assert.Null(InBattleSmokeManager.sInstance.InSideSmoke(berth));

        var royale = Battle.ChijiController;
        royale.Start();
        // The circle's origin is a flat map point, so its Y carries the world's Z.
        royale.OnResponseCircle(
            new()
            {
                Status = CIRCLE_STATUS.Stable,
                Radius = 70,
                OriginPos = new() { X = berth.X, Y = berth.Z },
            }
        );
        for (uint kind = 0; kind < 5; kind++)
        {
            // Spreads the drops in a zigzag ahead of the bow: kind 0 lies 12 ahead and 16 to the
            // left, kind 3 lies 21 ahead and 8 to the right. The float factor keeps the
            // subtraction from wrapping round in unsigned arithmetic.
            var place = berth + ship.Trans.Forward * (12 + 9 * (kind % 2)) + ship.Trans.Right * (8f * kind - 16);
            royale.OnResponseBuff(
                new()
                {
                    BloodList =
                    {
                        new blood_status
                        {
                            Id = kind,
                            BuffId = kind,
                            Status = blood_status.Types.DBP_STATUS.Add,
                            Pos = place.ToMapPos(),
                        },
                    },
                }
            );
        }
        player.WaitUntil(() => royale.HpRecovers.Count == 5, what: "the drops");
        player.Picture("royale", 1.5f);
        royale.Circle!.SceneObject.SetActive(false);

        // Puts her 10 units short of half the scene's depth, turned 50 degrees; the camera's start
        // direction is set again only after this move.
        ship.Trans.SetPose(new(0, 0, SceneConfig.sInstance.SceneSize.Z / 2 - 10), Quaternion.Euler(0, 50, 0));
        BattleCameraController.sInstance?.InitCameraStartDir();
        player.Picture("border", 2);
    }

    private static void EnterBattle(Player player)
    {
        player.SignIn(Scenarios.Account.Veteran);
        player.EnterBattle();
        player.WaitUntil(
            () => Battle != null && Battle.AllShipDic.Count == 14 && !LoadingScreen.IsLoadingLevel,
            30,
            "the battle"
        );
    }
}
