/*
 * Checks two kinds of announcement page: a text notice whose buttons come from a JSON string, and
 * the picture page for a first top-up. The notice tests refresh a page from a made-up header and
 * read the buttons, the layout and the addresses opened. The top-up test takes its reward from the
 * calendar, then moves the page from shop to claim to neither by pushing records and raising the
 * claim answer by hand.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class NoticePageTests : PlayerTest
{
    private static ActivityConfigBase Notice(string buttons) =>
        new()
        {
            ActivityId = 10009,
            ActivityType = (int)ACTIVE_TYPE.Notice,
            Title = "Harbour Office",
            Content = "The yards are open.",
            ButtonText = buttons,
        };

    /// <summary>
    /// The three cases part the bar from the button. No JSON means no bar and no room for it. A
    /// text without a target still brings the bar and its 95 of room, though the button stays
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("", false, 0f)]
    [InlineData("{\"text\":\"Read\",\"url\":\"https://a.example/one\"}", true, 95f)]
    [InlineData("{\"text\":\"Read\"}", false, 95f)]
    public void A_button_shows_with_a_text_and_a_target_and_the_bar_makes_room_for_it(
        string buttons,
        bool isShown,
        float bottom
    )
    {
        var page = UIRoot.Create<UITextAnnounce>();
        page.RefrashPage(Notice(buttons));
        Play();

        Assert.Equal(isShown, page.Goto.SceneObject.ActiveSelf);
        Assert.False(page.SecondButton.SceneObject.ActiveSelf);
        Assert.Equal(buttons != "", page.BgObject.ActiveSelf);
        Assert.Equal(bottom, page.MiddleBgTrans.OffsetMin.Y);
        Assert.Equal("The yards are open.", page.Content!.Value);
    }

    [Fact]
    public void An_address_opens_in_the_browser_before_a_page_and_each_button_keeps_its_own_target()
    {
        var opened = new List<Uri>();
        // Opener is static, so it outlives the page; the test puts it back to null at its end.
        // Until then addresses land in the list.
        WebAddress.Opener = opened.Add;
        var page = UIRoot.Create<UITextAnnounce>();
        // The first button has both a url and a page, and the url is the one expected to be
        // followed.
        page.RefrashPage(
            Notice(
                "{\"text\":\"One\",\"url\":\"https://a.example/one\",\"page\":\"20\","
                    + "\"text2\":\"Two\",\"url2\":\"https://a.example/two\"}"
            )
        );
        Play();

        // The second button is pressed first, so the order of the list shows which button gave
        // which address.
        page.SecondButton.Press();
        page.Goto.Press();
        Assert.Equal([new Uri("https://a.example/two"), new Uri("https://a.example/one")], opened);
        WebAddress.Opener = null;
    }
}

public class FirstRechargePageTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const int FirstPurse = 1901;
    private const int RechargeRewardType = 19;

    private static AnnounceRuntimeData Announce => Player.AnnounceData;

    /// <summary>
    /// Stands for the server's record of the purse: a nonzero amount says a top-up was made, and a
    /// nonzero claimedAt says its reward was taken.
    /// </summary>
    private void PushRecord(uint amount, uint claimedAt)
    {
        var data = new active_user_data { ConfigVersion = (uint)Announce.GetConfigVersion() };
        data.Datas.Add(
            new active_user_info
            {
                ActiveId = FirstPurse,
                ActiveType = RechargeRewardType,
                Amount = amount,
                LastLoginRecvTime = claimedAt,
            }
        );
        Push(data);
    }

    [Fact]
    public void A_first_top_up_turns_the_shop_into_a_claim_and_its_answer_hides_it_and_tells_the_board()
    {
        Play(2);
        var data = AnnounceDataManager.sInstance.LocalConfigData;
        var reward = data.FirstRechargeRewards.Single(e => e.BaseConfig.ActivityId == FirstPurse).BaseConfig;
        // No web server paints pictures here.
        reward.IconUrl = null;
        var page = UIRoot.Create<UIPictureAnnounce>();
        var received = 0;
        Play();

        page.RefrashPage(data, reward, () => received++);
        Assert.True(page.OrangeButton.SceneObject.ActiveSelf);
        Assert.False(page.Goto.SceneObject.ActiveSelf);

        // Topped up but not claimed: the shop button gives way to the claim button, which is the
        // same Goto button with another caption.
        PushRecord(amount: 1, claimedAt: 0);
        page.RefrashPage(data, reward, () => received++);
        Assert.False(page.OrangeButton.SceneObject.ActiveSelf);
        Assert.True(page.Goto.SceneObject.ActiveSelf);
        Assert.Equal(Loc.Text("LOC_ACCEPT"), page.ButtonText!.Value);

        // The answer is good and the type fits, but the id is one too high, so the callback must
        // not run.
        Announce.OnGetRewardResponse?.Invoke(
            new active_reward_rsp
            {
                Result = active_reward_rsp.Types.ERROR_CODE.Ok,
                ActiveId = FirstPurse + 1,
                ActiveType = RechargeRewardType,
            }
        );
        Assert.Equal(0, received);
        Announce.OnGetRewardResponse?.Invoke(
            new active_reward_rsp
            {
                Result = active_reward_rsp.Types.ERROR_CODE.Ok,
                ActiveId = FirstPurse,
                ActiveType = RechargeRewardType,
                RewardRecord = new reward_detailed(),
            }
        );
        // The page has been refreshed twice with a callback by now, so a count of one also shows
        // that refreshing does not pile up handlers. The claim button goes on the answer alone,
        // before any new record arrives.
        Assert.Equal(1, received);
        Assert.False(page.Goto.SceneObject.ActiveSelf);

        PushRecord(amount: 1, claimedAt: 100);
        page.RefrashPage(data, reward, () => received++);
        Assert.False(page.OrangeButton.SceneObject.ActiveSelf);
        Assert.False(page.Goto.SceneObject.ActiveSelf);
    }
}
