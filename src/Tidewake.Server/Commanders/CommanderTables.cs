/*
 * Holds the design rows for commanders, levels and skills, and answers lookups in them. OnStart
 * must run first: it fills the collections that the other members read, and until then the skill
 * lookup is null. An unknown commander or level yields null.
 */
namespace Tidewake.Server.Commanders;

/// <summary>The designers' commanders, their levels and their skills.</summary>
public sealed class CommanderTables(GameServer server) : Feature(server)
{
    public const int EveryNation = 999;

    private Dictionary<int, commander_raw> mCommanders = [];
    private List<commander_level_raw> mLevels = [];
    private ILookup<int, player_skill_effect_raw> mSkillLevels = null!;

    public commander_raw? Commander(uint id) => mCommanders.GetValueOrDefault((int)id);

    public commander_level_raw? Level(uint level) => mLevels.Find(row => row.commander_level == level);

    public uint TopLevel => (uint)(mLevels.LastOrDefault()?.commander_level ?? 1);

    /// <summary>The skill id of a skill level's choice; 0 where the commander has none.</summary>
    public int SkillId(commander_raw commander, uint skillSet)
    {
        // Code 31 means level 3, index 1, so the second number in skill_level_3. An index past the
        // end of the cell gives 0.
        var (level, index) = (skillSet / 10, (int)(skillSet % 10));
        var cell = level is >= 1 and <= 12
            ? (string)typeof(commander_raw).GetField($"skill_level_{level}")!.GetValue(commander)!
            : "";
        return ShipTables.Numbers(cell).ElementAtOrDefault(index);
    }

    public player_skill_effect_raw? SkillLevel(int skillId, int level) =>
        mSkillLevels[skillId].FirstOrDefault(row => row.level == level);

    public IEnumerable<commander_raw> All => mCommanders.Values;

    protected internal override void OnStart()
    {
        mCommanders = Design.Rows<commander_raw>().ToDictionary(row => row.id);
        // TopLevel reads the last row, so the levels must stay in ascending order.
        mLevels = [.. Design.Rows<commander_level_raw>().OrderBy(row => row.commander_level)];
        // One skill id has a row for each level, hence a lookup where the commanders use a
        // dictionary.
        mSkillLevels = Design.Rows<player_skill_effect_raw>().ToLookup(row => row.id);
    }
}
