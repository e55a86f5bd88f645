using static Client.GAME_MODE;

namespace Tidewake.Scenarios;

/// <summary>The server's clock is jumped to just before an edge of the calendar, then runs across it frame by frame.</summary>
public static class ActivityClockScenarios
{
    private static AnnounceDataManager Announce => AnnounceDataManager.sInstance;

    [Scenario]
    public static void Event_cards_and_lookups_change_at_the_very_second_the_clock_crosses_an_edge(Player player)
    {
        player.SignIn(Account.Veteran);
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        var midnight = player.Midnight();

        // Noon: the encounter windows are open, battle royale's morning window has just closed.
        var box = OpenModes();
        Assert.All(
            new[]
            {
                box.RebornObj,
                box.GrandBattleRoot,
                box.ChijiObj,
                box.SkirmishObj,
                box.SmallTeamObj,
                box.RealisticModeObj,
                box.AsyBoxObj,
                box.DefendObj,
            },
            card => Assert.True(card.ActiveSelf)
        );
        Assert.Contains("20:00-22:00", box.SmallTeamObj.GetComponentsInChildren<Text>().Select(line => line.Value));
        Assert.True(box.SkirmishLive.ActiveSelf && box.SmallTeamLive.ActiveSelf && box.RealisticModeLive.ActiveSelf);
        Assert.True(box.AsyLive.ActiveSelf);
        Assert.False(box.ChijiLive.ActiveSelf || box.DefendLive.ActiveSelf);
        PictureRow(box, "noon");

        // The wait for battle royale, told at 12:30:40.
        JumpTo(midnight.AddHours(12).AddMinutes(30).AddSeconds(40));
        ClickCard(box, box.ChijiObj);
        var opensIn = Loc.Format("LOC_BRMODE_OPENTIME_NOT_REACHED", AnnounceDataManager.HoursAndMinutes(7, 29));
        player.WaitFor(opensIn, 5);
        player.Picture("battle royale opens later");
        player.WaitUntilGone(opensIn, 10);
        CloseModes();

        // The encounter windows close at two.
        CrossAt(
            midnight.AddHours(14),
            () => Announce.GetEncounterBattleActivity()!.IsInBattleTime,
            "the encounter's window"
        );
        Assert.False(Announce.GetSmallTeamBattleActivity()!.IsInBattleTime);
        Assert.False(Announce.GetAsymmetricBattleActivity()!.IsInBattleTime);
        box = OpenModes();
        Assert.False(box.SkirmishLive.ActiveSelf || box.SmallTeamLive.ActiveSelf || box.RealisticModeLive.ActiveSelf);
        Assert.False(box.AsyLive.ActiveSelf);
        PictureRow(box, "after two");
        CloseModes();

        // Battle royale opens at eight, and is chosen.
        CrossAt(midnight.AddHours(20), () => !Announce.GetChijiBattleActivity()!.IsInTime, "battle royale's window");
        box = OpenModes();
        Assert.True(box.ChijiLive.ActiveSelf && box.SkirmishLive.ActiveSelf && box.DefendLive.ActiveSelf);
        PictureRow(box, "evening");
        ClickCard(box, box.ChijiObj);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.CurrentPlayerData.SelectedMode == GmChiji,
            5,
            "battle royale"
        );

        // Battle royale's activity ends inside its evening window of its last day.
        var end = new DateTimeOffset(Announce.GetChijiBattleActivity()!.GetEndDateTime(), TimeSpan.Zero);
        CrossAt(end, () => Announce.GetChijiBattleActivity() != null, "battle royale's end");
        Assert.Equal(GmChiji, PlayerDataManager.sInstance.CurrentPlayerData.SelectedMode);
        PlayerDataManager.sInstance.AnnounceData.SentActivityConfigDiscoverReq();
        player.WaitUntil(
            () => PlayerDataManager.sInstance.CurrentPlayerData.SelectedMode == GmTeamRandom,
            10,
            "team battle again"
        );
        player.WaitUntil(
            () => buttons.IsActiveAndEnabled && buttons.ModeText.Value == player.Said("Random battle"),
            5,
            "the button"
        );
        box = OpenModes();
        Assert.False(box.ChijiObj.ActiveSelf);
        PictureRow(box, "battle royale over");

        UIJoinBattleBox OpenModes()
        {
            player.Wait(1);
            AnswerTheLeague(player);
            // A day turned by the clock brings the publisher's advertisement of the new day, and a season's
            // turn its ranked pop-up.
            for (var shut = 0; shut < 3; shut++, player.Wait(1))
                if (player.Sees("AdvertClose"))
                    player.Click("AdvertClose");
                else if (player.Sees(Loc.Text("LOC_LADDER_INHERIT_TITLE")))
                    player.Click(Loc.Text("LOC_OK"));
                else
                    break;
            player.Click(buttons.ModeButton);
            var opened = player.WaitFor<UIJoinBattleBox>();
            player.Wait(1);
            return opened;
        }

        // The row's first cards, then its last ones.
        void PictureRow(UIJoinBattleBox page, string name)
        {
            player.Picture(name);
            var viewport = page.PrimaryModeScrollRect!.Viewport.ScreenRect;
            var from = new Vector2(viewport.XMax - 20, viewport.Center.Y);
            for (var i = 0; i < 3; i++)
            {
                player.Drag(from, new Vector2(viewport.XMin + 20, from.Y), 20);
                player.Wait(0.5f);
            }
            player.Picture(name + ", its end");
            // The ranked card's last lines reach its corner: the time left stands clear of the arrow there.
            var left = page.LadderLeftTimeText.RectTransform.ScreenRect;
            Assert.False(left.Overlaps(((RectTransform)page.LadderUnlock.Transform).ScreenRect));
        }

        void ClickCard(UIJoinBattleBox page, SceneObject card)
        {
            player.DragIntoView(page.PrimaryModeScrollRect!, card);
            player.Click(card.GetComponent<Button>()!);
        }

        void CloseModes()
        {
            player.Press(Key.Escape);
            player.WaitUntil(() => SceneObject.FindFirst<UIJoinBattleBox>() is not { IsActiveAndEnabled: true }, 5);
        }

        // Holds until the second before the edge, and no longer from the edge on.
        void CrossAt(DateTimeOffset edge, Func<bool> holds, string what)
        {
            JumpTo(edge.AddSeconds(-2));
            Assert.True(holds(), $"{what} before its edge");
            while (ServerNow() < edge.AddSeconds(-0.05))
            {
                Assert.True(holds(), $"{what} at {ServerNow():HH:mm:ss.ff}");
                player.Step();
            }
            player.Wait(0.1f);
            Assert.False(holds(), $"{what} after its edge");
        }

        // Hours without a touch put the screen to sleep; the player wakes it.
        void JumpTo(DateTimeOffset moment)
        {
            player.JumpClockTo(moment);
            player.MoveBy(new Vector2(1, 0));
            player.Step();
        }

        DateTimeOffset ServerNow() => new(PlayerDataManager.sInstance.LocalServerUTCDateTime, TimeSpan.Zero);
    }

    [Scenario]
    public static void A_new_role_s_first_week_and_an_activation_s_days_end_at_their_very_second(Player player)
    {
        player.SignIn();
        player.Wait(2);
        var calendar = Announce.LocalConfigData;
        // Counted from the role's creation, and from the activation at the first login.
        var week = calendar.ConsumeTotals.Single(activity => activity.Config.ActivityId == 301).Config;
        var days = calendar.RechargeSeries.Single(activity => activity.Config.ActivityId == 601).Config;
        Assert.True(week.IsInActivityTimeNow && days.IsInActivityTimeNow);
        Assert.True(days.EndUTCTime < week.EndUTCTime && week.EndUTCTime < week.EndTime);

        CrossAt(player, days.EndUTCTime, () => days.IsInActivityTimeNow, "the effective days");
        Assert.True(week.IsInActivityTimeNow);
        CrossAt(player, week.EndUTCTime, () => week.IsInActivityTimeNow, "the role's week");
    }

    // Holds until the second before the edge, and no longer from the edge on, in the server's UTC seconds.
    private static void CrossAt(Player player, long edge, Func<bool> holds, string what)
    {
        player.JumpClock(TimeSpan.FromSeconds(edge - 2 - player.Server.Now.ToUnixTimeSeconds()));
        player.MoveBy(new Vector2(1, 0));
        player.Step();
        Assert.True(holds(), $"{what} before its edge");
        while ((long)NetworkManager.sInstance.ServerUTCTime < edge)
        {
            Assert.True(holds(), $"{what} at {NetworkManager.sInstance.ServerUTCTime}");
            player.Step();
        }
        player.Wait(0.1f);
        Assert.False(holds(), $"{what} after its edge");
    }

    // A league week or season that turns on the way brings its pop-up, which pays what it left owed page by page.
    private static void AnswerTheLeague(Player player)
    {
        for (
            var page = 0;
            page < 10 && SceneObject.FindFirst<UILeaguePopup>() is { SceneObject.ActiveSelf: true } popup;
            page++
        )
        {
            if (SceneObject.FindFirst<UIGetRewardBox>() is { IsActiveAndEnabled: true })
                player.Click(Loc.Text("LOC_OK"));
            else
                player.Click(popup.GetComponentsInChildren<Button>().First(button => button.IsActiveAndEnabled));
            player.Wait(1);
        }
    }
}
