namespace Tidewake.Scenarios;

public static class HudScenarios
{
    private static InGameHudManager Hud => InGameHudManager.sInstance;
    private static BattleManager Battle => BattleManager.sInstance;
    private static ShipController Avatar => Battle.AvatarShip!;

    [Scenario]
    public static void Clock_map_labels_and_marks_follow_the_battle(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        player.Picture("start");
        var startTime = Hud.BattleTime.CurrentTime;
        player.Press(Key.W);
        player.Press(Key.W);
        player.Wait(10);
        Assert.InRange(startTime - Hud.BattleTime.CurrentTime, 9, 11);
        Assert.Equal(6, Shown<ShipPointOnMap>(Hud.MiniMap).Count(point => point.IsFriendShip));
        Assert.True(
            Vector2.Distance(Hud.MiniMap.ToMapXY(Avatar.Trans.Position), Hud.MiniMap.AvataShipPoint.AnchoredPosition)
                < 1
        );

        var marks = PlayerDataManager.sInstance.MarkDataManager;
        marks.SendMarkInfo(MARK_TYPE._1, Avatar.Trans.Position + Avatar.Trans.Forward * 90);
        marks.SendMarkInfo(MARK_TYPE._1, Avatar.Trans.Position + Avatar.Trans.Forward * 60 + Avatar.Trans.Right * 20);
        marks.SendMarkInfo(MARK_TYPE._2, Battle.FriendlyShipList.Last(ship => ship != Avatar).InstanceId);
        player.Picture("marks", 1);
        Assert.Equal(2, Shown<UIMarkOnMap>(Hud.MiniMap).Length);
        player.WaitUntil(() => Shown<UIMarkOnMap>(Hud.MiniMap).Length == 0, 40, "the marks to expire");

        player.WaitUntil(() => Shown<ShipInf>(Hud.MarkerOfShip).Any(label => label.IsEnemy), 120, "an enemy's label");
        player.Picture("contact", 3);
        Assert.Equal(
            Battle.EnemyShipList.Count(ship => ship.IsAlive() && ship.IsVisibleInMap),
            Shown<ShipPointOnMap>(Hud.MiniMap).Count(point => !point.IsFriendShip)
        );
        player.Resize(1920, 1080);
        player.Picture("large window");
        player.Press(Key.LeftShift);
        player.Picture("telescope", 1.5f);
        Assert.True(Hud.IsUnfoldTelescope && Hud.TelescopeOn.ActiveSelf);
        player.Press(Key.LeftShift);
        player.Wait(1);
        Assert.False(Hud.IsUnfoldTelescope);
        player.Resize(2560, 1080);
        player.Picture("wide window");
        Assert.Equal(new Vector2(2560, 1080), Hud.UIResolution);
    }

    [Scenario]
    public static void New_player_is_offered_the_rules_of_the_battle(Player player)
    {
        EnterBattle(player, Account.New, GAME_MODE.GmTeamBase);
        Assert.True(Hud.BattleIntroduce.IsFirstShow);
        player.Click("Help");
        player.WaitFor("How to win");
        player.Picture("rules");
        Assert.Equal(2, Shown<UIMapSeizeItem>(Hud.BattleIntroduce).Length);
        player.Press(Key.Escape);
        player.WaitUntilGone("How to win");
        Assert.False(Hud.BattleIntroduce.IsFirstShow);
    }

    [Scenario]
    public static void Sweeps_storm_and_picked_up_buffs_show_on_the_display(Player player)
    {
        EnterBattle(player, Account.Veteran, GAME_MODE.GmTeamMultiFlag);
        var map = Hud.MiniMap;
        const int SonarSkill = 11;
        Avatar.Attribute.BuffersTime[SonarSkill] = 3;
        map.AvatarSonar.StartEffect(SonarSkill, Avatar, map.ToMapX(1), 0);
        Assert.False(map.AvatarSonar.SceneObject.ActiveSelf);
        Avatar.OnObjectAttributeChangedListener!(Avatar, ROLE_ATTR_E.AttrDetectionAbsolute, 50);

        map.UpdateCirclePositionRadius(new(10, 0, 0), 150, new(40, 0, 10), 50);
        var buffs = Hud.ChijiBuffContainer;
        buffs.SceneObject.SetActive(true);
        foreach (var pickup in InBattlePickupManager.sInstance.PickupList.Take(2))
        {
            buffs.AddBuff(pickup.effect_id, 1, 60);
            buffs.UpdateBuff(pickup.effect_id, 2, 60);
        }
        player.Wait(1);
        Assert.Equal(
            [-24, -24 - buffs.OffsetX],
            Shown<UIChijiBuffItem>(buffs).Select(button => button.RectTransform.AnchoredPosition.X)
        );
        player.Click(Shown<UIChijiBuffItem>(buffs)[0].GetComponent<Button>()!);
        player.Picture("royale");
        Assert.True(map.AvatarSonar.SceneObject.ActiveSelf && map.DotLine.SceneObject.ActiveSelf);
        player.WaitUntil(() => !map.AvatarSonar.SceneObject.ActiveSelf, 4, "the sweep's end");
    }

    private static T[] Shown<T>(Component parent)
        where T : Component => parent.GetComponentsInChildren<T>();

    private static void EnterBattle(Player player, Account account, GAME_MODE mode)
    {
        player.SignIn(account);
        player.Arrange(new(Seed: 7, Mode: mode));
        player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 5, "the display");
    }
}
