/*
 * Checks the records that describe timed activities, in two respects. The first tests save records
 * through SaveStore or SaveCodecs and read them back, looking at what null members become and at
 * the registration that reading a header causes. The others feed in JSON texts and numbers as they
 * arrive from the server and check the values derived from them, including the fallbacks for
 * broken input. Records with a header go through Fill before they are saved.
 */
namespace Tidewake.Game.Tests;

public class ActivityRecordTests : DataTest
{
    [Fact]
    public void A_rank_reward_without_a_reward_and_a_theme_without_links_are_saved_empty()
    {
        var set = new ActivityConfigData();
        set.EncounterBattles.Add(
            new ActivityConfigEncounterBattle
            {
                RankRewardList =
                [
                    new ActivityConfigBefallRankReward
                    {
                        BattleCount = 5,
                        RewardType = 2,
                        Index = 1,
                        RankMin = 1,
                        RankMax = 10,
                    },
                ],
            }
        );
        // The null list here and the missing Reward above must both come back as empty objects, so
        // code that reads a loaded record can use them without a null check.
        set.LoadingThemes.Add(new ActivityLoadingThemeData { UrlList = null });
        foreach (var header in new[] { set.EncounterBattles[0].BaseConfig, set.LoadingThemes[0].BaseConfig })
            Fill(header);

        SaveStore.Save(set, "activities");
        var read = SaveStore.Load<ActivityConfigData>("activities");

        var reward = Assert.Single(read.EncounterBattles[0].RankRewardList);
        Assert.Equal(
            (5, 2, 1, 1, 10),
            (reward.BattleCount, reward.RewardType, reward.Index, reward.RankMin, reward.RankMax)
        );
        Assert.NotNull(reward.Reward);
        Assert.Empty(read.LoadingThemes[0].UrlList!);
        // A list that was never filled also comes back empty.
        Assert.Empty(read.FriendReferConfigList);
    }

    [Fact]
    public void Every_header_read_back_registers_itself_again()
    {
        var set = new ActivityConfigData();
        set.Notices.Add(new ActivityConfigNotice());
        Fill(set.Notices[0].Config);
        set.Notices[0].Config.ActivityId = 4242;
        SaveStore.Save(set, "activities");
        SaveStore.Load<ActivityConfigData>("activities");
        // Loaded twice on purpose: registering an id that is already known must not fail.
        SaveStore.Load<ActivityConfigData>("activities");
        // The call returns the ids that still have to be fetched. An empty result means that
        // reading the header made 4242 known, as nothing else here registers it.
        Assert.Equal([], AnnounceDataManager.sInstance.CheckNeedUpdateActivityId([4242]));
    }

    [Fact]
    public void A_creating_only_record_does_not_fill_an_object_that_exists()
    {
        var ladder = new ActivityConfigRechargeTotal { NeedValue = [200, 1250] };
        Fill(ladder.Config);
        SaveStore.Save(ladder, "ladder");
        // Loading creates the object, so its values can be set; this is the supported way.
        Assert.Equal([200u, 1250u], SaveStore.Load<ActivityConfigRechargeTotal>("ladder").NeedValue);
        var existing = new ActivityConfigRechargeTotal();
        // Reading into an object that exists is refused with a logged error instead of an
        // exception, and NeedValue stays empty. The reader can be empty because nothing is taken
        // from it.
        SaveCodecs.For(typeof(ActivityConfigRechargeTotal)).Read(new SaveReader([]), existing);
        Assert.Empty(existing.NeedValue);
        ExpectError("not supported");
    }

    /// <summary>
    /// A jump is possible when url or page holds text; a button text alone is not enough. Numbers
    /// are read as text, so page 8 gives "8". Only data tells absent from null: left out it stays
    /// null, while an explicit null gives "". Input that is not a JSON object gives empty texts and
    /// no jump.
    /// </summary>
    [Theory]
    [InlineData("""{"text":"LOC_GO","url":"","page":"12"}""", true, "LOC_GO", "", "12", null)]
    [InlineData("""{"text":"LOC_GO","url":"","page":""}""", false, "LOC_GO", "", "", null)]
    [InlineData("""{"page":8,"data":30}""", true, "", "", "8", "30")]
    [InlineData(
        """{"text":null,"url":"https://example.org","page":null,"data":null}""",
        true,
        "",
        "https://example.org",
        "",
        ""
    )]
    [InlineData("[1,2]", false, "", "", "", null)]
    [InlineData("not json", false, "", "", "", null)]
    public void A_jump_description_reads_as_text_and_a_broken_one_as_empty(
        string json,
        bool canJump,
        string text,
        string url,
        string page,
        string? data
    )
    {
        var jumps = AnnounceDataManager.sInstance.TryParseButtonTextJson(
            json,
            out var t,
            out var u,
            out var p,
            out var d
        );
        Assert.Equal((canJump, text, url, page, data), (jumps, t, u, p, d));
    }

    [Fact]
    public void A_preview_row_reads_its_jump_once_and_a_missing_sub_id_as_zero()
    {
        var row = new ActivityConfigPreviewItem { JumpInfo = """{"text":"LOC_GO","page":"3"}""" };
        // The page "3" becomes the jump id as a number. The sub id has no source in this text and
        // falls back to 0.
        Assert.Equal((3, 0, "LOC_GO"), (row.JumpId, row.JumpSubId, row.ButtonText));
    }

    /// <summary>
    /// The time is shown only for the value 1, written as text or as a number. Broken or empty
    /// input hides it and gives no price, without an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"show_time":"1","appraised_price":"900"}""", true, "900")]
    [InlineData("""{"show_time":1}""", true, null)]
    [InlineData("""{"show_time":"2"}""", false, null)]
    [InlineData("""{"show_time":null,"appraised_price":null}""", false, null)]
    [InlineData("not json", false, null)]
    [InlineData("", false, null)]
    public void A_new_dock_reads_its_display_hints_and_ignores_broken_ones(
        string display,
        bool showsTime,
        string? price
    )
    {
        var dock = new ActivityConfigNewDock { ControlDisplay = display };
        Assert.Equal((showsTime, price), (dock.IsShowRemainTime, dock.EstimatedPrice));
    }

    /// <summary>
    /// The wire value is divided by ten and the rest dropped: 75 gives 7, and 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(75u, 7), InlineData(80u, 8), InlineData(5u, 0), InlineData(0u, 0)]
    public void A_daily_package_discount_is_in_whole_tenths(uint wire, int tenths) =>
        Assert.Equal(tenths, new ActivityConfigDailyOpenSubItem().SetData(new() { Discount = wire }).Discount);

    [Fact]
    public void The_battle_royale_debug_buttons_cycle_and_the_team_size_names_its_key()
    {
        var royale = new ActivityConfigChijiBattle { MatchType = MATCH_TEAM_TYPE.Group };
        // Both debug values are static and outlive a test, so they are set before use instead of
        // being assumed.
        ActivityConfigChijiBattle.DebugMatchType = 3;
        ActivityConfigChijiBattle.DebugTime = 0;
        royale.DebugChangeMatchType();
        // 3 is the last type, so the next press wraps round to 1 and not to 0.
        Assert.Equal(1, ActivityConfigChijiBattle.DebugMatchType);
        Enumerable.Range(0, 3).ToList().ForEach(_ => royale.DebugChangeTime());
        // Three presses lead back to the start.
        Assert.Equal(0, ActivityConfigChijiBattle.DebugTime);
        // The record's own team type, Group, picks the key that ends in 2; 0 stands for no team
        // size and gives an empty text.
        Assert.Equal(
            ("LOC_BRMODE_PLAYER_REQUIRED_2", ""),
            (royale.GetModeString(), ActivityConfigChijiBattle.GetModeString(0))
        );
    }

    /// <summary>
    /// Gives the header's texts an empty value, so that a test can save a record without spelling
    /// out content it does not check. It must run before the save.
    /// </summary>
    private static void Fill(ActivityConfigBase header)
    {
        header.Label = header.Title = header.Content = header.ButtonText = header.IconUrl = header.Alias = "";
    }
}
