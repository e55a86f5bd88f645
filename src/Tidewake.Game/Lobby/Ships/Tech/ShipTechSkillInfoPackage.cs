/*
 * Keeps the player's tech skills and turns them into bonuses and power for each ship type. Server
 * reports enter through UpdateShipTechSkillData, which records each entry, drives its upgrade
 * timer, rebuilds its bonuses and then may raise OnTechSkillChanged. Bonuses lie in two tables of
 * the same shape, flat and percent, keyed by ship type, then attribute, then skill id. The getters
 * sum them on demand, while power is summed as a report comes in.
 */
using BonusTable = System.Collections.Generic.Dictionary<
    Tidewake.Game.Lobby.SHIPTYPE,
    System.Collections.Generic.Dictionary<Client.ROLE_ATTR_E, Tidewake.Game.Lobby.OwnSkillAttrDic>
>;

namespace Tidewake.Game.Lobby;

/// <summary>The player's tech skills, and what they add to each ship type.</summary>
public partial class ShipTechSkillInfoPackage : RuntimeDataManager
{
    private const int FlatBonus = 0;
    private const int PercentBonus = 1;

    /// <summary>
    /// Pairs each type with its bit in a design's ShipType. A type absent here gets neither bonuses
    /// nor power.
    /// </summary>
    private static readonly (SHIPTYPE Type, ShipTypeMask Mask)[] ServedTypes =
    [
        (SHIPTYPE.Destroyer, ShipTypeMask.DestroyerMask),
        (SHIPTYPE.Cryiser, ShipTypeMask.CryiserMask),
        (SHIPTYPE.RodazeRiro, ShipTypeMask.RodazeRiroMask),
        (SHIPTYPE.AircraftCarrier, ShipTypeMask.AircraftCarrierMask),
    ];

    private readonly Dictionary<int, ShipTechSkillInfo> mPlayerTechSkillDic = [];
    private readonly BonusTable mShipTechAttrVaulueAdd = [];
    private readonly BonusTable mShipTechAttrPercentAdd = [];
    private readonly Dictionary<SHIPTYPE, int> mSingleTypePower = [];

    /// <summary>Gives the skill id. The full list at login raises nothing.</summary>
    public event Action<int>? OnTechSkillChanged;

    public override void Clear()
    {
        base.Clear();
        mPlayerTechSkillDic.Clear();
        mShipTechAttrVaulueAdd.Clear();
        mShipTechAttrPercentAdd.Clear();
        mSingleTypePower.Clear();
    }

    /// <summary>
    /// Drops the listeners but keeps the skills and tables, which only Clear empties.
    /// </summary>
    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        OnTechSkillChanged = null;
    }

    public void UpdateShipTechSkillData(ship_tech_info_list report)
    {
        var timers = PlayerDataManager.sInstance.TimerDataManager;
        foreach (var entry in report.Sti.TsList)
        {
            // Recording comes first because SetAttrData sums power over the stored skills, and the
            // event comes last so that listeners read this skill's new figures.
            var skill = Record(entry);
            timers.StartSkillUpgradeTime(skill.SkillId, skill.LeftUpgradeTime);
            if (report.ReqType == Message.NameOf<cancel_tech_skill_upgrade>() && skill.LeftUpgradeTime == 0)
                timers.CancelSkillUpgradeTime(skill.SkillId);
            SetAttrData(skill);
            if (report.RetType == SHIP_TECH_RET_E.ShipTechAdd)
                OnTechSkillChanged?.Invoke(skill.SkillId);
        }
    }

    public ShipTechSkillInfo? GetSkillInfoFormID(int skillId) => mPlayerTechSkillDic.GetValueOrDefault(skillId);

    public int GetTechPowerFromType(SHIPTYPE type) => mSingleTypePower.GetValueOrDefault(type);

    public float GetSkillAttrValueAdd(SHIPTYPE type, ROLE_ATTR_E attribute) =>
        GetAddValue(type, attribute, mShipTechAttrVaulueAdd);

    public float GetSkillAttrPercentAdd(SHIPTYPE type, ROLE_ATTR_E attribute) =>
        GetAddValue(type, attribute, mShipTechAttrPercentAdd);

    public Dictionary<ROLE_ATTR_E, float>? GetTechSkillAttrValueDic(SHIPTYPE type) =>
        GetAddDic(type, mShipTechAttrVaulueAdd);

    public Dictionary<ROLE_ATTR_E, float>? GetTechSkillPrecentValueDic(SHIPTYPE type) =>
        GetAddDic(type, mShipTechAttrPercentAdd);

    private static float GetAddValue(SHIPTYPE type, ROLE_ATTR_E attribute, BonusTable table) =>
        table
            .GetValueOrDefault(type)
            ?.GetValueOrDefault(attribute)
            ?.AttrInfoDic.Values.Sum(bonus => bonus.AttrTotalValue)
        ?? 0;

    /// <summary>
    /// Null when no skill has touched the type, unlike GetAddValue, which gives 0.
    /// </summary>
    private static Dictionary<ROLE_ATTR_E, float>? GetAddDic(SHIPTYPE type, BonusTable table) =>
        table
            .GetValueOrDefault(type)
            ?.Keys.ToDictionary(attribute => attribute, attribute => GetAddValue(type, attribute, table));

    private static void Put(BonusTable table, SHIPTYPE type, ShipTechSkillInfo skill, IEnumerable<AttrInfo> bonuses)
    {
        table.TryAdd(type, []);
        foreach (var bonus in bonuses)
        {
            table[type].TryAdd((ROLE_ATTR_E)bonus.Attr, new());
            // Assigning by skill id replaces the skill's earlier bonus, so a repeated report is
            // not counted twice. A new object is needed because AttrTotalValue is worked out only
            // in the constructor.
            table[type][(ROLE_ATTR_E)bonus.Attr].AttrInfoDic[skill.SkillId] = new(skill, bonus);
        }
    }

    /// <summary>
    /// An unlearned skill, an unknown design or a type outside the mask gives 0. With Power 100 and
    /// Powreradd 20, level 3 gives 100 + 20 * 2 = 140.
    /// </summary>
    private static int PowerOf(ShipTechSkillInfo skill, ShipTypeMask mask) =>
        skill.SkillLevel != 0
        && ShipTechSkillManager.sInstance.GetShipSkillData(skill.SkillId) is { } design
        && (design.ShipType & (int)mask) != 0
            ? design.Power + design.Powreradd * (skill.SkillLevel - 1)
            : 0;

    private ShipTechSkillInfo Record(ship_tech_skill_info entry)
    {
        var id = (int)entry.Id;
        // Reuses the stored object, so holders of an earlier GetSkillInfoFormID result see the new
        // level and times.
        var skill = GetSkillInfoFormID(id) ?? (mPlayerTechSkillDic[id] = new() { SkillId = id });
        skill.SkillLevel = (int)entry.Level;
        skill.LeftUpgradeTime = (int)entry.LeftUpdateTime;
        skill.CompleteUpgradeTime = (int)entry.CompleteUpadteTime;
        return skill;
    }

    private void SetAttrData(ShipTechSkillInfo skill)
    {
        if (ShipTechSkillManager.sInstance.GetShipSkillData(skill.SkillId) is not { } design)
            return;
        foreach (var (type, mask) in ServedTypes.Where(served => (design.ShipType & (int)served.Mask) != 0))
        {
            Put(mShipTechAttrVaulueAdd, type, skill, design.AttrList.Where(bonus => bonus.AttrType == FlatBonus));
            Put(mShipTechAttrPercentAdd, type, skill, design.AttrList.Where(bonus => bonus.AttrType == PercentBonus));
            // Summed afresh over the stored skills, since adding to the old total would count this
            // skill's former level again.
            mSingleTypePower[type] = mPlayerTechSkillDic.Values.Sum(owned => PowerOf(owned, mask));
        }
    }
}
