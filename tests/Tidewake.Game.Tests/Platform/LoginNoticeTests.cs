/*
 * Exercises the choice of a login notice and the saved record of what was already shown. Arrange
 * empties that record and fills the notice list of the AnnounceDataManager singleton. Shown then
 * asks for a notice with CheckCurrentLoginAdvs and reports it through OnCheckedAds, which is the
 * call that uses up a showing. The other tests cover the level needed, the reading of the limit
 * from the button text and the round trip of the record through SaveStore.
 */
namespace Tidewake.Game.Tests;

public class LoginNoticeTests() : PlayerTest
{
    /// <summary>
    /// These are activity ids, not counts. The second notice also happens to have a showtime of 2.
    /// </summary>
    private const int Unlimited = 1;
    private const int TwiceInAll = 2;

    private static AdsRuntimeData Ads => Player.AdsData;

    [Fact]
    public void A_notice_is_offered_once_a_day_up_to_its_showtime_and_one_without_a_limit_is_passed_over()
    {
        // Day one offers both in list order, day two the limited one alone, and day three nothing,
        // as its two showings are spent.
        Arrange(Notice(Unlimited, "not a json object"), Notice(TwiceInAll, """{"page":3,"showtime":"2"}"""));
        Assert.Equal(Unlimited, Shown());
        Assert.Equal(TwiceInAll, Shown());
        Assert.Null(Ads.CheckCurrentLoginAdvs());
        // Loading again shows that the day's showings come from the save and not from memory
        // alone.
        Ads.LoadData();
        Assert.Null(Ads.CheckCurrentLoginAdvs());

        TestClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(TwiceInAll, Shown());
        Assert.Null(Ads.CheckCurrentLoginAdvs());

        TestClock.Advance(TimeSpan.FromDays(1));
        Assert.Null(Ads.CheckCurrentLoginAdvs());
    }

    [Fact]
    public void A_captain_below_the_level_gets_no_notice_and_the_record_stays_as_it_was()
    {
        Arrange(Notice(Unlimited, null));
        Player.CurrentPlayerData.Level = 4;
        Assert.Null(Ads.CheckCurrentLoginAdvs());
        // Had the refused check counted as a showing, this one would find nothing.
        Player.CurrentPlayerData.Level = 5;
        Assert.Equal(Unlimited, Ads.CheckCurrentLoginAdvs()?.Config.ActivityId);
    }

    /// <summary>
    /// A number and a string holding one both count; other text, a missing key, an array, broken
    /// JSON and null give null.
    /// </summary>
    [Theory]
    [InlineData("""{"showtime":3}""", 3)]
    [InlineData("""{"showtime":"4"}""", 4)]
    [InlineData("""{"showtime":"many"}""", null)]
    [InlineData("""{"page":1}""", null)]
    [InlineData("""[1,2]""", null)]
    [InlineData("showtime", null)]
    [InlineData(null, null)]
    public void Showtime_is_read_from_the_button_as_a_whole_number(string? button, int? expected) =>
        Assert.Equal(expected, AdsRuntimeData.ShowTimeOf(Notice(1, button)));

    [Fact]
    public void The_record_is_saved_in_its_field_order()
    {
        var record = new AdvertiseLocalDataManager
        {
            Datas =
            {
                new AdvertiseLocallData { AdsId = 7, CurrentTimes = 2 },
            },
            FinishedIds = { 7, 9 },
            LastDayOfYear = 120,
        };
        SaveStore.Save(record, "70001" + GlobalDefine.ADS_SAVE_DATA);
        var read = SaveStore.Load<AdvertiseLocalDataManager>("70001" + GlobalDefine.ADS_SAVE_DATA);
        Assert.Equal((7, 2), (read.Datas[0].AdsId, read.Datas[0].CurrentTimes));
        Assert.Equal([7, 9], read.FinishedIds);
        Assert.Equal(120, read.LastDayOfYear);
    }

    private int? Shown()
    {
        var notice = Ads.CheckCurrentLoginAdvs();
        if (notice is not null)
            Ads.OnCheckedAds(notice);
        return notice?.Config.ActivityId;
    }

    private void Arrange(params ActivityConfigNotice[] notices)
    {
        Ads.ClearLocalCache();
        Ads.LoadData();
        Player.CurrentPlayerData.Level = 5;
        var held = AnnounceDataManager.sInstance.LocalConfigData.Advertisemends;
        held.Clear();
        held.AddRange(notices);
    }

    /// <summary>
    /// The window opened 100 seconds ago and closes in 30 days, so advancing the clock by two days
    /// stays inside it.
    /// </summary>
    private ActivityConfigNotice Notice(int id, string? button) =>
        new()
        {
            Config = new ActivityConfigBase
            {
                ActivityId = id,
                ActivityType = (int)ACTIVE_TYPE.Advertisement,
                BegainTime = (int)Network.ServerUTCTime - 100,
                EndTime = (int)Network.ServerUTCTime + 30 * 86_400,
                ButtonText = button,
            },
        };
}
