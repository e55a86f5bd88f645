using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static partial class ResultScenarios
{
    private static InGameHudManager Hud => InGameHudManager.sInstance;

    [Scenario]
    public static void Victory_takes_a_point_and_ends_on_the_result_page_from_which_one_plays_again(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamMultiFlag, seesLoading: true);
        var silver = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum;
        var panel = player.WaitFor<UIPvpController>();
        var point = player.Room.Points[0];
        CurrentBattle.Avatar!.Trans.Position = point.Position;
        player.Press(Key.W);
        player.WaitFor("Capturing the area");
        player.Picture("capturing", 2);
        player.WaitFor("Area captured", 40);
        player.Picture("captured", 1);
        Assert.Equal(1, panel.FindSeizeItem(0)!.uiSeizeItem!.LastSeizeGroup);

        var enemies = player.Room.Ships.FindAll(ship => ship.Side != own.Side);
        Sink(player, enemies[0], own);
        player.Picture("kill", 1);
        var card = SceneObject.FindAll<UIShipKillTypeItem>().Single(row => row.IsActiveAndEnabled).RectTransform;
        Assert.True(
            card.ScreenRect.XMax <= Screen.Width,
            $"The kill card runs off the screen to {card.ScreenRect.XMax}."
        );
        Assert.True(player.Reads("SelfScore") > 0);
        Assert.Equal("1", panel.PlayerFlagScore.Value);
        player.Press(Key.Tab);
        player.Picture("scoreboard");
        Assert.All(enemies, enemy => Assert.Contains(player.Texts(), text => text.Contains(enemy.Entrant.Name)));
        player.Press(Key.Tab);
        player.Wait(0.2f);
        Assert.True(Hud.UI2D.ActiveSelf && !Hud.IsUsingMouse);

        var ally = player.Room.Ships.First(ship => ship.Side == own.Side && ship != own && ship.IsAfloat);
        foreach (var (i, enemy) in enemies.Index())
            Sink(player, enemy, i < 3 ? own : ally);
        player.WaitForWhole("Victory");
        player.Picture("victory", 1);
        Assert.False(Input.IsPointerCaptured);
        // The splash counts the teams' points up to the score as the battle ended, which the HUD's board read last.
        var splash = SceneObject.FindAll<UIBattleResultAniControl>().Single(shown => shown.IsActiveAndEnabled);
        var final = Tidewake.Game.Battle.Sides.Split(
            player.Server.Call(() => player.Room.Flags().SideScore.ToList()),
            CurrentBattle.Avatar!
        );
        Assert.Equal(
            (panel.SelfScore.Value, panel.RivalScore.Value),
            (splash.FriendScoreText.Value, splash.EnemyScoreText.Value)
        );
        Assert.Equal(
            (Util.ToThousand(final.Own), Util.ToThousand(final.Rival)),
            (panel.SelfScore.Value, panel.RivalScore.Value)
        );
        Assert.NotEqual("0", splash.FriendScoreText.Value);
        var verdict = SceneObject.FindAll<UIBattlePerformance>().Single(shown => shown.IsActiveAndEnabled);
        Assert.NotEqual("0", verdict.TeamScoreText.Value);
        // Whether the server's result has come yet or not, the verdict reads what the server counted.
        var counted = own.Tally.Counts;
        Assert.Equal(
            (
                Util.ToThousand(counted.Damage),
                Util.ToThousand(counted.KillAmount),
                Util.ToThousand(counted.TeamPlayScore)
            ),
            (verdict.DamageText.Value, verdict.KillText.Value, verdict.TeamScoreText.Value)
        );
        // A figure that changes once the verdict has counted, as by a standing that comes late, is counted again.
        player.WaitUntil(() => BattleDataManager.sInstance.PvpResult != null, 10, "the result");
        player.Wait(UIBattlePerformance.CountSeconds + 0.2f);
        var figures = BattleDataManager.sInstance.AvatarBattleData!;
        foreach (var change in new[] { 10, -10 })
        {
            // The second takes the made-up figure back, so that the result page reads the server's.
            figures.TeamplayScore += change;
            player.WaitUntil(
                () => verdict.TeamScoreText.Value == Util.ToThousand(figures.TeamplayScore),
                3,
                "the verdict to count the changed figure"
            );
        }
        Assert.Equal(Util.ToThousand(counted.TeamPlayScore), verdict.TeamScoreText.Value);
        // The best player's name has the room of its card, not of a box not yet laid out.
        var best = SceneObject.FindAll<UIBattleRoyaleResultHead>().Single(head => head.IsActiveAndEnabled);
        Assert.DoesNotContain("...", best.Name.Value);

        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
        player.Picture("result page", 1.5f);
        Assert.Equal(3, player.Reads("KillNumText"));
        // The verdict's figures are the result page's.
        var summary = SceneObject.FindFirst<PvpBattleResultPanel>()!;
        Assert.Equal(
            (summary.DamageNumText.Value, summary.TeamplayScoreText.Value),
            (verdict.DamageText.Value, verdict.TeamScoreText.Value)
        );
        var earned = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum - silver;
        Assert.Equal(BattleDataManager.sInstance.PvpResult!.Reward!.GetRealMoney(MONEY_TYPE.Silver), earned);
        Assert.Contains(Util.ToThousand(earned), player.Texts());
        player.Click("Breakdown");
        player.WaitFor("Earned in battle");
        player.Picture("breakdown");
        player.Click(Loc.Text("LOC_OK"));
        player.Click("Teams");
        player.WaitFor("MVP");
        player.Picture("teams");
        player.Click("Details");
        player.Picture("details");
        // The total is the server's, and so are the lines by weapon, which add up to it.
        Assert.Equal(own.Tally.Counts.Damage, player.Reads("TotalDamage"));
        Assert.Equal(own.Tally.Counts.Damage, DamageByWeapon(player.WaitFor<UIBattleEventResult>()));

        var room = player.Room;
        player.Click(Loc.Text("LOC_RESULT_PLAY_AGAIN"));
        player.WaitUntil(() => player.Room != room, 30, "the next battle");
        player.WaitForBattle();
    }

    [Scenario]
    public static void Sunk_player_watches_the_team_lose_and_returns_to_port(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamBase);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        var allies = player.Room.Ships.FindAll(ship => ship.Side == own.Side && ship != own);
        Assert.True(player.Sees("Held") && !player.Sees("Neutral"));
        Sink(player, allies[0], enemy);
        Sink(player, own, enemy);
        player.WaitFor("Your ship has been sunk");
        player.Picture("sunk");
        ShowsNoSight();

        HashSet<ulong> watched = [];
        foreach (var _ in allies)
        {
            player.Click("NextShip");
            watched.Add(CurrentBattle.Observed!.InstanceId);
        }
        Assert.Equal(allies.Skip(1).Select(ally => (ulong)ally.Id).Order(), watched.Order());
        player.Picture("watching", 2);
        ShowsNoSight();

        // The word that the watched ship has been seen stands clear of its name and of the arrows beside it.
        var spotted = Hud.ObservationHint.HintList![0];
        spotted.SetActive(true);
        player.Wait(0.2f);
        var hint = ((RectTransform)spotted.Transform).ScreenRect;
        Assert.False(hint.Overlaps(Hud.ObserverModeController.ShipInfoPanel.ScreenRect));
        var arrows = SceneObject.FindAll<RectTransform>().Where(rect => rect.Name is "PreviousShip" or "NextShip");
        Assert.DoesNotContain(arrows, arrow => arrow.ScreenRect.Overlaps(hint));
        player.Picture("watching a team-mate who is seen", 0);
        Hud.ObservationHint.UpdateHint();
        foreach (var view in (string[])["Free view", "Top view", "Ship view"])
        {
            player.Click("NextView");
            player.WaitFor(view);
            player.Wait(2);
            player.Picture(view);
        }

        // Watched beside a hill, the view comes in past it; from the free view back to the ship it comes in again.
        var watchedShip = CurrentBattle.Observed!;
        var berth = UnderAHill(player, allies.Find(ally => (ulong)ally.Id == watchedShip.InstanceId)!);
        BattleCameraController.sInstance.InitCameraStartDir();
        player.Wait(2);
        var reach = Vector3.Distance(Camera.Main!.Transform.Position.Flat, berth);
        player.Click("NextView");
        player.WaitFor("Free view");
        player.Wait(1);
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position.Flat, berth) > reach + 0.5f);
        player.Click("PreviousView");
        player.WaitFor("Ship view");
        player.Wait(1.5f);
        player.Picture("ship view under a hill", 0);
        Assert.Equal(reach, Vector3.Distance(Camera.Main!.Transform.Position.Flat, berth), 0.3f);

        // Under way off the shore, the rig stands where this frame puts it by the time the lens is fitted over the land.
        var probe = new SceneObject("RigBeforeLens").AddComponent<RigBeforeLens>();
        player.Steer(allies.Find(ally => (ulong)ally.Id == watchedShip.InstanceId)!, knots: 20);
        player.WaitUntil(() => watchedShip.Engine.CurrentSpeed > 1, 10, "the watched ship under way");
        for (var frame = 0; frame < 30; frame++)
        {
            player.Step();
            Assert.Equal(probe.Target, probe.Root);
        }
        EngineObject.Destroy(probe.SceneObject);

        allies.ForEach(ally => Sink(player, ally, enemy));
        player.WaitForWhole("Defeat");
        player.Picture("defeat", 1.5f);
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
        player.Picture("result page", 1.5f);
        var state = player.WaitFor<PvpBattleResultPanel>().Board.ShipStateText.Value;
        Assert.True(player.SaysAs("Sunk", state), state);
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitFor<UIShipWarehouse>();
        Assert.False(BattleDataManager.sInstance.IsShowPvpResult);
    }

    [Scenario]
    public static void Sunk_captain_who_watches_and_reads_the_end_is_never_veiled_and_passes_the_verdict_with_a_click(
        Player player
    )
    {
        var own = Enter(player, GAME_MODE.GmTeamBase);
        Preferences.SetInt(UIViewPowerSavingItemData.POWER_SAVING_INTERVAL, (int)POW_SAVING_ENUM.MIN_1);
        PowerSavingMode.sInstance.UpdateIntervalTime();
        var enemies = player.Room.Ships.FindAll(ship => ship.Side != own.Side);
        var ally = player.Room.Ships.First(ship => ship.Side == own.Side && ship != own);
        Sink(player, enemies[0], own);
        Sink(player, own, enemies[1]);
        player.WaitFor("Your ship has been sunk");

        // The back key's menu offers the dead screen's way back to port.
        player.Wait(1);
        player.Press(Key.Escape);
        var menu = player.WaitFor<UIInGameGameSet>();
        Assert.True(menu.ReturnPortBtnObj.ActiveInHierarchy);
        player.Picture("menu of a sunk captain");
        player.Click(Loc.Text("LOC_BATTLE_MENU_LEAVE"));
        player.WaitFor<UICommonMessageBox>();
        player.Click(Loc.Text("LOC_CANCEL"));
        player.WaitUntilGone(Loc.Text("LOC_RETURN_PORT_SURE"));

        player.Wait(65);
        Assert.False(QualityManager.sInstance.IsPowerSavingMode, "The battle that the sunk captain watches is veiled.");

        enemies.Skip(1).ToList().ForEach(enemy => Sink(player, enemy, ally));
        player.WaitForWhole("Victory");
        var verdict = SceneObject.FindFirst<UIPvpBattleResult>()!;
        player.Wait(UIBattlePerformance.CountSeconds + 0.5f);
        var damage = Util.ToThousand(BattleDataManager.sInstance.AvatarBattleData!.Damage);
        Assert.NotEqual("0", damage);
        Assert.Equal(damage, verdict.BattlePerformance!.DamageText.Value);
        Assert.Equal(Screen.Size / 2, Input.PointerPosition);
        player.Picture("verdict");
        Assert.True(verdict.IsInvoking(), "The verdict does not wait to leave.");
        player.Click("PassResult");
        Assert.False(verdict.IsInvoking(), "A click on the verdict does not leave it.");

        var page = player.WaitFor<PvpBattleResultPanel>();
        player.Wait(1);
        if (UILeaguePopup.sInstance is { } league && league.ScoreChangePanelObj.ActiveInHierarchy)
        {
            // The league's score page stands whole on the screen, over the page it comes before.
            var box = ((RectTransform)league.PopupPanelObj.Transform).ScreenRect;
            var isWhole = box is { X: >= 0, Y: >= 0 } && box.XMax <= Screen.Width && box.YMax <= Screen.Height;
            Assert.True(isWhole, $"The score page lies at {box}.");
            player.Picture("league score");
        }
        player.CloseLeagueScore();
        Assert.Equal(damage, page.DamageNumText.Value);
        var again = (RectTransform)page.OnceAgainBtn.Transform;
        Assert.False(again.ScreenRect.Contains(Input.PointerPosition), "The pointer lies on Play again.");
        player.Wait(65);
        Assert.False(QualityManager.sInstance.IsPowerSavingMode, "The result page is veiled.");
        player.Picture("result page after a minute");

        // Elsewhere an idle game still saves power.
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitFor<UIShipWarehouse>();
        player.WaitUntil(() => QualityManager.sInstance.IsPowerSavingMode, 75, "power saving in the harbour");
    }

    /// <summary>
    /// A captain who has just reached the league's level wins a random battle that the league counts: the rating's
    /// change comes before the result page, whole in the middle of the screen over a veil, and once it is passed nothing
    /// of it lies over the page's content or buttons.
    /// </summary>
    [Scenario]
    public static void A_rating_that_moved_is_shown_whole_before_the_result_page_and_then_leaves_it_free(Player player)
    {
        const int LeagueLevel = 7;
        player.SignIn(Account.New);
        player.RaiseTo(LeagueLevel);
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 10, "the HUD");
        var own = player.Room.Seats[0].Ship;
        player.Room.Ships.FindAll(ship => ship.Side != own.Side).ForEach(enemy => Sink(player, enemy, own));
        player.WaitForWhole("Victory");
        player.Click("PassResult");

        var page = player.WaitFor<PvpBattleResultPanel>(60);
        var league = player.WaitFor<UILeaguePopup>(30);
        player.WaitUntil(() => league.ScoreChangePanelObj.ActiveInHierarchy, 30, "the rating's change");
        Assert.NotEqual(0, BattleDataManager.sInstance.PvpResult!.LeagueChangeScore);
        player.Wait(2.5f);
        var box = ((RectTransform)league.PopupPanelObj.Transform).ScreenRect;
        Assert.True(
            box is { X: >= 0, Y: >= 0 } && box.XMax <= Screen.Width && box.YMax <= Screen.Height,
            $"The rating's change lies at {box}."
        );
        Assert.True(
            Vector2.Distance(Screen.Size / 2, box.Center) < 2,
            $"The rating's change stands off the middle at {box}."
        );
        // Its OK is the one control to be had while it stands.
        Assert.Equal(["LeagueScoreOk"], player.Controls().Select(control => control.Path.Split('/')[^1]).Distinct());
        player.Picture("rating change");

        player.Click("LeagueScoreOk");
        player.WaitUntilGone("LeagueScoreOk", 5);
        Assert.False(league.SceneObject.ActiveInHierarchy, "The rating's box is left over the result page.");
        foreach (var button in new[] { page.OnceAgainBtn, page.ButtonPortToPort })
        {
            var rect = (RectTransform)button.Transform;
            Assert.Contains(player.Controls(), control => control.Path == rect.Path);
        }
        player.Picture("result page after the rating", 1);
    }

    [Scenario]
    public static void With_nobody_to_watch_the_view_stays_and_a_mode_without_a_screen_of_its_own_ends_on_the_plain_one(
        Player player
    )
    {
        var own = Enter(player, GAME_MODE.GmTeamBase);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        var allies = player.Room.Ships.FindAll(ship => ship.Side == own.Side && ship != own);
        Sink(player, own, enemy);
        player.WaitFor("Your ship has been sunk");
        var (battle, watched) = (BattleManager.sInstance, CurrentBattle.Observed);
        List<ShipController> friends = [.. battle.FriendlyShipList],
            enemies = [.. battle.EnemyShipList];
        battle.FriendlyShipList.Clear();
        battle.EnemyShipList.Clear();
        player.Click("NextShip");
        Assert.Same(watched, CurrentBattle.Observed);
        battle.FriendlyShipList.AddRange(friends);
        battle.EnemyShipList.AddRange(enemies);

        HudMatch.Info!.GameMode = GAME_MODE.GmPveTraining;
        allies.ForEach(ally => Sink(player, ally, enemy));
        player.WaitUntil(
            () => SceneObject.FindFirst<UIDefaultBattleResult>() is { SceneObject.ActiveInHierarchy: true },
            30,
            "the plain result"
        );
        player.Picture("plain result", 1.5f);
        player.WaitForHarbour();
    }

    [Scenario]
    public static void A_captain_in_a_team_of_a_mode_without_a_team_page_gets_back_to_a_harbour_that_is_done_loading(
        Player player
    )
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag);
        Sink(player, own, player.Room.Ships.First(ship => ship.Side != own.Side));
        player.Click("Return to port");
        PlayerDataManager.sInstance.TeamDataMangaer.MyTeam = new team_info { Sets = new() { Mode = GAME_MODE.GmDuel } };
        player.Click(Loc.Text("LOC_OK"));
        player.WaitForHarbour();
        Assert.True(PlayerDataManager.sInstance.TeamDataMangaer.IsInTeam);
        player.Picture("harbour");
    }

    [Scenario]
    public static void Player_who_leaves_early_reads_the_result_from_the_harbour(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag, Account.New);
        player.Click("Menu");
        var menu = player.WaitFor<UIInGameGameSet>();
        player.Picture("menu");
        player.Press(Key.Escape);
        player.WaitUntil(() => !menu.IsActiveAndEnabled, 5, "the menu to close");
        WonWhileInPort(player, own, pictureLeaving: true);
        player.Click(Loc.Text("LOC_OK"));

        player.Click("CheckDetailBtn");
        var page = player.WaitFor<PvpBattleResultPanel>();
        player.WaitForWhole("Victory");
        player.Picture("record");
        Assert.Equal("1", page.KillNumText.Value);
        player.Click("Teams");
        player.WaitFor("MVP");
        // A tagged name with its MVP mark, and a long ship's name, read whole beside the four columns of figures.
        Assert.All(SceneObject.FindAll<UIBattleResultItem>().Where(row => row.SceneObject.ActiveInHierarchy), row =>
        {
            Assert.Null(LanguageCheck.FitOf(row.NickNameText));
            Assert.Null(LanguageCheck.FitOf(row.ShipNameText));
        });
        player.Picture("teams");
        player.Click("Back");
        player.WaitUntilGone("Summary");
        player.WaitFor<UIShipWarehouse>();
    }

    // The promotion that his battle earned stands over the result's bar for longer than the bar stays; a captain who
    // reads it slowly still finds the bar when he has put it away, and its Details open that battle's result.
    [Scenario]
    public static void A_result_that_comes_under_a_pop_up_waits_there_for_the_captain(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag, Account.New);
        var results = WonWhileInPort(player, own);
        player.Wait(12);
        player.Picture("promotion over the bar");
        player.Click(Loc.Text("LOC_OK"));
        player.Wait(2);
        player.Picture("the bar in the open");
        player.Click("CheckDetailBtn");
        player.WaitFor<PvpBattleResultPanel>();
        player.WaitForWhole("Victory");
        player.Picture("result");
        Assert.Empty(results.PushDataList);
    }

    // A captain who went back to port and left the game alone has put it to power saving by the time his side wins:
    // the bar comes under the overlay, and when he wakes the game it is there for him, its Details that battle's.
    [Scenario]
    public static void A_result_that_comes_while_the_game_saves_power_waits_for_the_captain(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag, Account.New);
        var enemies = SunkAndBackInPort(player, own);
        player.Wait(4);
        PowerSavingMode.sInstance.EnablePowerSaving();
        player.Wait(1);

        var results = TheSideWins(player, own, enemies);
        player.Wait(15);
        player.Picture("asleep");
        player.MoveTo(new(400, 400));
        player.WaitUntil(() => !PowerSavingMode.sInstance.IsEnabled, 5, "the game to wake");
        player.WaitFor("Promotion");
        player.Click(Loc.Text("LOC_OK"));
        player.Wait(2);
        player.Picture("awake");
        ReadsTheBarsRecord(player, results);
    }

    // A captain back in port leaves the game alone while his side fights on, and the battle ends to a harbour that
    // nobody looks at: the bar waits for his first touch, and then has its time before him, its Details that battle's.
    [Scenario]
    public static void A_result_that_comes_while_nobody_touches_the_game_waits_for_the_captain(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag);
        var enemies = SunkAndBackInPort(player, own);
        player.Wait(4);

        var results = TheSideWins(player, own, enemies);
        var bar = player.WaitFor<ResultPushBar>();
        player.Wait(20);
        Assert.NotEmpty(results.PushDataList);
        Assert.True(((RectTransform)bar.PushBarObj.Transform).AnchoredPosition.Y < 0, "The bar has gone.");
        player.Picture("nobody at the game");
        player.MoveTo(new(640, 420));
        player.Wait(2);
        player.Picture("the captain back");
        ReadsTheBarsRecord(player, results);
    }

    // A captain back in port looks round the stores while his side wins the battle that he left: the bar comes in the
    // stores' top bar, and back home he still finds it there, its Details that battle's result.
    [Scenario]
    public static void A_result_that_comes_while_the_captain_reads_another_page_waits_for_him_at_home(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag);
        var enemies = SunkAndBackInPort(player, own);
        player.Wait(4);
        player.Click("Stores");
        player.WaitFor("Consumables");
        player.Wait(1);

        var results = TheSideWins(player, own, enemies);
        player.Wait(2);
        player.Picture("on the stores page");
        player.Wait(15);
        player.Picture("still on the stores page");
        player.Press(Key.Escape);
        player.WaitFor<UIShipWarehouse>();
        player.Wait(2);
        player.Picture("home");
        ReadsTheBarsRecord(player, results);
    }

    // The captain puts the promotion away and sails again while the bar tells of his last battle: the bar goes with
    // the harbour, and its record, which he had no time to read, is there again when he is back home.
    [Scenario]
    public static void A_result_on_show_when_the_captain_sails_again_waits_for_him_back_home(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag, Account.New);
        var results = WonWhileInPort(player, own);
        var room = Assert.Single(results.PushDataList).RoomId;
        player.Click(Loc.Text("LOC_OK"));
        var bar = player.WaitFor<ResultPushBar>();
        player.WaitUntil(() => bar.BattleResultText.Value.Length > 0, 10, "the bar's verdict");
        player.Picture("the bar as he sails");
        var battle = player.Room;
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitUntil(() => player.Room != battle, 30, "the next battle");
        player.WaitForBattle();
        player.Wait(10);
        Assert.Contains(results.PushDataList, record => record.RoomId == room);

        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        bar = player.WaitFor<ResultPushBar>();
        player.WaitUntil(() => ((RectTransform)bar.PushBarObj.Transform).AnchoredPosition.Y < 0, 10, "the bar");
        player.Wait(2);
        player.Picture("the bar back home");
        player.Click("CheckDetailBtn");
        player.WaitFor<PvpBattleResultPanel>();
        player.WaitForWhole("Victory");
        Assert.DoesNotContain(results.PushDataList, record => record.RoomId == room);
    }

    // The captain leaves a sunk ship, sails at once in the next battle, and the one he left ends while he fights:
    // the next battle's result page tells of that battle alone, and the bar of the one he left waits for him at home.
    [Scenario]
    public static void A_result_that_comes_during_the_next_battle_waits_past_its_result_page_for_home(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag);
        var enemies = SunkAndBackInPort(player, own);
        var left = player.Room;
        var ships = PlayerDataManager.sInstance.ShipPackage;
        var other = SceneObject
            .FindFirst<UIShipPackageShipButtonsPanel>()!
            .CurrentShipButtonList.First(card =>
                card.IsActiveAndEnabled && card.ShipData is { } ship && !ships.IsShipInBattle(ship)
            );
        player.Click(other);
        player.WaitUntil(() => ShipWareController.sInstance.ShipID == other.ShipData!.ShipId, 10, "the other ship");
        player.Wait(1.5f);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitUntil(() => player.Room != left, 30, "the next battle");
        player.WaitForBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 10, "the HUD");
        var ally = left.Ships.First(ship => ship.Side == own.Side && ship.IsAfloat);
        enemies.ForEach(enemy => Sink(player, left, enemy, ally));
        var results = PlayerDataManager.sInstance.ResultPushDataManager;
        player.WaitUntil(() => results.PushDataList.Count > 0, 20, "the result of the battle he left");
        var room = Assert.Single(results.PushDataList).RoomId;

        var next = player.Room.Seats[0].Ship;
        player.Room.Ships.FindAll(ship => ship.Side != next.Side).ForEach(enemy => Sink(player, enemy, next));
        player.WaitForWhole("Victory");
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
        var bar = player.WaitFor<ResultPushBar>();
        player.Wait(6);
        player.Picture("the next battle's result");
        Assert.True(
            ((RectTransform)bar.PushBarObj.Transform).AnchoredPosition.Y > 0,
            "The bar of the battle he left stands over the next battle's result page."
        );
        Assert.Contains(results.PushDataList, record => record.RoomId == room);

        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitFor<UIShipWarehouse>();
        // The pass's notice of a milestone near stands over the bar, which stays under it for him.
        var notice = player.WaitFor<UIBattlePassMilestoneBox>();
        player.Wait(7);
        player.Press(Key.Escape);
        player.WaitUntil(() => notice == null, 10, "the notice to close");
        player.WaitUntil(() => ((RectTransform)bar.PushBarObj.Transform).AnchoredPosition.Y < 0, 20, "the bar at home");
        player.Wait(1);
        player.Picture("the bar at home");
        Assert.Equal(Assert.Single(results.PushDataList).BattleTime, bar.BattleTimeText.Value);
        ReadsTheBarsRecord(player, results);
    }

    // A captain back in port before his battle ends reads its record from his profile's last battles: the title that
    // the battle earned and the coffer that his battles filled wait for him to come home rather than stand over the
    // profile, and there come one after the other.
    [Scenario]
    public static void What_a_battle_earned_besides_waits_for_home_when_its_record_is_read_from_the_profile(
        Player player
    )
    {
        static bool IsCofferOpen() => SceneObject.FindFirst<UICofferPanel>() is { SceneObject.ActiveSelf: true };
        var own = Enter(player, GAME_MODE.GmTeamFlag);
        var enemies = SunkAndBackInPort(player, own);
        player.Wait(4);
        CofferScenarios.FillToFirstLevel(player);
        TheSideWins(player, own, enemies);
        player.Wait(2);
        Assert.False(IsCofferOpen());

        UIManager.sInstance.OpenOwnProfile();
        player.Click(Loc.Text("LOC_BATTLE_HISTORY"));
        var record = player.WaitFor<HistoryBattleInfoItem>();
        player.Click(record.CheckBtn);
        player.WaitFor<PvpBattleResultPanel>();
        player.WaitForWhole("Victory");
        player.Click(Loc.Text("LOC_RESULT_BACK"));
        player.WaitUntilGone("Summary");
        player.WaitFor<UIAvatarInfo>();
        player.Wait(2);
        player.Picture("the profile after the record");
        Assert.False(IsCofferOpen(), "The coffer opened over the profile.");
        player.Press(Key.Escape);
        player.WaitFor<UIShipWarehouse>();
        player.WaitFor<UIAchieveTitleTemplate>();
        Assert.False(IsCofferOpen(), "The coffer opened under the new title.");
        player.Picture("the title at home");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(IsCofferOpen, 10, "the coffer at home");
        player.Picture("the coffer at home");
        var coffer = SceneObject.FindFirst<UICofferPanel>()!;
        player.Click(coffer.GetComponentsInChildren<Button>().First(control => control.SceneObject.Name == "Close"));
        player.WaitUntil(() => !IsCofferOpen(), 10, "the coffer to close");

        // Worn, the title stands before his name on the record's summary, a space apart.
        var me = PlayerDataManager.sInstance;
        me.TitleManager.SelectFirstTitleInAchievedList();
        player.WaitUntil(() => me.CurrentPlayerData.TitleId != 0, 10, "the title worn");
        UIManager.sInstance.OpenOwnProfile();
        player.Click(Loc.Text("LOC_BATTLE_HISTORY"));
        player.Click(player.WaitFor<HistoryBattleInfoItem>().CheckBtn);
        var page = player.WaitFor<PvpBattleResultPanel>();
        player.WaitForWhole("Victory");
        var title = TitleDataManager.sInstance.GetTitleData(me.CurrentPlayerData.TitleId)!;
        Assert.Equal(
            title.GetLocTitleNameWithBrackets(true) + " " + me.CurrentPlayerData.Name,
            page.PlayerNameText.Value
        );
        player.Picture("the record with his title");
    }

    // A captain who left a battle that his side then lost reads the bar in the harbour: its verdict and mode whole.
    [Scenario]
    public static void A_lost_battle_left_early_reads_whole_on_the_harbours_bar(Player player)
    {
        var own = Enter(player, GAME_MODE.GmTeamFlag, Account.New);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        Sink(player, own, enemy);
        player.Click("Return to port");
        player.WaitFor<UICommonMessageBox>();
        player.Click(Loc.Text("LOC_OK"));
        player.WaitForHarbour();

        player.Room.Ships.FindAll(ship => ship.Side == own.Side).ForEach(ally => Sink(player, ally, enemy));
        var results = PlayerDataManager.sInstance.ResultPushDataManager;
        player.WaitUntil(() => results.PushDataList.Count > 0, 20, "the result");
        player.WaitFor("Promotion");
        player.Click(Loc.Text("LOC_OK"));
        var bar = player.WaitFor<ResultPushBar>();
        player.WaitUntil(() => bar.BattleResultText.Value.Length > 0, 10, "the bar's verdict");
        player.Wait(2);
        player.Picture("defeat bar");
        Assert.Null(LanguageCheck.FitOf(bar.BattleResultText));
        Assert.Null(LanguageCheck.FitOf(bar.GameModeText));
    }

    // The captain sinks a ship with his main guns' shells of both kinds and leaves the rest to his side: the HUD's
    // counter, the verdict, the result's summary and its details each give the damage that the server counted, and the
    // details' rows, by weapon and by shell, give the server's own lines, which add up to that damage.
    [Scenario]
    public static void Every_place_that_tells_of_the_battle_gives_the_damage_that_the_server_counted(Player player)
    {
        const uint FirstMainGun = 1;
        var own = Enter(player, GAME_MODE.GmTeamMultiFlag);
        var enemies = player.Room.Ships.FindAll(ship => ship.Side != own.Side);
        var (target, shell) = (enemies[0], 0u);
        while (shell < 400 && player.Server.Call(() => target.IsAfloat))
        {
            var hit = new Hit(
                own,
                target,
                Weapon.MainGuns,
                shell % 3 == 0 ? BULLET_TYPE.Ap : BULLET_TYPE.He,
                HIT_ZONE.Mainbelt
            )
            {
                MountId = FirstMainGun,
                BulletIndex = shell++,
            };
            player.Server.Call(() => player.Room.Land(hit));
            player.Step();
        }
        Assert.False(player.Server.Call(() => target.IsAfloat), "Four hundred shells did not sink her.");
        var hud = Hud.HitTargetInfoController;
        player.WaitUntil(
            () => hud.CurrentDamage == player.Server.Call(() => own.Tally.Counts.Damage),
            10,
            "the HUD's damage to come to the server's"
        );
        Assert.Equal(hud.CurrentDamage, Digits(hud.AvatarDamage.Value));
        player.Picture("the HUD's damage", 0);

        var ally = player.Room.Ships.First(ship => ship.Side == own.Side && ship != own && ship.IsAfloat);
        foreach (var enemy in enemies.Skip(1))
            Sink(player, enemy, ally);
        player.WaitForWhole("Victory");
        var counted = player.Server.Call(() => own.Tally.Counts.Clone());
        Assert.True(counted.Damage > 0);
        var verdict = SceneObject.FindAll<UIBattlePerformance>().Single(shown => shown.IsActiveAndEnabled);
        player.WaitUntil(
            () => Digits(verdict.DamageText.Value) == counted.Damage,
            5,
            $"the verdict's damage to count up to {counted.Damage}"
        );
        player.Picture("verdict");

        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
        player.Picture("summary", 1);
        Assert.Equal(counted.Damage, player.Reads("DamageNumText"));
        // The merit beside the damage groups its digits as the damage does.
        var merit = BattleDataManager.sInstance.AvatarBattleData!.Exploit;
        Assert.True(merit >= 1000, $"A merit of {merit} has no digits to group.");
        Assert.Equal(Util.ToThousand(merit), SceneObject.FindFirst<PvpBattleResultPanel>()!.ScoreText.Value);
        player.Click("Details");
        var details = player.WaitFor<UIBattleEventResult>();
        player.Picture("details");
        Assert.Equal(counted.Damage, Digits(details.TotalDamage.Value));
        Assert.Equal(counted.DamageTakenAmount, Digits(details.TakenDamage.Value));
        Assert.Equal(Line(counted.WeaponDamageType, counted.WeaponDamageAmount, 0), Digits(details.Gun1Damage.Value));
        foreach (var (row, ammunition) in new[] { (details.Gun1HE, BULLET_TYPE.He), (details.Gun1AP, BULLET_TYPE.Ap) })
        {
            var code = 100 * (uint)ammunition;
            var hits = Line(counted.WeaponHitType, counted.WeaponHitAmount, code);
            Assert.True(hits > 0, $"No {ammunition} hits were counted.");
            Assert.Equal(
                $"{Util.ToThousand(hits)}/{Util.ToThousand(Line(counted.WeaponDamageType, counted.WeaponDamageAmount, code))}",
                row.Value
            );
        }
        Assert.Equal(counted.Damage, DamageByWeapon(details));

        static uint Line(IList<uint> codes, IList<uint> amounts, uint code) =>
            codes.IndexOf(code) is >= 0 and var at ? amounts[at] : 0;
    }

    /// <summary>
    /// The captain sinks an enemy and is sunk by another, goes back to port, and there his side wins without him: the
    /// result comes to the harbour with the promotion that his sinking earned standing over it.
    /// </summary>
    private static BattleResultPushDataManager WonWhileInPort(Player player, Warship own, bool pictureLeaving = false)
    {
        var results = TheSideWins(player, own, SunkAndBackInPort(player, own, pictureLeaving));
        player.WaitFor("Promotion");
        return results;
    }

    /// <summary>The bar's Details open its battle's result, whose record then leaves the list of those to tell.</summary>
    private static void ReadsTheBarsRecord(Player player, BattleResultPushDataManager results)
    {
        player.Click("CheckDetailBtn");
        player.WaitFor<PvpBattleResultPanel>();
        player.WaitForWhole("Victory");
        Assert.Empty(results.PushDataList);
    }

    /// <summary>The captain sinks a ship, is sunk, and goes back to port while his side fights on. Returns the enemies.</summary>
    private static List<Warship> SunkAndBackInPort(Player player, Warship own, bool pictureLeaving = false)
    {
        var enemies = player.Room.Ships.FindAll(ship => ship.Side != own.Side);
        Sink(player, enemies[0], own);
        Sink(player, own, enemies[1]);
        player.Click("Return to port");
        player.WaitFor<UICommonMessageBox>();
        if (pictureLeaving)
            player.Picture("leaving");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitForHarbour();
        return enemies;
    }

    /// <summary>His side sinks the enemies, and the battle's result reaches the harbour.</summary>
    private static BattleResultPushDataManager TheSideWins(Player player, Warship own, List<Warship> enemies)
    {
        var ally = player.Room.Ships.First(ship => ship.Side == own.Side && ship.IsAfloat);
        enemies.ForEach(enemy => Sink(player, enemy, ally));
        var results = PlayerDataManager.sInstance.ResultPushDataManager;
        player.WaitUntil(() => results.PushDataList.Count > 0, 20, "the result");
        return results;
    }

    /// <summary>The damage of the details' lines by weapon, fire and flooding, added up.</summary>
    private static uint DamageByWeapon(UIBattleEventResult details) =>
        new[]
        {
            details.Gun1Damage,
            details.Gun2Damage,
            details.TorpedoDamage,
            details.BomboDamage,
            details.FireDamage,
            details.FloodDamage,
        }.Aggregate(0u, (sum, row) => sum + Digits(row.Value));

    private static uint Digits(string text) => uint.Parse([.. text.Where(char.IsAsciiDigit)]);

    /// <param name="seesLoading">Whether to take a picture of the loading panel on the way in.</param>
    /// <param name="readsLoading">Whether the loading panel must read in the language shown.</param>
    internal static Warship Enter(
        Player player,
        GAME_MODE mode,
        Account account = Account.Veteran,
        bool seesLoading = false,
        bool readsLoading = false
    )
    {
        player.SignIn(account);
        player.Arrange(new(Seed: 5, Mode: mode, HasCarriers: false));
        if (seesLoading)
        {
            PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamRandom);
            player.Wait(0.6f);
            player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
            player.WaitFor<GameMatchLoadingPanel>();
            player.Wait(0.3f);
            if (readsLoading)
                player.ReadsInItsLanguage();
            player.Picture("loading", 0);
            player.WaitForBattle();
        }
        else
            player.EnterBattle();
        player.WaitUntil(() => Hud.IsBattleStarted, 10, "the HUD");
        player.Wait(4);
        return player.Room.Seats[0].Ship;
    }

    /// <summary>
    /// Takes a bot from its captain and brings it to a shore with the highest ground a view's length behind its stern,
    /// where it stays. Returns where it came to rest.
    /// </summary>
    // Reads the rig just before the lens is fitted to where the rig stands.
    [ExecutionOrder(ViewOrder.Lens - 1)]
    private sealed class RigBeforeLens : Component
    {
        public Vector3 Root;
        public Vector3 Target;

        protected override void LateUpdate()
        {
            var rig = BattleCameraController.sInstance;
            (Root, Target) = (rig.CameraAnimRoot.Position, rig.CameraLookAtTarget!.Position);
        }
    }

    private static Vector3 UnderAHill(Player player, Warship bot)
    {
        const float ViewLength = 7;
        var map = player.Room.Map;
        var (berth, heading) = (
            from island in map.Islands
            where MathF.Max(MathF.Abs(island.X), MathF.Abs(island.Z)) < map.Size / 2 - 20
            from step in Enumerable.Range(0, 24)
            let outward = Helm.Turned(Vector3.UnitZ, step * 15)
            let shore = Enumerable
                .Range(0, 400)
                .Select(metre => new Vector3(island.X, 0, island.Z) + outward * metre * 0.5f)
                .FirstOrDefault(point => map.Clearance(point.X, point.Z) > 2)
            where shore != default
            let behind = shore - outward * ViewLength
            orderby map.Height(behind.X, behind.Z) descending
            select (shore, outward)
        ).First();
        player.Steer(bot, knots: 0, at: berth, heading: heading);
        player.WaitUntil(
            () => CurrentBattle.Observed is { } ship && Vector3.Distance(ship.Trans.Position.Flat, berth) < 1.5f,
            15,
            "the watched ship at the shore"
        );
        player.Wait(1);
        return CurrentBattle.Observed!.Trans.Position.Flat;
    }

    internal static void Sink(Player player, Warship ship, Warship killer) => Sink(player, player.Room, ship, killer);

    private static void Sink(Player player, Battle room, Warship ship, Warship killer)
    {
        player.Server.Call(() =>
        {
            if (!ship.IsAfloat)
                return;
            room.Strike(ship, (uint)ship.Life, killer);
            room.Sink(ship, killer);
        });
        player.Wait(0.2f);
    }

    // A sunk captain has nothing to aim, and the sight's range would only read the distance to the sea he looks at.
    private static void ShowsNoSight()
    {
        var sight = GunSightController.sInstance;
        Assert.False(sight.SceneObject.ActiveInHierarchy, "The gun sight is drawn over the sunk captain's view.");
        Assert.False(sight.SightDisText.SceneObject.ActiveInHierarchy, "The sight's range is drawn.");
    }
}
