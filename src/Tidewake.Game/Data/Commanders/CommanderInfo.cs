namespace Tidewake.Game.Data;

/// <summary>A commander who can be recruited.</summary>
public class CommanderInfo(commander_raw row)
{
    public const int EveryNation = 999;

    private const int LevelCount = 12;

    public string CommanderNameLocId = row.commander_name;
    public string AnalyticsName = row.analytics_name;
    public int Id = row.id;

    /// <summary>999 serves every nation.</summary>
    public int Nation = row.nation;
    public string Portrait = row.portrait;
    public int Rarity = row.rarity;
    public int ShipSpecify = row.ship_specify;

    /// <summary>0 serves every type.</summary>
    public int ShipType = row.ship_type;
    public int XpGet = row.xp_get;
    public int StartLevel = row.start_level;
    public int VoiceType = row.voicetype;
    public bool HaveVoice = row.voice == 1;

    /// <summary>For each level from 1, the ids of the skills to choose from.</summary>
    public List<string> SkillLevelList =
    [
        .. Enumerable.Range(1, LevelCount).Select(level => CellText.Column<string>(row, $"skill_level_{level}")),
    ];

    public string CommanderName => Loc.Text(CommanderNameLocId, LOC_TYPE.l_player_skill);
    public string IconPath => GlobalDefine.COMMANDER_ICON_PATH + Portrait;
    public string NationIconPath => GlobalDefine.COMMANDER_FLAGICON_PATH + Nation;
    public bool IsAdvancedCommander => Rarity == 1;
    public bool IsSubAdvancedCommander => Rarity == 2;

    public List<List<int>> GetSkillList() => SkillLevelList.ConvertAll(CellText.IntegersAmong);

    /// <summary>0 when the commander has no such choice.</summary>
    public int GetSkillId(CommanderLearnSkill skill) =>
        CellText.IntegersAmong(SkillLevelList.ElementAtOrDefault(skill.Level - 1)).ElementAtOrDefault(skill.Index);
}
