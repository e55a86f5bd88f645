/*
 * Holds the sheet row of one skill, together with the levels that PlayerSkillDatabase attaches
 * after construction. While LevelInfo is null, or when a level lies outside it, the level lookups
 * give null and the description is empty. Sorting depends on which skills the player owns at that
 * moment, so the order can change between two sorts.
 */
namespace Tidewake.Game.Data;

/// <summary>A skill card of the player, or a skill that a commander learns.</summary>
public class PlayerSkillBaseData(player_skill_raw row) : IComparable<PlayerSkillBaseData>
{
    public const string ICONNAME = "commanderskill_";
    private const int FirstCommanderSkill = 1000;

    public int Id = row.id;
    public int Rarity = row.rarity;
    public int MaxLevel = row.max_level;
    public int SellPrice = row.sell_price;
    public PLAYER_SKILL_TYPE Type = (PLAYER_SKILL_TYPE)row.type;
    public string NameLoc = row.name_loc;
    public string DescLoc = row.desc;
    /// <summary>
    /// An id at or past COUNT becomes NONE, so newer sheet values do not yield an undefined member.
    /// </summary>
    public PLAYER_SKILL_SHOW_TYPE ShowType =
        row.show_type_id < (int)PLAYER_SKILL_SHOW_TYPE.COUNT
            ? (PLAYER_SKILL_SHOW_TYPE)row.show_type_id
            : PLAYER_SKILL_SHOW_TYPE.NONE;

    /// <summary>By level; place 0 is empty.</summary>
    public PlayerSkillLevelInfo?[]? LevelInfo;

    public string Name => Loc.Text(NameLoc, LOC_TYPE.l_player_skill);
    public string IconPath => GetIconPath("");
    /// <summary>
    /// Ids up to 999 belong to the player's cards; 1000 and above are commander skills.
    /// </summary>
    public bool IsPlayerSkill => Id < FirstCommanderSkill;

    public string GetIconPath(string iconType) => $"{GlobalDefine.PLAYER_SKILL_PATH}{ICONNAME}{iconType}{Id}";

    public PlayerSkillLevelInfo? GetLevelInfo(int level) => LevelInfo?.ElementAtOrDefault(level);

    public string GetLevelDesc(int level) => GetLevelInfo(level)?.Describe(DescLoc) ?? "";

    /// <summary>
    /// A commander's skill is read at level 1 only.
    /// </summary>
    public PlayerSkillLevelInfo? GetCommanderSkillInfo() => GetLevelInfo(1);

    /// <summary>The player's own skills first, the rarest in front; otherwise by id.</summary>
    public int CompareTo(PlayerSkillBaseData? other)
    {
        // Without a list of owned skills, each pair counts as equal.
        if (other == null || PlayerDataManager.sInstance.PlayerSkill.GetPlayerSkillList() is not { } owned)
            return 0;
        // Two owned cards of rarity 3 and 5 compare as 5 - 3 = 2, which puts the rarer one in
        // front.
        return (owned.ContainsKey(Id), owned.ContainsKey(other.Id)) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            (true, true) when Rarity != other.Rarity => other.Rarity - Rarity,
            _ => Id - other.Id,
        };
    }
}
