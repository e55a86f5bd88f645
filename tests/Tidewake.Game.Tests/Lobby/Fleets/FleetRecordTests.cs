/*
 * Checks what fleet, member and notice records work out from their raw data: display texts, sort
 * orders, challenge targets and task progress. The helpers build records in memory, and Sorted
 * runs a column's comparison over a list of fleets and returns the ids in order. The constructor
 * loads the localization and fleet building data first, since the records are read against those
 * shared managers.
 */
namespace Tidewake.Game.Tests;

public class FleetRecordTests : DataTest
{
    public FleetRecordTests()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(FleetBuildingDataManager.sInstance);
    }

    private static FleetInfo Fleet(int id, string name, int members, float winRate = 0.5f) =>
        new()
        {
            Base = new FleetBaseInfo
            {
                Id = id,
                Name = name,
                Num = members,
            },
            Stat = new FleetStatInfo { WinRate = winRate },
        };

    private static int[] Sorted(FLEET_TITLE_TYPE title, bool descending, params FleetInfo[] fleets)
    {
        var list = fleets.ToList();
        // GetSortByTitleType returns null for a column that has no sort, so this helper takes
        // sortable columns; MEMBER, for one, gives null for fleets.
        list.Sort(FleetInfo.GetSortByTitleType(title, descending)!);
        return [.. list.Select(fleet => fleet.Base!.Id)];
    }

    [Fact]
    public void Fleets_under_five_show_no_figures_and_sort_after_the_others_either_way()
    {
        // Fleet 1 has the best win rate, 0.9, but three members, so it comes last both ways.
        // Fleets 2 and 3 tie at 0.5, and their order turns with the direction. The FLEET column
        // makes no exception for size, so fleet 1 takes its normal place there.
        var (small, big, other) = (Fleet(1, "Alpha", 3, 0.9f), Fleet(2, "Bravo", 9), Fleet(3, "Charlie", 5));
        Assert.Equal(("-", "-"), (small.WinRate, small.TotalBattleAmount));
        Assert.Equal([2, 3, 1], Sorted(FLEET_TITLE_TYPE.WIN_RATE, false, small, big, other));
        Assert.Equal([3, 2, 1], Sorted(FLEET_TITLE_TYPE.WIN_RATE, true, small, big, other));
        Assert.Equal([1, 2, 3], Sorted(FLEET_TITLE_TYPE.FLEET, false, big, small, other));
        Assert.Equal([3, 2, 1], Sorted(FLEET_TITLE_TYPE.FLEET, true, big, small, other));
        Assert.Null(FleetInfo.GetSortByTitleType(FLEET_TITLE_TYPE.MEMBER, false));
    }

    [Fact]
    public void A_win_rate_shows_two_decimals_in_its_colour_without_a_space_before_the_sign()
    {
        var fleet = Fleet(1, "Alpha", 6, 0.5234f);
        Assert.Equal($"<color={GlobalDefine.COLOR_QUALITY2}>52.34%</color>", fleet.WinRate);
    }

    [Fact]
    public void Building_two_cuts_challenge_targets_only_while_its_buff_runs()
    {
        var fleet = Fleet(1, "Alpha", 6);
        // Without buildings the target stays at 10. Building 2 with an expiry at the highest uint
        // value is still running, and brings it down to 8.
        Assert.Equal(10, fleet.BuffFleetChallengeNum(10));
        fleet.Stat!.FleetBuildings = [new fleet_building { BuildingId = 2, ExpireTime = uint.MaxValue }];
        Assert.Equal(8, fleet.BuffFleetChallengeNum(10));
        // Asking for a building the fleet lacks gives a record with zero oil rather than null, and
        // the list still holds one building, so the lookup adds nothing to it.
        Assert.Equal(0u, fleet.Stat.GetFleetBuilding(4).OilNum);
        Assert.Single(fleet.Stat.FleetBuildings);
    }

    [Fact]
    public void Members_sort_by_a_column_with_the_user_id_breaking_ties_reversed_when_descending()
    {
        FleetMemberInfo Member(int id, bool online, int minutesAgo) =>
            new()
            {
                UserId = id,
                UserInfo = new UserInfo(null, new role_smy_info())
                {
                    IsOnline = online,
                    LastLoginTime = new DateTime(2030, 1, 1).AddMinutes(-minutesAgo),
                },
            };
        // Members 1 and 2 are online with equal times, so the id puts 1 first; then come 3, last
        // seen 5 minutes before, and 4 at 90 minutes. Descending is the exact reverse, ties
        // included, which gives 4, 3, 2, 1.
        var members = new List<FleetMemberInfo>
        {
            Member(4, false, 90),
            Member(2, true, 0),
            Member(3, false, 5),
            Member(1, true, 0),
        };
        members.Sort(FleetMemberInfo.GetSortByTitleType(FLEET_TITLE_TYPE.LAST_LOGIN_TIME, false)!);
        Assert.Equal([1, 2, 3, 4], members.Select(member => member.UserId));
        members.Sort(FleetMemberInfo.GetSortByTitleType(FLEET_TITLE_TYPE.LAST_LOGIN_TIME, true)!);
        Assert.Equal([4, 3, 2, 1], members.Select(member => member.UserId));
        Assert.Null(FleetMemberInfo.GetSortByTitleType(FLEET_TITLE_TYPE.FLEET, false));
    }

    [Fact]
    public void A_tag_comes_in_its_colour_before_the_name_and_progress_adds_up_by_task()
    {
        Assert.Equal("Sea", new FleetBaseInfo { Name = "Sea" }.TagName);
        Assert.Equal("<color=#E9C15FFF>[ABC] </color>Sea", new FleetBaseInfo { Name = "Sea", Tag = "ABC" }.TagName);
        Assert.Equal(FLEET_JOIN_MODE.Auto, new FleetBaseInfo(new fleet_base_info { Id = 3 }).JoinType);
        // Task 9 appears twice in the member's data, and 3 and 4 add up to 7. A task that does not
        // appear counts as 0.
        var member = new FleetMemberInfo(
            new fleet_member_info
            {
                TaskInfo =
                {
                    new fleet_task_info { TaskId = 9, CompNum = 3 },
                    new fleet_task_info { TaskId = 9, CompNum = 4 },
                },
            }
        );
        Assert.Equal((7, 0), (member.GetFleetChallegenTaskProgress(9), member.GetFleetChallegenTaskProgress(8)));
    }

    [Theory]
    [InlineData(FLEET_NOTICE_TYPE.Create, 0u, "")]
    [InlineData(FLEET_NOTICE_TYPE.Releader, 0u, "")]
    [InlineData(FLEET_NOTICE_TYPE.Releader, 0u, "7:1")]
    public void A_log_line_that_names_nobody_still_comes_back_with_its_text(
        FLEET_NOTICE_TYPE type,
        uint userId,
        string msg
    )
    {
        var notice = new FleetNotice(
            new fleet_notice
            {
                Type = type,
                UserId = userId,
                Msg = msg,
            },
            new FleetBaseInfo()
        );
        FleetNotice? composed = null;
        // The assertion follows directly, so the callback must have run by the time the call
        // returns. It has to come even with user id 0 and an empty message, and the content still
        // opens with the time.
        notice.GetNoticeContent(done => composed = done);
        Assert.Same(notice, composed);
        Assert.StartsWith(notice.CreateTime.ToString("MM-dd HH:mm"), notice.Content);
    }
}
