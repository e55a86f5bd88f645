/*
 * Adds the battle events to the calendar, each kind to its own list in the calendar's data. AddTo
 * writes the simpler entries in place and leaves the fuller ones to Encounter, Defend and
 * DamageRace, which return a finished message for it to append. Begin and end are days counted
 * from the calendar's first day, so a negative begin is already running and a begin of 20 is still
 * ahead. Defend and DamageRace also stop play before the event itself ends, to leave time for
 * claiming rewards.
 */
using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>
/// The event battle modes: each one running now, with its daily windows in the server's local time, and the next
/// ones announced ahead. Encounter, asymmetric and defend-to-the-death battles are only fought inside a window; the
/// grand battle has none and is open all day.
/// </summary>
public sealed class EventBattleCalendar : ICalendarContent
{
    public void AddTo(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // The same encounter in two rounds under separate ids: 3001 runs from day -2 to day 12 and
        // 3002 from day 20 to day 27, so the two never overlap.
        data.Befall.Add(Encounter(calendar, 3001, -2, 12, "LOC_SV_ENCOUNTER_AT_THE_SHOALS"));
        data.Befall.Add(Encounter(calendar, 3002, 20, 27, "LOC_SV_ENCOUNTER_AT_THE_SHOALS"));
        data.ThireTeams.Add(Encounter(calendar, 5101, -1, 9, "LOC_SV_THREE_SHIP_SKIRMISH"));
        data.Realistics.Add(Encounter(calendar, 5401, -1, 9, "LOC_SV_FOG_OF_WAR"));
        data.Reborn.Add(
            new active_config_reborn_battle
            {
                BaseInfo = calendar.Header(4201, ACTIVE_TYPE.RebornBattle, -3, 11, "LOC_SV_SECOND_WIND"),
                ShipLevelMin = 3,
                ShipLevelMax = 8,
            }
        );
        // The next round, ten days after the first one ends on day 11. Its level range is written
        // out again, so a change to the first round's range does not reach it.
        data.Reborn.Add(
            new active_config_reborn_battle
            {
                BaseInfo = calendar.Header(4202, ACTIVE_TYPE.RebornBattle, 21, 28, "LOC_SV_SECOND_WIND"),
                ShipLevelMin = 3,
                ShipLevelMax = 8,
            }
        );
        // The 0.875 in the end day is 21 hours of 24, so the last evening's window, 20:00 to
        // 22:00, is cut off after its first hour. The windows have a message type of their own
        // here, which is why Window cannot build them.
        data.Chiji.Add(
            new active_config_chiji_battle
            {
                // It ends at nine in the evening of its last day, inside its evening window.
                BaseInfo = calendar.Header(4301, ACTIVE_TYPE.ChijiBattle, -2, 9.875, "LOC_SV_LAST_FLAG_AFLOAT"),
                ShipLevelMin = 4,
                ShipLevelMax = 10,
                BattleTimes =
                {
                    new active_config_chiji_time { BeginTime = "10:00", EndTime = "12:00" },
                    new active_config_chiji_time { BeginTime = "20:00", EndTime = "22:00" },
                },
                MatchTeamType = MATCH_TEAM_TYPE.Blend,
            }
        );
        data.Grand.Add(
            new active_config_grand_battle
            {
                BaseInfo = calendar.Header(5701, ACTIVE_TYPE.GrandBattle, -1, 13, "LOC_SV_GRAND_ARMADA"),
                ShipLevelMin = 6,
                ShipLevelMax = 10,
            }
        );
        data.Unbalances.Add(
            new active_config_unbalance
            {
                BaseInfo = calendar.Header(4901, ACTIVE_TYPE.Unbalanced, -2, 8, "LOC_SV_GIANTS_AND_HOUNDS"),
                MinShipLevel = 4,
                MaxShipLevel = 8,
                GameLevel = 1,
                Silver = 20,
                Honor = 20,
                SilverMax = 10,
                HonorMax = 10,
                BattleTimes = { Window("12:00", "14:00"), Window("19:00", "23:00") },
            }
        );
        data.Existences.Add(Defend(calendar, 5001, "LOC_SV_HOLD_THE_LIGHTHOUSE", subType: 0));
        data.Existences.Add(Defend(calendar, 5002, "LOC_SV_GUARD_THE_CONVOY", subType: 1));
        data.DamageRace.Add(DamageRace(calendar));
        // Already over on the calendar's first day: it ran from day -5 to day -1, while the other
        // entries here are running or still to come.
        data.Worldcup.Add(
            new active_config_worldcup
            {
                BaseInfo = calendar.Header(2801, ACTIVE_TYPE.Worldcup, -5, -1, "LOC_SV_HARBOUR_CUP"),
            }
        );
    }

    /// <summary>
    /// Builds the entry shared by the encounter, the three-ship skirmish and the fog of war. The
    /// type is not passed in but taken from the id by whole division: 3001 / 100 gives 30, 5101
    /// gives 51 and 5401 gives 54. A new id must therefore start with its type's number, as the
    /// cast accepts any value and would not report a wrong one. Levels, ship limits, windows and
    /// rewards are the same for each caller, so a change here reaches all of them.
    /// </summary>
    private static active_config_befall_battle Encounter(
        CalendarBuilder calendar,
        uint id,
        double begin,
        double end,
        string title
    ) =>
        new()
        {
            BaseInfo = calendar.Header(id, (ACTIVE_TYPE)(id / 100), begin, end, title),
            ShipLevelMin = 5,
            ShipLevelMax = 8,
            DestroyerMaxNum = 2,
            CruiserMaxNum = 3,
            RodazeriroMaxNum = 2,
            CarrierMaxNum = 1,
            Silver = 30,
            Honor = 20,
            BattleTimes = { Window("12:00", "14:00"), Window("20:00", "22:00") },
            RankRewards = { Rank(1, 1, 1, 800), Rank(2, 2, 3, 500), Rank(3, 4, 10, 300), Participation(4) },
        };

    // Whoever fought enough battles of the event without a rewarded rank.
    private static active_config_befall_rank_reward Participation(uint index) =>
        new()
        {
            Index = index,
            RewardType = 1,
            BattleCount = 5,
            Reward = Money(silver: 10_000),
        };

    /// <summary>
    /// The gold argument is a base amount, not the gold paid: silver is a hundred times it and gold
    /// a tenth. 800 pays 80,000 silver and 80 gold; 300 pays 30,000 and 30. The division is whole,
    /// so 305 would still pay 30 gold and anything below 10 none. Both ends of the rank range
    /// count, and the callers' ranges 1, 2 to 3 and 4 to 10 leave no gap.
    /// </summary>
    private static active_config_befall_rank_reward Rank(uint index, uint best, uint worst, uint gold) =>
        new()
        {
            Index = index,
            RankMin = best,
            RankMax = worst,
            BattleCount = 5,
            Reward = Money(silver: gold * 100, gold: gold / 10),
        };

    /// <param name="subType">1 for the guard variant, whose team escorts a ship.</param>
    private static active_config_team_existence Defend(CalendarBuilder calendar, uint id, string title, uint subType)
    {
        // The event ends on day 9 and its battles on day 8. The two are set separately, so moving
        // the end day here means moving the day given to At as well, or the claiming time changes
        // length.
        var header = calendar.Header(id, ACTIVE_TYPE.TeamExistence, -2, 9, title);
        // Battles end a day before the rewards may no longer be claimed.
        header.ActiveEndtime = calendar.At(8);
        // Score steps rise from 1000 to 5000, and the last one pays gold instead of silver. Both
        // variants get the same window and rewards, and differ only in id, title and subType.
        return new active_config_team_existence
        {
            BaseInfo = header,
            SubType = subType,
            PveId = 1,
            BattleTimes = { Window("18:00", "23:00") },
            ScoreRewards =
            {
                new damage_race_score_rewards { Score = 1000, Rewards = Money(silver: 20_000) },
                new damage_race_score_rewards { Score = 2500, Rewards = Money(silver: 50_000) },
                new damage_race_score_rewards { Score = 5000, Rewards = Money(gold: 50) },
            },
            RankRewards =
            {
                new damage_race_rank_rewards
                {
                    RankMin = 1,
                    RankMax = 10,
                    Rewards = Money(gold: 100),
                },
            },
        };
    }

    private static active_config_damage_race DamageRace(CalendarBuilder calendar)
    {
        var header = calendar.Header(4701, ACTIVE_TYPE.DamageRace, -2, 9, "LOC_SV_BROADSIDE_TALLY");
        // Damage counts until two days before the end; the last two days are for the rewards.
        header.ActiveEndtime = calendar.At(7);
        // Score and rank rewards are separate tables. A damage of 50,000 is the step for 30,000
        // silver and 200,000 the one for 80 gold, whatever the rank; ranks 1 to 3 are down for 300
        // gold and 4 to 20 for 100, and rank 21 has no row.
        return new active_config_damage_race
        {
            BaseInfo = header,
            MinShipLevel = 1,
            MaxShipLevel = 6,
            LimitCount = 3,
            Content = "LOC_SV_EVERY_HIT_OF_A_DESTROYER_OR",
            // Destroyers and cruisers.
            ShipType = { 1, 2 },
            GameMode = { (uint)GAME_MODE.GmTeamMachine, (uint)GAME_MODE.GmTeamRandom },
            ScoreRewards =
            {
                new damage_race_score_rewards { Score = 50_000, Rewards = Money(silver: 30_000) },
                new damage_race_score_rewards { Score = 200_000, Rewards = Money(gold: 80) },
            },
            RankRewards =
            {
                new damage_race_rank_rewards
                {
                    RankMin = 1,
                    RankMax = 3,
                    Rewards = Money(gold: 300),
                },
                new damage_race_rank_rewards
                {
                    RankMin = 4,
                    RankMax = 20,
                    Rewards = Money(gold: 100),
                },
            },
        };
    }
}
