/*
 * Checks the page of daily packages against a running test server. It opens the page on a calendar
 * activity, buys with real wallet changes made through Serve, and follows the day buttons, the
 * bought marks and the red point. A second test gives the page a header that the calendar does not
 * know.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class DailyOpenPageTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const int FirstWeekStores = 3701;

    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    /// <summary>
    /// Looked up afresh at each use. If the calendar lost this id, the lookup would end in a null
    /// reference.
    /// </summary>
    private static ActivityConfigBase Header =>
        AnnounceDataManager
            .sInstance.LocalConfigData.DailyOpen.Find(e => e.ConfigBase.ActivityId == FirstWeekStores)!
            .ConfigBase;

    [Fact]
    public void Today_is_chosen_later_days_are_locked_and_a_bought_package_stays_marked_while_the_red_point_follows_the_purse()
    {
        var page = UIRoot.Create<UIAnnounceDailyOpen>();
        page.InitActivity(Header);
        Play();

        // The buttons stand in reverse, the latest day first. So DayButtons[2] is day 0, which is
        // today and the one that can be pressed.
        Assert.Equal(["2", "1", "0"], page.DayButtons.Select(day => day.SceneObject.Name));
        Assert.Equal([false, false, true], page.DayButtons.Select(day => day.DayToggle.Interactable));
        Assert.Equal(0, page.CurDayIndex);
        Assert.Equal(2, page.Packages.Count);
        Assert.True(page.DayButtons[2].DailyOpenHint.IsShowRedPoint());

        // Read before 100 gold are granted. Being back at this amount after the purchase shows
        // that the first package cost exactly those 100.
        var gold = Player.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Gold);
        Serve<Tidewake.Server.Players.Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Gold, 100));
        page.Packages[0].BuyBtn.Press();
        Play();
        Assert.True(page.Packages[0].IsHadBuy);
        Assert.False(page.Packages[1].IsHadBuy);
        Assert.True(UIGetRewardBox.sInstance.IsOpen);
        Assert.Equal(gold, Player.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Gold));

        // The silver package is still within reach; once the silver is gone, nothing affordable is left.
        Assert.True(page.DayButtons[2].DailyOpenHint.IsShowRedPoint());
        var silver = Player.CurrentPlayerData.GetMoneyNum(MONEY_TYPE.Silver);
        // Takes all the silver that is left. The hint must turn off both in its own judgement and
        // in the object on screen.
        Serve<Tidewake.Server.Players.Wallet>((wallet, account) => wallet.Charge(account, MONEY_TYPE.Silver, silver));
        Assert.False(page.DayButtons[2].DailyOpenHint.IsShowRedPoint());
        Assert.False(page.DayButtons[2].DailyOpenHint.RedPoint.ActiveSelf);

        // A new page has no memory of the click, so its mark must come from the player's data.
        var again = UIRoot.Create<UIAnnounceDailyOpen>();
        again.InitActivity(Header);
        Assert.True(again.Packages[0].IsHadBuy);
    }

    [Fact]
    public void An_activity_that_is_gone_shows_its_description_alone()
    {
        var page = UIRoot.Create<UIAnnounceDailyOpen>();
        var gone = new ActivityConfigBase
        {
            ActivityId = 99_999,
            ActivityType = (int)ACTIVE_TYPE.DailyOpen,
            Content = "Gone.",
        };
        page.InitActivity(gone);
        Assert.Equal("Gone.", page.Desc!.Value);
        Assert.Empty(page.DayButtons);
        Assert.Empty(page.Packages);
    }
}
