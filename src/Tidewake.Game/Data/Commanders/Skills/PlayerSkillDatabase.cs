/*
 * Builds the skill tables from five sheets. Import filters the draw buttons, copies the slots,
 * groups the level costs by rarity, and joins each skill with its effect rows through LoadSkill.
 * Cost and level arrays start with an empty place 0 so that a level can serve as the index.
 * PlayerSkillDataManager takes over the results when the asset is loaded.
 */
namespace Tidewake.Game.Data;

public class PlayerSkillDatabase()
    : SheetData(
        typeof(player_skill_exceldata),
        typeof(player_skill_slot_exceldata),
        typeof(player_skill_levelup_exceldata),
        typeof(player_skill_effect_exceldata),
        typeof(player_skill_draw_exceldata)
    )
{
    public class PlayerSkillDataDict : ScriptableDictionary<int, PlayerSkillBaseData>;

    public List<PlayerSkillSlotBaseData> SlotDataList;
    public List<PlayerSkillLevelUpList> LevelUpDataList;
    public List<PlayerSkillDrawBaseData> PlayerSkillDrawList;
    public PlayerSkillDataDict SerializablePlayerSkillDataList;

    protected override void Import()
    {
        // A draw row without a button description is left out.
        PlayerSkillDrawList =
        [
            .. Rows<player_skill_draw_raw>()
                .Where(row => row.btn_description != "")
                .Select(row => new PlayerSkillDrawBaseData(row)),
        ];
        SlotDataList = Rows<player_skill_slot_raw>().ConvertAll(row => new PlayerSkillSlotBaseData(row));
        LevelUpDataList =
        [
            .. Rows<player_skill_levelup_raw>()
                .GroupBy(row => row.rarity_id)
                .OrderBy(rarity => rarity.Key)
                .Select(LoadCosts),
        ];

        // A skill needs no row of its own: its first level can name it.
        var levels = Rows<player_skill_effect_raw>().ToLookup(row => row.id);
        // The first effect row in sheet order, whatever its level, supplies the id and both text
        // keys; the remaining columns keep the raw type's defaults.
        var implied = levels
            .Select(rows => rows.First())
            .Select(row => new player_skill_raw
            {
                id = row.id,
                name_loc = row.name_loc,
                desc = row.desc,
            });
        // Sheet rows must come before the implied ones: DistinctBy keeps the first row of an id,
        // so a real row outranks the one made up from its effects.
        SerializablePlayerSkillDataList = Rows<player_skill_raw>()
            .Concat(implied)
            .DistinctBy(row => row.id)
            .ToTable(new PlayerSkillDataDict(), row => row.id, row => LoadSkill(row, levels[row.id]));
    }

    private static PlayerSkillLevelUpList LoadCosts(IGrouping<int, player_skill_levelup_raw> rarity)
    {
        // Levels below 1 are dropped, and of several rows for one level the last wins. Costs are
        // placed by rank, so levels 1, 2, 3 land at places 1, 2, 3; place and level agree only
        // while the sheet runs from 1 without gaps.
        var levels = rarity.Where(row => row.level > 0).GroupBy(row => row.level).OrderBy(rows => rows.Key);
        return new()
        {
            Rarity = rarity.Key,
            LevelUpDataList = [null, .. levels.Select(rows => new PlayerSkillLevelUpData(rows.Last()))],
        };
    }

    private static PlayerSkillBaseData LoadSkill(player_skill_raw row, IEnumerable<player_skill_effect_raw> effects)
    {
        var skill = new PlayerSkillBaseData(row);
        if (!effects.Any())
        {
            // The skill is still returned and stays in the table, with LevelInfo null.
            Log.Error($"Player Skill {skill.Id} does not have skill effect info!");
            return skill;
        }
        // Unlike in LoadCosts, the first row of a repeated level wins here. Places again follow
        // the rank, so the levels must run from 1 without gaps.
        var levels = effects
            .Where(effect => effect.level > 0)
            .DistinctBy(effect => effect.level)
            .OrderBy(effect => effect.level);
        skill.LevelInfo = [null, .. levels.Select(effect => new PlayerSkillLevelInfo(effect))];
        if (skill.LevelInfo.Length < skill.MaxLevel)
            Log.Error($"Player Skill {skill.Id} does not have enough skill effect for each level!");
        return skill;
    }
}
