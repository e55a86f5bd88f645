namespace Tidewake.Game.Data;

/// <summary>A survival event: its maps, the ships that a team may bring, and the scores that earn its rewards.</summary>
public class PveSurviveData(pve_survive_event_raw row)
{
    public int Id = row.id;
    public int NormalMapId = row.normal_map_id;
    public int HardMapId = row.hard_map_id;
    public int CVLimit = row.cv_limit;
    public int BBLimit = row.bb_limit;
    public int CALimit = row.ca_limit;
    public int DDLimit = row.dd_limit;
    public int MatchLevelMin = row.match_level_min;
    public int MatchLevelMax = row.match_level_max;
    public int TeamMemberNum = row.team_numer;
    public int FirstRewardScore = row.level1_require_score;
    public int SecondRewardScore = row.level2_require_score;
    public int ThirdRewardScore = row.level3_require_score;
}
