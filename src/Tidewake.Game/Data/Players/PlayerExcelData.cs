namespace Tidewake.Game.Data;

/// <summary>A player level.</summary>
public class PlayerExcelData(levelup_info_raw row)
{
    public int Level = row.level;

    /// <summary>The experience that leads from this level to the next.</summary>
    public int ExpNeed = row.exp;

    public int MaxActionPve = row.max_action_pve;
    public int MaxActionPvp = row.max_action_pvp;
    public int RankId = row.rank_id;
    public string RankName = row.rank_name;
    public string RankIcon = row.rank_icon;
    public int IsAnnounced = row.is_announced;
}
