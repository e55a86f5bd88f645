namespace Tidewake.Game.Lobby;

/// <summary>The column that a fleet, member, applicant or friend list is sorted by.</summary>
public enum FLEET_TITLE_TYPE
{
    NONE = 0,
    MEMBER = 1,
    LEVEL = 2,
    DAY_BATTLE_AMOUNT = 3,
    TOTAL_BATTLE_AMOUNT = 4,
    WIN_RATE = 5,
    AVERAGE_DAMAGE = 6,
    AVERAGE_SHIP_LEVEL = 7,
    LAST_LOGIN_TIME = 8,
    FLEET = 9,
    MEMBER_COUNT = 10,
    APPLY_MEMBER = 11,
    APPLY_TIME = 12,
    DAY_LIVE_VALUE = 13,
    WEEK_LIVE_VALUE = 14,
    LIVE_VALUE = 15,
    CURR_SEASON_RATING_CON = 16,
    ALLTIME_RATING_CON = 17,
    LEAGUE_SCORE = 18,
    LOGIN_TIME = 19,
    ADD_FROM = 20,
    NAME_AZ = 21,
}
