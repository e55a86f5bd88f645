/*
 * Checks the lobbies of the timed events: their opening hours, the ships they admit, their
 * rewards, and the locks that a new captain meets. Most scenarios sign a veteran in through
 * SignInTomorrowAt, which sets ship and clock, and then reach a lobby through OpenEventPage, which
 * picks a card in the list of battles. The order matters, because a lobby is judged by the time
 * and ship it finds. OpenDefendLobby joins both steps for the defence and, like OpenEventPage,
 * also serves other scenarios.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Scenarios;

public static class EventLobbyScenarios
{
    /// <summary>
    /// A ship below tier 5, the lowest that the small-team battle admits. The scenario that uses it
    /// asserts this first.
    /// </summary>
    private const int LowTierShip = 12003;
    private const int SubmarineShip = 15007;
    /// <summary>
    /// The activity under which the server keeps a captain's defence score, together with the
    /// activity's type.
    /// </summary>
    private const uint DefendActivity = 5001;

    /// <summary>A ship of the tiers that every event admits.</summary>
    private const int EventShip = 12006;

    /// <summary>A time of day at which the defend event is open.</summary>
    private static readonly TimeSpan DefendWindow = new(18, 30, 0);

    [Scenario]
    public static void The_realistic_page_counts_down_to_its_window_then_opens_its_controls_and_quick_battle_finds_a_team(
        Player player
    )
    {
        // Ten in the morning is before the window, while the ship is an admitted one, so the hour
        // alone keeps the controls unusable.
        SignInTomorrowAt(player, TimeSpan.FromHours(10));
        player.Wait(1);
        var panel = OpenEventPage<RealisticModePanel>(player, modes => modes.RealisticModeObj);
        player.Wait(1);
        Assert.False(panel.IsInBattleTime);
        Assert.Equal(ShipSelectErrorCode.None, panel.SelectCode);
        Assert.True(panel.DisableBtnGameObject.ActiveSelf);
        Assert.False(panel.EnableBtnGameObject.ActiveSelf);
        // The window opens at noon. A few seconds have passed since the jump to 10:00, so a little
        // under two hours are left, shown as 1 hour and 59 minutes.
        Assert.Equal(AnnounceDataManager.HoursAndMinutes(1, 59), panel.BattleEndTimeText.Value);
        // The admitted tiers are written in Roman letters, "(V-VIII)".
        Assert.Matches(@"\([IVX]+-[IVX]+\)$", panel.SelectShipLevelText.Value);
        player.Picture("before the window");

        // The page's clock reads the time once a minute; reopened, it reads it at once.
        player.Click(player.WaitFor<UITopBar>().ReturnButton);
        // The wait relies on a closed page comparing equal to null. The variable is given the new
        // page only after that.
        player.WaitUntil(() => panel == null, 5, "the page to close");
        // The clock already stands on the next day, so this midnight is that day's, and the jump
        // goes from about 10:00 to 12:05.
        player.JumpClockTo(player.Midnight().AddHours(12).AddMinutes(5));
        panel = OpenEventPage<RealisticModePanel>(player, modes => modes.RealisticModeObj, fromHarbour: false);
        player.WaitUntil(() => panel.EnableBtnGameObject.ActiveSelf, 5, "the usable controls");
        // Inside the window the text counts to its end at 14:00: from a few seconds past 12:05
        // that is 1 hour and 54 whole minutes.
        Assert.Equal("01:54", panel.BattleEndTimeText.Value);
        player.Picture("in the window");

        player.Click(panel.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "RankRewards"));
        var rewards = player.WaitFor<UIEncounterBattleRewardBox>();
        player.Wait(1);
        Assert.Equal(4, rewards.Rows.Count);
        // Three rows reward a rank, and the last one is of the other kind.
        Assert.Equal([true, true, true, false], rewards.Rows.Select(row => row.IsRankMode));
        player.Picture("rank rewards");
        // The box's last button is the one that closes it, so a button added after it would break
        // this step.
        player.Click(rewards.GetComponentsInChildren<Button>().Last());
        player.WaitUntil(() => rewards == null, 5, "the reward box to close");

        player.Click("Quick battle");
        player.WaitFor<UITeamPage>(40);
        player.Picture("a team of captains", 2);
    }

    /// <summary>
    /// With no score yet, none of the three boxes is reached, and a click on one shows its contents
    /// instead of paying it. The rank rewards and the board of best scores are checked from the
    /// same lobby.
    /// </summary>
    [Scenario]
    public static void The_defend_page_shows_its_design_tiers_its_score_boxes_and_its_rank_rewards(Player player)
    {
        var panel = OpenDefendLobby(player);
        Assert.True(panel.IsInBattleTime);
        Assert.True(panel.EnableBtnGameObject.ActiveSelf);
        Assert.Equal([false, false, false], panel.ReachedFlags);
        Assert.Equal("0", panel.RewardScore.Value);
        Assert.Matches(@"\([IVX]+-[IVX]+\)$", panel.SelectShipLevelText.Value);
        player.Picture("the defend lobby");

        player.Click("ScoreBox2");
        var preview = player.WaitFor<UICheckRewardsPanel>();
        player.Picture("a box still ahead");
        player.Click(preview.CloseBtn);
        // The preview is hidden when it closes, not compared with null as the reward box below is.
        player.WaitUntil(() => !preview.SceneObject.ActiveInHierarchy, 5, "the preview to close");

        // The defence's rank rewards are the common box's, with the defence's own hint under them.
        player.Click(panel.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "RankRewards"));
        var rewards = player.WaitFor<UICommonRankRewardBox>();
        player.Wait(1);
        // The box is shared by several modes, so its mode and number of rows are compared with the
        // activity that opened it.
        Assert.Equal((int)panel.Activity!.GameMode, rewards.GameMode);
        Assert.Equal(panel.Activity.RankRewardList.Count, rewards.Rows.Count);
        Assert.Equal(Loc.Format("LOC_FLEET_BATTLE_RANK_REWARD_1", 1, 10), rewards.Rows[0].RankText.Value);
        Assert.Equal(Loc.Text("LOC_SURVIVE_RANK_REWARD_TIPS"), rewards.RewardHintText!.Value);
        player.Picture("the defence's rank rewards");
        // The box is as tall as its ranks: the hint stands right under the last of them.
        var lastRank = rewards.Rows[^1].RectTransform.ScreenRect;
        var hint = rewards.RewardHintText.RectTransform.ScreenRect;
        // The gap between the row's lower edge and the hint's upper edge: with the edges at 300
        // and 280 it is 20 and passes. An overlap gives a negative number and fails, as does a gap
        // above 40.
        Assert.InRange(lastRank.Y - hint.YMax, 0, 40);
        player.Click(rewards.GetComponentsInChildren<Button>().Last());
        player.WaitUntil(() => rewards == null, 5, "the reward box to close");

        // The page's second tab holds the defence's board of best scores in place of the lobby, and the first
        // brings the lobby back.
        var page = player.WaitFor<UICommonBattlePage>();
        player.Click("Best scores");
        // A board without scores is a valid answer too, so either rows or the hint that there are
        // none ends the wait.
        player.WaitUntil(
            () =>
                page.RankList is { CurrentRankType: RANK_TYPE.RankTeamExistenceScore } board
                && (board.RankList.Count > 0 || board.NoRankItemHint.ActiveSelf),
            10,
            "the board of best scores"
        );
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(Loc.Text("LOC_HINT_RANK_TEAM_EXISTENCE_SCORE"), page.RankList!.RankTip.Value);
        player.Picture("the best scores");
        player.Click("Last stand");
        player.WaitUntil(() => panel.SceneObject.ActiveSelf, 5, "the lobby again");
        Assert.False(page.RankList.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The score is set on the server instead of being earned in battle, so the scenario can test
    /// the claim alone.
    /// </summary>
    [Scenario]
    public static void A_defend_box_whose_score_is_reached_is_claimed_and_then_shows_collected(Player player)
    {
        SignInTomorrowAt(player, DefendWindow);
        player.OnServer(account =>
        {
            var activities = player.Server.Feature<Activities>();
            // The progress is changed before the lobby opens, and the push that follows brings it
            // to the client, whose page then shows 1200.
            activities.ProgressOf(account).Get((uint)ACTIVE_TYPE.TeamExistence, DefendActivity).Amount = 1200;
            activities.PushUserData(account);
        });
        player.Wait(1);
        var panel = OpenEventPage<UIDefendToTheDeathBattlePage>(player, modes => modes.DefendObj);
        Assert.Equal("1200", panel.RewardScore.Value);
        // A score of 1200 reaches the first box and falls short of the second.
        Assert.Equal([true, false, false], panel.ReachedFlags);
        var first = panel.RewardItems[0];
        // A reached box shows its available look alone. Once claimed it shows the normal look with
        // the collected mark over it, as checked after the click.
        Assert.True(first.AvailableRoot.ActiveSelf && !first.NormalRoot.ActiveSelf && !first.GotRoot.ActiveSelf);
        player.Picture("the first box reached");

        player.Click("ScoreBox1");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the box's reward");
        Assert.True(first.GotRoot.ActiveSelf && first.NormalRoot.ActiveSelf && !first.AvailableRoot.ActiveSelf);
        // Claiming one box must leave the next as it was.
        Assert.False(panel.RewardItems[1].GotRoot.ActiveSelf);
        player.Picture("the first box's reward");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !UIGetRewardBox.sInstance.IsOpen, 5, "the reward to close");
        player.Picture("the first box collected");
    }

    [Scenario]
    public static void A_team_made_from_the_defend_lobby_with_hard_chosen_defends_on_hard(Player player)
    {
        var panel = OpenDefendLobby(player);
        player.Click("Hard");
        // The lobby's choice is seen on the other toggle: choosing hard turns normal off. The team
        // is made after that, so that it takes the new choice.
        player.WaitUntil(() => !panel.NormalToggle.IsOn, 5, "hard, chosen");
        player.Click("Create team");
        player.WaitFor<UITeamPage>();
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        // The team's settings come after its page has opened, and the checks below read them.
        player.WaitUntil(() => teams.MyTeam?.Sets != null, 10, "the new team");
        Assert.Equal(panel.Activity!.GameMode, teams.MyTeam!.Sets.Mode);
        // Hard is 1 in the team's settings, while the text key for it ends in 2.
        Assert.Equal(1u, teams.MyTeam.Sets.ExtraId2);
        player.WaitFor(Loc.Text("LOC_SURVIVE_ROOM_DIFFICULTY_2"));
        // A team that has said nothing yet is told so in its chat strip.
        player.WaitFor(Loc.Text("LOC_CHAT_EMPTY"));
        player.Picture("a hard defence's team");
    }

    [Scenario]
    public static void The_small_team_and_skirmish_lobbies_each_tell_why_a_ship_may_not_enter(Player player)
    {
        SignInTomorrowAt(player, new TimeSpan(12, 30, 0), LowTierShip);
        // The refusal below means something only if the ship really is under the lowest admitted
        // tier, so that is checked first.
        Assert.True(PlayerDataManager.sInstance.ShipPackage.CurrentActive!.CurrentLevelInfo.DescLevel < 5);
        player.Wait(1);

        // The small-team lobby's tip stands while its controls are unusable, and says why.
        var small = OpenEventPage<SmallTeamBattlePanel>(player, modes => modes.SmallTeamObj);
        Assert.True(small.IsInBattleTime);
        Assert.Equal(ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR, small.SelectCode);
        Assert.True(small.DisableBtnGameObject.ActiveSelf && !small.EnableBtnGameObject.ActiveSelf);
        Assert.True(small.ShipSelectTipGameObject.ActiveSelf && small.ShipSelectTipText.SceneObject.ActiveSelf);
        Assert.Equal(Loc.Text("LOC_TS_SHIP_LEVEL_ERROR"), small.ShipSelectTipText.Value);
        player.Picture("a ship below the small-team tiers");

        // The lobby's ship list holds only what the event admits: its tiers, and no submarine.
        player.Click("Change ship");
        var strip = player.WaitFor<UIShipSelect>();
        // The list fills after it shows, and judging it half loaded could miss a ship that doesn't
        // belong there.
        player.WaitUntil(() => strip.IsVisible && strip.IsAllShipLoaded, 10, "the event's ship list");
        var listed = strip
            .ShipFactor.CurrentShipButtonList.Where(button => button.SceneObject.ActiveSelf)
            .Select(button => button.ShipData!.CurrentLevelInfo)
            .ToList();
        // A check of all elements passes on an empty list, so the list must first be shown to hold
        // something.
        Assert.NotEmpty(listed);
        Assert.All(listed, level =>
        {
            Assert.InRange(level.DescLevel, 5, 8);
            // The admitted classes are compared as a range of numbers, which depends on the order
            // of SHIPTYPE's values.
            Assert.InRange(level.Type, (int)SHIPTYPE.Destroyer, (int)SHIPTYPE.AircraftCarrier);
        });
        player.Picture("the small-team ship list");
        player.Press(Key.Escape);
        player.WaitUntil(() => !strip.IsVisible, 5, "the ship list to close");
        // The ship changes while the lobby stays open, so the lobby must judge it again by itself.
        player.TakeShip(EventShip);
        player.WaitUntil(() => small.EnableBtnGameObject.ActiveSelf, 5, "the usable controls");
        Assert.False(small.ShipSelectTipGameObject.ActiveSelf);
        player.Picture("a ship the small-team battle admits");

        // A submarine is of no class that the skirmish admits; its lobby's tip is an object of its own.
        player.Click(player.WaitFor<UITopBar>().ReturnButton);
        player.WaitUntil(() => small == null, 5, "the page to close");
        var skirmish = OpenEventPage<UITeamEncounterBattlePage>(player, modes => modes.SkirmishObj, fromHarbour: false);
        // The ship taken for the small-team battle is admitted here as well, so the tip must be
        // hidden until the submarine is chosen.
        Assert.False(skirmish.ShipSelectTipGameObject.ActiveSelf);
        player.TakeShip(SubmarineShip);
        player.WaitUntil(() => skirmish.ShipSelectTipGameObject.ActiveSelf, 5, "the tip");
        Assert.Equal(ShipSelectErrorCode.LOC_TS_SHIP_TYPE_ERROR, skirmish.SelectCode);
        Assert.Equal(Loc.Text("LOC_TS_SHIP_TYPE_ERROR"), skirmish.ShipSelectTipText.Value);
        Assert.True(skirmish.DisableBtnGameObject.ActiveSelf && !skirmish.EnableBtnGameObject.ActiveSelf);
        player.Picture("a submarine at the skirmish");
    }

    [Scenario]
    public static void A_new_captain_sees_every_running_event_mode_locked_until_his_level_opens_it(Player player)
    {
        player.SignIn(Account.New);
        var calendar = AnnounceDataManager.sInstance;
        // At least the skirmish must be running, or the loop below could pass for the events
        // without checking a single lock on them.
        Assert.NotNull(calendar.GetEncounterBattleActivity());
        var modes = OpenBattleList(player);
        (bool Running, SceneObject Card, SceneObject Lock)[] cards =
        [
            (calendar.GetEncounterBattleActivity() != null, modes.SkirmishObj, modes.SkirmishLock),
            (calendar.GetRebornBattleActivity() != null, modes.RebornObj, modes.RebornLock),
            (calendar.GetChijiBattleActivity() != null, modes.ChijiObj, modes.ChijiLock),
            (calendar.GetGrandBattleActivity() != null, modes.GrandBattleRoot, modes.GrandBattleLock),
            (true, modes.LadderObj, modes.LadderLock),
        ];
        foreach (var (running, card, lockMark) in cards)
        {
            // A card is shown exactly when its event runs. The lock is asked for on running ones
            // only: a hidden card passes whatever its lock says. The ladder stands in the list as
            // running because it needs no event on the calendar here.
            Assert.Equal(running, card.ActiveInHierarchy);
            Assert.True(!running || lockMark.ActiveSelf, card.Name + " shows no lock");
        }
        player.Picture("the locked modes");

        // A locked card's button takes no clicks; the card itself answers the tap.
        Assert.True(modes.RebornObj.ActiveInHierarchy);
        player.Click(modes.RebornObj.GetComponent<Button>()!);
        // The level is read from the game's own unlock data, so the expected message follows a
        // change of that data.
        var opensAt = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.RespawnBattle)!.Level;
        player.WaitFor(Loc.Format("LOC_SYSTEM_UNLOCK", opensAt));
        // The tap on the locked card must leave the list of battles open.
        Assert.NotNull(player.WaitFor<UIJoinBattleBox>());
    }

    /// <summary>Signs a veteran in with the ship, and jumps the clock to that time of the server's next day.</summary>
    internal static void SignInTomorrowAt(Player player, TimeSpan time, int shipId = EventShip)
    {
        player.SignIn(Account.Veteran);
        player.TakeShip(shipId);
        // Counting from the next day's midnight makes the jump go forward whatever the hour at the
        // start: 18:30 today still leads to 10:00 tomorrow.
        player.JumpClockTo(player.Midnight(1) + time);
    }

    /// <summary>Signs a veteran in on the next day's evening, and opens the defend event's lobby from the harbour.</summary>
    internal static UIDefendToTheDeathBattlePage OpenDefendLobby(Player player)
    {
        SignInTomorrowAt(player, DefendWindow);
        player.Wait(1);
        return OpenEventPage<UIDefendToTheDeathBattlePage>(player, modes => modes.DefendObj);
    }

    /// <summary>
    /// Opens the event page behind the card that cardOf picks and returns it after a second to
    /// settle. With fromHarbour false, the list of battles must be open already or about to return,
    /// as it is after an event page is closed; otherwise the wait for it fails.
    /// </summary>
    internal static T OpenEventPage<T>(
        Player player,
        Func<UIJoinBattleBox, SceneObject> cardOf,
        bool fromHarbour = true
    )
        where T : Component
    {
        var modes = fromHarbour ? OpenBattleList(player) : player.WaitFor<UIJoinBattleBox>();
        if (!fromHarbour)
            player.Wait(1);
        // The card may lie outside the visible part of the scrolling list, where a click would not
        // reach it.
        player.DragIntoView(modes.PrimaryModeScrollRect!, cardOf(modes));
        player.Click(cardOf(modes).GetComponentInChildren<Button>()!);
        var panel = player.WaitFor<T>();
        player.Wait(1);
        return panel;
    }

    /// <summary>Opens the list of battles from the harbour, which may greet the player with an advertisement first.</summary>
    private static UIJoinBattleBox OpenBattleList(Player player)
    {
        // Gives an advertisement time to appear, since the look for it below is made once and does
        // not wait.
        player.Wait(1);
        if (player.Sees("AdClose"))
            player.Click("AdClose");
        player.Click(player.WaitFor<UIQuickMatchButtons>().ModeButton);
        var modes = player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        return modes;
    }
}
