using System.Collections.Concurrent;

namespace Tidewake.Server.Battles;

/// <summary>The design rows that battles go by.</summary>
internal sealed class Rulebook(Design design)
{
    private const int BattleSystem = 3;

    private readonly Dictionary<int, int> mValues = design
        .Rows<system_config_raw>()
        .Where(row => row.sys_id == BattleSystem)
        .ToDictionary(row => row.sub_id, row => row.value);
    private readonly ConcurrentDictionary<BattleMap, Seaways> mSeaways = [];

    public Design Design => design;
    public Dictionary<int, effects_info_raw> Effects { get; } =
        design.Rows<effects_info_raw>().ToDictionary(row => row.id);

    /// <summary>The bonuses of flags, by their resource effect.</summary>
    public Dictionary<int, resource_effect_raw> Boosters { get; } =
        design.Rows<resource_effect_raw>().ToDictionary(row => row.id);
    public Dictionary<int, ship_skill_raw> ShipSkills { get; } =
        design.Rows<ship_skill_raw>().ToDictionary(row => row.id);
    public Dictionary<int, skill_data_raw> BotSkills { get; } =
        design.Rows<skill_data_raw>().ToDictionary(row => row.id);
    public ILookup<int, npc_skill_raw> BotSkillSets { get; } = design.Rows<npc_skill_raw>().ToLookup(row => row.id);
    private ILookup<int, player_skill_effect_raw> CrewLevels { get; } =
        design.Rows<player_skill_effect_raw>().ToLookup(row => row.id);

    public int TorpedoArmingDistance { get; } = SystemSetting(design, SYS_S_E.SysSSafeRange);

    /// <summary>A torpedo dropped from the air arms after a run of its own.</summary>
    public int AirTorpedoArmingDistance { get; } = SystemSetting(design, SYS_S_E.SysSSafePlaneRange);

    /// <summary>A game-mode setting; 0 where the design has none.</summary>
    public int Setting(SYS_GM_E key) => mValues.GetValueOrDefault((int)key);

    public Seaways SeawaysOf(BattleMap map) => mSeaways.GetOrAdd(map, static map => new Seaways(map));

    /// <summary>The scoring of a mode, from the configuration keys of its family.</summary>
    /// <exception cref="KeyNotFoundException">The design lacks a key of the family.</exception>
    public Scoring ScoringOf(GAME_MODE mode)
    {
        var keys = ScoringKeys.ScoredAs(mode);
        return new Scoring(
            Required(keys.Winning),
            Optional(keys.SecondsBetweenScores),
            Optional(keys.ForHeldPoint),
            Optional(keys.FullProgress),
            [.. Enumerable.Range((int)keys.FirstSinking, 4).Select(key => mValues[key])]
        );

        int Required(SYS_GM_E key) => mValues[(int)key];
        int Optional(SYS_GM_E? key) => key is { } known ? Required(known) : 0;
    }

    /// <summary>The levels of the crew skills that the design knows.</summary>
    public IEnumerable<CrewLevel> CrewOf(Crew crew) =>
        from skill in crew.Skills
        let row = CrewLevels[(int)skill.Id].FirstOrDefault(level => level.level == skill.Level)
        where row is not null
        select new CrewLevel((int)skill.Id, (int)skill.Level, row, CrewSlot.Of(row));

    public IEnumerable<SkillSlot> SkillsOf(ship_info_raw ship)
    {
        (int Id, int Uses)[] own =
        [
            (ship.ship_skill_1, ship.skill_1_limit),
            (ship.ship_skill_2, ship.skill_2_limit),
            (ship.ship_skill_3, ship.skill_3_limit),
            (ship.ship_skill_4, ship.skill_4_limit),
        ];

        // One group for each kind of plane, in the order of SHIP_PLANE_SKILL_TYPE.
        var ofPlanes = ship
            .plane_skill_id.Split('|')
            .Zip(ship.plane_skill_num.Split('|'), (ids, uses) => Numbers(ids).Zip(Numbers(uses)).ToArray());
        return from kind in ofPlanes.Prepend(own).Index()
            from skill in kind.Item
            where ShipSkills.ContainsKey(skill.Item1)
            select new SkillSlot(ShipSkills[skill.Item1], skill.Item2, (SHIP_PLANE_SKILL_TYPE)kind.Index);

        static IEnumerable<int> Numbers(string list) =>
            list.Split(',').Select(text => int.TryParse(text, out var number) ? number : 0);
    }

    private static int SystemSetting(Design design, SYS_S_E key) =>
        design
            .Rows<system_config_raw>()
            .FirstOrDefault(row => row.sys_id == (int)SYS_CONFIG_E.SysSys && row.sub_id == (int)key)
            ?.value
        ?? 0;
}
