/*
 * Checks which errors an event team gets from TeamConditionData, which tip an error shows, and
 * which ships the picker offers. Join builds a team and hands it to the player's team data, Rules
 * builds the event's limits, and GetConditionCode weighs one against the other. The result is an
 * int of combinable flags, cast back to the enum for comparison. Join has to run first, because
 * the player's own place in the team matters to the outcome.
 */
using static Tidewake.Game.Lobby.TeamConditionErrorCode;

namespace Tidewake.Game.Tests;

public class TeamConditionTests : ShipsTest
{
    private const uint Cruiser3 = 2003;
    private const uint Cruiser5 = 2005;
    private const uint Destroyer3 = 1003;

    /// <summary>
    /// The rows vary one team that passes: two cruisers and a destroyer, all ready, within levels 2
    /// to 4. The same mistake reads differently by role: a level 5 cruiser gives
    /// ShipMinMaxLevelError to a leader whose member has it, but ShipMaxLevelError to a member who
    /// has it. Reasons can add up, as when a member is not ready in a team of three cruisers. A
    /// leader with only two players gets the team size error and not the ship type one.
    /// </summary>
    public static TheoryData<bool, (uint Ship, bool Ready)[], TeamConditionErrorCode> Teams =>
        new()
        {
            // The own entry first; the leader is always the first.
            { true, [(Cruiser3, true), (Cruiser3, true), (Destroyer3, true)], Ok },
            { true, [(Cruiser3, true), (Cruiser3, true), (Cruiser3, true)], ShipTypeNumError },
            { true, [(Cruiser3, true), (Cruiser3, true)], TeamMaxNumError },
            { true, [(Cruiser3, true), (Cruiser5, true), (Destroyer3, true)], ShipMinMaxLevelError },
            { true, [(Cruiser3, true), (Cruiser3, false), (Destroyer3, true)], UnReadyError },
            { false, [(Cruiser3, false), (Cruiser3, true), (Destroyer3, true)], UnReadyError },
            { false, [(Cruiser3, false), (Cruiser3, true), (Cruiser3, true)], ShipTypeNumError | UnReadyError },
            { false, [(Cruiser5, true), (Cruiser3, true), (Destroyer3, true)], ShipMaxLevelError },
        };

    [Theory]
    [MemberData(nameof(Teams))]
    public void An_event_team_is_tested_against_its_rules(
        bool isLeader,
        (uint Ship, bool Ready)[] entries,
        TeamConditionErrorCode expected
    )
    {
        var team = Join(isLeader, entries);
        var rules = Rules(isOpen: true);

        Assert.Equal(expected, (TeamConditionErrorCode)rules.GetConditionCode(team));
    }

    [Fact]
    public void No_ship_a_closed_window_and_an_ended_event_each_say_so()
    {
        var team = Join(true, [(Cruiser3, true), (Cruiser3, true), (Destroyer3, true)]);
        // The team itself passes, so the time is the only reason left. Rules without any event at
        // all give the same answer as a closed window.
        Assert.Equal(BattleTimeOut, (TeamConditionErrorCode)Rules(isOpen: false).GetConditionCode(team));
        Assert.Equal(BattleTimeOut, (TeamConditionErrorCode)new TeamConditionData().GetConditionCode(team));

        // The player leads this team, so this removes the player's own ship. The changed team is
        // sent again before the test.
        team.Leader.ShipInfo.Clear();
        Player.TeamDataMangaer.GetRspTeamInf(
            new team_info_rsp { Type = TEAM_INFO_RSP_TYPE_E.TirteOwer, Ti = { team } }
        );
        // The window is closed here too, but a missing ship is reported alone, ahead of the time.
        Assert.Equal(ShipTypeNumError, (TeamConditionErrorCode)Rules(isOpen: false).GetConditionCode(team));
    }

    /// <summary>
    /// The tip follows a fixed order among the flags set: ship type comes before readiness, and
    /// readiness before the level range. A code with no tip of its own gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(ShipTypeNumError | UnReadyError, "LOC_TS_SHIP_TYPE_ERROR")]
    [InlineData(ShipMaxLevelError, "LOC_TS_SHIP_LEVEL_ERROR")]
    [InlineData(UnReadyError | ShipMinMaxLevelError, "LOC_TS_MENBER_NOT_READY")]
    [InlineData(ShipInBattle, "")]
    public void A_failed_test_shows_the_tip_of_its_first_reason(TeamConditionErrorCode code, string tip) =>
        Assert.Equal(tip, TeamConditionData.GetConditionCodeLocId((int)code));

    [Fact]
    public void The_ship_picker_offers_the_events_tiers_and_classes()
    {
        var filter = Rules(isOpen: true).GetFilterConfig();

        // Both level limits are included, so 2 to 4 gives three levels. Classes limited to 0 ships
        // are left out, which leaves two of the four.
        Assert.Equal([2, 3, 4], filter.ChoseLevel);
        Assert.Equal([1, 2], filter.ChoseType);
    }

    private static TeamConditionData Rules(bool isOpen)
    {
        // The event's own dates span everything, so the daily time list alone decides: one window
        // over the whole day is open, an empty list is closed.
        var activity = new ActivityConfigEncounterBattle
        {
            BaseConfig = new ActivityConfigBase { BegainTime = 0, EndTime = int.MaxValue },
            TimeList = isOpen ? [new ActivityConfigEncounterTime { BeginTime = "00:00:00", EndTime = "23:59:59" }] : [],
        };
        return new TeamConditionData
        {
            ShipMinLevel = 2,
            ShipMaxLevel = 4,
            EncounterBattle = activity,
            ShipNumLimit = new()
            {
                [SHIPTYPE.Destroyer] = 1,
                [SHIPTYPE.Cryiser] = 2,
                [SHIPTYPE.RodazeRiro] = 0,
                [SHIPTYPE.AircraftCarrier] = 0,
            },
        };
    }

    // The player's entry is the first given: the leader's, or the first member's.
    private static team_info Join(bool isLeader, (uint Ship, bool Ready)[] entries)
    {
        // The player is recognised in the team by this user data. Strangers get ids from 901 up on
        // the same server, so none of them is mistaken for the player.
        var own = Player.CurrentPlayerData.UserData;
        var stranger = 1;
        team_member_info Entry((uint Ship, bool Ready) entry, bool isPlayer) =>
            new()
            {
                User = isPlayer ? own : new user_data { UserId = (uint)(900 + stranger++), SvrId = own.SvrId },
                Ready = entry.Ready,
                ShipInfo = { new match_ship_info { ShipId = entry.Ship } },
            };
        var team = new team_info
        {
            Id = 3,
            Sets = new team_set { Mode = GAME_MODE.GmPvpThireTeam, Level = 3 },
        };
        // As leader, the player takes entry 0 and the rest become members. As member, the player
        // is added first with entry 0, entry 1 becomes the leader, and members go on from entry 2.
        team.Leader = Entry(entries[0], isLeader);
        if (!isLeader)
        {
            team.Member.Add(Entry(entries[0], true));
            team.Leader = Entry(entries[1], false);
        }
        foreach (var entry in entries.Skip(isLeader ? 1 : 2))
            team.Member.Add(Entry(entry, false));
        // The player's team data must hold the same team that the test passes to GetConditionCode.
        Player.TeamDataMangaer.GetRspTeamInf(
            new team_info_rsp { Type = TEAM_INFO_RSP_TYPE_E.TirteOwer, Ti = { team } }
        );
        return team;
    }
}
