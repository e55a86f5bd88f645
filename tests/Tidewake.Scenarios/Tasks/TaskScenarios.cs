/*
 * Covers what the captain collects outside the challenges: an achievement, login and check-in
 * rewards, a gift code and a title. The scenarios press the client's own buttons where they can
 * and give experience on the server where play would take long. Most follow one pattern: note a
 * balance or count, act, wait for the reward box or new data, and compare with the exact sum
 * expected. Paid rewards are then tried again or checked against the server.
 */
namespace Tidewake.Scenarios;

public static class TaskScenarios
{
    /// <summary>
    /// The id of the achievement that one battle completes; it serves for the data, the list and
    /// the direct claim alike.
    /// </summary>
    private const int FirstSortie = 100;

    private static PlayerDataManager Account => PlayerDataManager.sInstance;
    private static TaskRuntimeData Tasks => Account.TaskDataManager;

    [Scenario(IsLengthy = true)]
    public static void A_battle_completes_an_achievement_that_is_claimed_once(Player player)
    {
        player.SignIn();
        player.EnterBattle();
        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        // The captain leaves the battle at once, but the achievement may be long in coming, hence
        // 480 seconds where other waits have 10.
        player.WaitUntil(() => Tasks.CurrTask?.GetTask(FirstSortie) is { IsComplete: true }, 480, "the achievement");
        var hint = UIManager.sInstance.TopBar.TaskButtonHint!;
        player.WaitUntil(() => hint.IsRedVisible, 10, "the task button's red dot");
        // The level gained by the same battle is announced over the harbour, and has to be
        // answered before the task button is clicked.
        player.WaitFor("You have reached a new level");
        player.Click(Loc.Text("LOC_OK"));
        player.Picture("task button lit");

        player.Click(hint);
        var page = player.WaitFor<UITask>();
        player.WaitFor("Rewards for the days you log in");
        player.Picture("login rewards");
        player.Click("Achievements");
        player.WaitUntil(() => page.ArchivementListViewPage.VisibleItems.Length > 0, 10, "the achievements");
        // The finished achievement must head the list.
        Assert.Equal(FirstSortie, page.ArchivementListViewPage.VisibleItems[0].TaskData?.Id);
        player.Picture("achievements");

        // Noted before the claim, so that the 5000 paid can be told exactly, once now and again
        // after the refused claim.
        var silver = Account.CurrentPlayerData.SliverNum;
        player.Click("Claim");
        var box = UIGetRewardBox.sInstance;
        player.WaitUntil(() => box.IsOpen, 10, "the reward pop-up");
        player.Picture("growing in", 0.1f);
        var cells = box.RewardParents[0]!.GetComponentsInChildren<UIGameItemBox>();
        // The items grow to full size as the box opens. The picture above catches them on the way,
        // this wait the end of it.
        player.WaitUntil(() => cells.All(cell => cell.Transform.LocalScale == Vector3.One), 10, "the items");
        player.Picture("received");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Account.CurrentPlayerData.SliverNum == silver + 5000, 10, "the silver");
        // A claimed achievement leaves the list, though the data may take a moment to reach the
        // page.
        player.WaitUntil(
            () => page.ArchivementListViewPage.VisibleItems.All(item => item.TaskData?.Id != FirstSortie),
            10,
            "the claimed task to leave"
        );
        player.Picture("claimed");

        var answers = new List<int>();
        Tasks.SendSubmitTaskRequset(FirstSortie, answer => answers.Add(answer.Ret));
        player.WaitUntil(() => answers.Count == 1, 10, "the second claim's answer");
        // The refusal has its own code here: a task already claimed is answered as one not
        // finished, and the silver stays at one payment.
        Assert.Equal((int)TASK_OPT_RET_E.TorErrNotFinish, answers[0]);
        Assert.Equal(silver + 5000, Account.CurrentPlayerData.SliverNum);
    }

    [Scenario]
    public static void Today_is_checked_in_a_missed_day_made_up_and_a_login_day_claimed(Player player)
    {
        // Written with its namespace because the property Account of this class hides the type of
        // the same name.
        player.SignIn(Scenarios.Account.Veteran);
        var rewards = Account.LoginRewarData;
        player.WaitUntil(() => rewards.IsCanCheckInToday, 10, "today's check-in");
        player.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        player.WaitFor<UITask>();
        player.Click("Login Rewards");
        player.Click("Claim");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the login reward");
        player.Click(Loc.Text("LOC_OK"));
        // The login reward is a separate matter from the check-in below: its first day must be
        // marked as received in the client's data.
        player.WaitUntil(() => rewards.LoginRewardState?.AccumulateAlltimeLrs[0].Recved == true, 10, "the claim");

        player.Click("Check-in");
        var calendar = player.WaitFor<AccumulateReward>();
        player.WaitUntil(() => calendar.CheckBtn.Interactable, 10, "the check-in button");
        player.Picture("calendar");
        player.Click(calendar.CheckBtn);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the check-in reward");
        player.Picture("checked in");
        player.Click(Loc.Text("LOC_OK"));
        // Both the button and the data behind it must change, so a button greyed for another
        // reason does not pass.
        player.WaitUntil(() => !calendar.CheckBtn.Interactable && !rewards.IsCanCheckInToday, 10, "the button to grey");

        var gold = Account.CurrentPlayerData.Gold;
        // Counted after today's check-in, so the day bought with gold makes it one more and the
        // day from the video two more.
        var made = rewards.CheckInDaysList.Count;
        player.Click(calendar.CheckAgainBtn);
        // This OK accepts the price; the one after the count has grown shuts the reward.
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => rewards.CheckInDaysList.Count == made + 1, 10, "the make-up");
        player.Click(Loc.Text("LOC_OK"));
        // The price is 10 gold, and the balance is waited for on its own, as it need not arrive
        // together with the new day.
        player.WaitUntil(() => Account.CurrentPlayerData.Gold == gold - 10, 10, "the price");
        player.Picture("made up");

        // Once today is checked in, a video makes up one more missed day, without gold.
        player.Click("Check in again");
        // One video is left out of one, which is why the offer must be gone once it has been used.
        player.WaitFor(Loc.Format("LOC_VIDEO_TIMES_LEFT", 1, 1));
        player.Click(Loc.Text("LOC_VIDEO_WATCH"));
        // The video has to run its full length before it is closed, with half a second to spare.
        player.Wait(Tidewake.Device.RewardedVideos.Length + 0.5f);
        player.Click("CloseVideoButton");
        player.WaitUntil(() => rewards.CheckInDaysList.Count == made + 2, 10, "the day made up by the video");
        player.WaitUntilGone("Check in again");
        // Still only the first 10 gold are spent: the day made up by the video cost nothing.
        Assert.Equal(gold - 10, Account.CurrentPlayerData.Gold);
        player.Picture("made up by a video");
    }

    [Scenario]
    public static void A_gift_code_pays_once_and_a_used_one_shows_a_tip(Player player)
    {
        // A static switch, set before the settings are opened, where the entry for codes is
        // clicked further down.
        UIMiscSetting.sShowAndroidRedeem = true;
        player.SignIn();
        var countdown = player.WaitFor<FirstWinRefresh>();
        player.Click(countdown.DetailButton);
        player.WaitFor(Loc.Text("LOC_FIRST_WIN_REWARDS"));
        var before = countdown.TimeText.Value;
        // Longer than a second, so that a countdown shown in seconds has to change at least once.
        player.Wait(1.5f);
        Assert.NotEqual(before, countdown.TimeText.Value);
        player.Picture("first win");
        player.Click(Loc.Text("LOC_OK"));
        player.Click("Setting");
        player.Click(Loc.Text("LOC_SETTING_OTHER_TAB"));
        player.Picture("other settings");
        player.Click("Enter code");
        var box = player.WaitFor<ActivationKey>();
        player.Type("InputContent", "ABC");
        player.Click("Redeem");
        player.WaitFor(Loc.Text("LOC_ERROR_ACTIVATION_KEY"));
        // A refused code stays in the field, where it can be corrected; an accepted one, below,
        // clears it.
        Assert.Equal("ABC", box.InputContent.Value);

        var gold = Account.CurrentPlayerData.Gold;
        player.Type("InputContent", "WelcomeAboard");
        player.Click("Redeem");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the gift");
        Assert.Equal("", box.InputContent.Value);
        player.Picture("gift");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Account.CurrentPlayerData.Gold == gold + 100, 10, "the gold");

        // The field was emptied, so the code is typed again. The used code gets the same message
        // as the unknown one.
        player.Type("InputContent", "WelcomeAboard");
        player.Click("Redeem");
        player.WaitFor(Loc.Text("LOC_ERROR_ACTIVATION_KEY"));
        player.Picture("used");
        Assert.False(UIGetRewardBox.sInstance.IsOpen);
        // One gift of 100 and no more: a second payment would have made it 200.
        Assert.Equal(gold + 100, Account.CurrentPlayerData.Gold);
    }

    [Scenario]
    public static void A_title_earned_on_promotion_is_announced_and_worn_through_the_chooser(Player player)
    {
        player.SignIn();
        // Enough experience for a promotion that earns a title; the client hears of it later and
        // queues it to be shown.
        player.OnServer(account => player.Server.Feature<Tidewake.Server.Players.Levels>().AddExp(account, 5000));
        var titles = Account.TitleManager;
        player.WaitUntil(() => TitleDataManager.sInstance.showTitleList.Count > 0, 10, "the new title");
        // The scenario asks for the announcement itself, and the result tells whether there was
        // one to show.
        Assert.True(TitleDataManager.sInstance.ShowAchieveTitleTemplate((int)TitleData.TitleType.Badge, null));
        player.WaitFor("New title");
        player.Picture("announced");
        // Several titles may have come at once, each with its own pop-up. One key press and a
        // short wait go to each, five at most, and the assertion after the loop fails if one is
        // still up.
        for (var i = 0; i < 5 && SceneObject.FindFirst<UIAchieveTitleTemplate>() is { } popup; i++)
        {
            // The back key answers the newest pop-up, which lies on top.
            player.Press(Key.Escape);
            player.Wait(0.3f);
        }
        Assert.Null(SceneObject.FindFirst<UIAchieveTitleTemplate>());

        // Created directly under the interface's root, without the way through the menus, so its
        // first kind of title must be selected by hand.
        var chooser = UIRoot.Create<UIModifyTitle>();
        chooser.SelectDefaultTitleType();
        player.WaitFor("Titles");
        player.Picture("chooser");
        player.Click("Use");
        // A title id of 0 means that none is worn, so any other value shows that the choice has
        // come back to the client.
        player.WaitUntil(() => Account.CurrentPlayerData.TitleId != 0, 10, "the title worn");
        var worn = Account.CurrentPlayerData.TitleId;
        Assert.True(titles.IsOwnerTitle(worn));
        player.WaitFor("Take off");
        // The pane tells what the worn title gives: the lieutenant's share of hit points.
        var preview = chooser.Preview;
        Assert.True(preview.BonusObj.ActiveSelf);
        Assert.Equal(Loc.Text("LOC_SHIP_ATTR_2") + " +1%", preview.BonusText.Value);
        Assert.NotNull(preview.Emblem.Texture);
        player.Picture("worn");
        // The server's own record must agree, or the title would be worn on the client's screen
        // only.
        player.OnServer(account => Assert.Equal((uint)worn, Tidewake.Server.Players.Roles.Of(account).TitleId));
    }
}
