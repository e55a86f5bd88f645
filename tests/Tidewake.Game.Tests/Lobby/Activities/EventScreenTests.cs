/*
 * Checks the parts of the event screen: reward boxes with a choice, the collection token board,
 * the countdown texts and the activity gallery. Most tests create a widget under UIRoot, feed it a
 * hand-made box or a calendar entry, call its handlers directly and read back its state. The price
 * and banner tests call static methods and need no widget. Reward choices come back through
 * callbacks that carry a mark, a reward index and a box type.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class EventScreenTests() : PlayerTest(typeof(ActivityCalendar))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    /// <summary>
    /// Reward indexes start at 1, so Box(7, 100, 200, 300) holds 100 as 1, 200 as 2 and 300 as 3.
    /// With no amounts the reward list stays empty, which the group claim test relies on.
    /// </summary>
    private static ActivityConfigMultipleSelectBox Box(int type, params int[] silver)
    {
        var box = new ActivityConfigMultipleSelectBox { BoxType = type, BoxIndex = 1 };
        foreach (var (i, amount) in silver.Index())
            box.RewardList.Add(
                new ActivityConfigMultipleSelectBoxReward
                {
                    Index = i + 1,
                    MoneyType = (int)MONEY_TYPE.Silver,
                    MoneyValue = amount,
                }
            );
        return box;
    }

    [Fact]
    public void A_closed_box_shows_its_icon_until_a_reward_is_claimed_and_then_that_reward()
    {
        Play();
        var widget = UIRoot.Create<UIMultipleRewardItem>();
        widget.SetRewardMultiBox(Box(7, 100, 200, 300), 4, 0, 7);
        Assert.True(widget.IsClosedBox);
        // The claimed index counts from 1, so 2 stands for the second reward, 200 silver.
        widget.RefreshGetedState(2);
        Assert.False(widget.IsClosedBox);
        Assert.Equal(200, widget.GameItem.GameItem!.Count);

        // A plain box shows its first reward whatever the got index, and a single reward is claimed as the first.
        (int Mark, int Index, uint Type)? claimed = null;
        widget.ClickReveive_ID_Index_Action = (mark, index, type) => claimed = (mark, index, type);
        // Mark 9, got index 2, type 0. The click has to report index 1 all the same, as a plain
        // box takes no notice of the got index.
        widget.SetRewardMultiBox(Box(0, 100, 200), 9, 2, 0);
        Assert.Equal(100, widget.GameItem.GameItem!.Count);
        widget.OnClick();
        Assert.Equal((9, 1, 0u), claimed);
        widget.SetItemAlreadyGot(true, false);
        Assert.False(widget.EffectGameObject.ActiveSelf);
    }

    [Fact]
    public void The_choice_is_confirmed_only_once_a_reward_is_chosen_and_a_second_choice_replaces_the_first()
    {
        Play();
        var panel = UIMultiRewardsPanel.Create();
        (int Mark, int Index, uint Type)? confirmed = null;
        panel.Show_MultiBox(3, Box(7, 100, 200, 300), true, (mark, index, type) => confirmed = (mark, index, type));
        Assert.Equal(3, panel.Toggles.Count);
        // Nothing is chosen yet, so this confirm must not reach the callback, and it must leave
        // the panel usable for the choices that follow.
        panel.OnClickConfirm();
        Assert.Null(confirmed);
        panel.OnRewardChose(1);
        panel.OnRewardChose(3);
        // The shine follows the latest choice: the first reward loses it when the third is chosen.
        // The confirm below then gives mark 3, index 3 and type 7.
        Assert.Equal([false, false, true], panel.Rewards.Select(box => box.ShineEffect.SceneObject.ActiveSelf));
        panel.OnClickConfirm();
        Assert.Equal((3, 3, 7u), confirmed);
    }

    [Fact]
    public void A_group_claim_passes_over_a_box_that_holds_nothing_and_gives_back_the_window_behind()
    {
        Play();
        var behind = new SceneObject("Behind");
        var group = new ActivityConfigMultipleSelectBoxGroup { BoxList = [Box(0), Box(0)] };
        // Keeps the state of the window behind at the moment a claim is sent. Reading it after the
        // call could not tell whether the window came back before or after the callback.
        List<bool> shownWhenSent = [];
        var panel = UIMultiRewardsPanel.Create().HideBeforePanel(behind);
        Assert.False(behind.ActiveSelf);
        // The answer may be read in the frame of the click: the window that listens for it is back before the claim
        // goes out, not once the panel is gone at the frame's end.
        panel.GetRewardsFromServer(6301, (int)ACTIVE_TYPE.Survey, 1, group, () => shownWhenSent.Add(behind.ActiveSelf));
        Assert.Equal([true], shownWhenSent);
        Play();
        // The variable still holds its reference, so this can be true only through the type's own
        // == operator, which treats a destroyed panel as null. Assert.Null looks at the bare
        // reference and would fail.
        Assert.True(panel == null);
        Assert.True(behind.ActiveSelf);

        // So too for a choice confirmed by hand.
        panel = UIMultiRewardsPanel.Create().HideBeforePanel(behind);
        panel.Show_MultiBox(3, Box(7, 100, 200), true, (_, _, _) => shownWhenSent.Add(behind.ActiveSelf));
        Assert.False(behind.ActiveSelf);
        panel.OnRewardChose(2);
        panel.OnClickConfirm();
        Assert.Equal([true, true], shownWhenSent);
    }

    [Fact]
    public void A_late_token_node_chains_its_unbought_predecessors_with_arrows_by_row()
    {
        Play(1);
        var board = UIRoot.Create<UICollectionTokenPanel>();
        Play(1);
        Assert.Equal(1u, board.CurrentID);
        board.OnSelect(board.NodeOf(4)!);
        // Node 3 is no step on the way to node 4, so the chain runs 1, 2, 4 and ends with the node
        // that was selected.
        Assert.Equal([1u, 2u, 4u], board.Chain.Select(task => task.token_task_id));
        Assert.Equal((14u, 2u), board.GetTokenNeed(board.Chain[^1]));
        Assert.True(board.ChainTipText.ActiveSelf);
        // The direction depends on the rows of the two nodes joined: up into 2, down into 3, and
        // level into 4.
        Assert.Equal(UICustomArrowLine.EArrowDirection.Up, board.ArrowInto(2)!.ArrowDirection);
        Assert.Equal(UICustomArrowLine.EArrowDirection.Down, board.ArrowInto(3)!.ArrowDirection);
        Assert.Equal(UICustomArrowLine.EArrowDirection.Horizontal, board.ArrowInto(4)!.ArrowDirection);
        var rightmost = board.NodeOf(6)!.RectTransform.AnchoredPosition.X;
        // The content must reach at least 300 past the anchor of the rightmost node, or the end of
        // the board could not be scrolled fully into view.
        Assert.True(board.ScrollView.Content.SizeDelta.X >= rightmost + 300);
    }

    // Three needed, one held, at 250 hundredths: 5 gold; a shortfall worth 101 hundredths: 2; tokens to spare: none.
    [Theory]
    [InlineData(3, 1, 250, 5)]
    [InlineData(1, 0, 101, 2)]
    [InlineData(2, 5, 250, 0)]
    public void Gold_makes_up_the_tokens_short_in_hundredths_rounded_up(int need, int have, uint price, int gold) =>
        Assert.Equal(gold, UICollectionTokenCost.GoldFor(need - have, price, 0, 20));

    /// <summary>
    /// 30 hours are one whole day and a part, shown as 2 days. Exactly 5 hours show 6, so the hour
    /// count is one more than the whole hours left.
    /// </summary>
    [Theory]
    [InlineData(30, "LOC_D", 2)]
    [InlineData(5, "LOC_LIMIT_SHIP_HOUR", 6)]
    public void A_banner_counts_down_in_days_begun_or_hours_begun_below_a_day(int hours, string key, int shown)
    {
        // One reading of the clock serves both the end time and the call, so the difference is
        // exact and cannot slip by a second.
        var now = Network.ServerUTCTime;
        var header = new ActivityConfigBase { EndTime = (int)(now + hours * 3600) };
        Assert.Equal(Loc.Format(key, shown), EventBanner.CountdownOf(header, now));
    }

    // Hours are counted from 1, and the 24th hour begun is the next day.
    [Theory]
    [InlineData(2 * 86400 + 5 * 3600 + 1800, "2d 6h")]
    [InlineData(3 * 3600 + 600, "4h")]
    [InlineData(13 * 86400 + 23 * 3600 + 1800, "14d 0h")]
    [InlineData(23 * 3600 + 1800, "1d 0h")]
    public void An_event_counts_down_in_days_and_hours_begun(int seconds, string shown)
    {
        Play();
        // The method under test reads the clock itself. The cases end 10 or 30 minutes past a full
        // hour, so a little time passing in between does not change the text: 2 days 5.5 hours
        // stays in the sixth hour.
        var endTime = (int)(Network.ServerUTCTime + seconds);
        Assert.Equal(shown, AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(endTime));
    }

    [Fact]
    public void A_gallery_entry_of_an_activity_to_come_counts_down_and_one_without_a_page_leads_nowhere()
    {
        Play(1);
        var gallery = UIRoot.Create<UIActivityGalleryPanel>();
        gallery.Init(AnnounceDataManager.sInstance.GetAllInTimeActivityHub()[0]);
        Assert.Equal((1, 0), gallery.JumpTarget);
        Assert.True(gallery.JumpButton.SceneObject.ActiveSelf);
        // The third entry has no page, so the target left by Init must fall back to (0, 0) and the
        // button must go with it. The countdown is still written.
        gallery.OnSelectItem(gallery.Items[2].ItemData!);
        Assert.Equal((0, 0), gallery.JumpTarget);
        Assert.False(gallery.JumpButton.SceneObject.ActiveSelf);
        Assert.StartsWith(Loc.Text("LOC_TOKEN_EVENT_COUNTDOWN"), gallery.LeftTime.Value);
    }
}
