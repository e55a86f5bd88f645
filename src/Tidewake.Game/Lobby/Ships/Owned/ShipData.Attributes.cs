/*
 * Works out a ship's attributes by applying bonuses to a level row in two stages. Each stage sums
 * its percent bonuses per attribute, multiplies the row once and then adds the fixed amounts. The
 * second stage starts from the result of the first, so percents add up within a stage but compound
 * between stages. RefreshShipAttrDataTotally stores the result in the ship, while the previews run
 * the same stages on another row and return it.
 */
using Bonuses = System.Collections.Generic.Dictionary<Client.ROLE_ATTR_E, float>;

namespace Tidewake.Game.Lobby;

// The server derives the same values for a battle; a percent bonus is a fraction, applied as 1 + value.
public partial class ShipData
{
    /// <summary>
    /// The base row is read again for the present star level and then cloned, so bonuses never pile
    /// up on it from one refresh to the next. The power score comes last because it adds the tech
    /// score to the Power of the finished row.
    /// </summary>
    public void RefreshShipAttrDataTotally()
    {
        SetCurrentInfo();
        CurrentLevelInfo = BaseLevelInfo.Clone();
        RefreshShipAttrChangeValue(CurrentLevelInfo, null, PaintId, ReformTraitId, ReformFull);
        ShipTechSKillScore = Player.ShipTechSkillInfoPackageManager.GetTechPowerFromType(
            (SHIPTYPE)CurrentLevelInfo.Type
        );
        IsAllMaxLevelShip = CurrentLevelInfo.IsGoldShip || ReformFull || CurrentLevelInfo.IsLimitedShip || IsMaxLevel();
        ShipPowerScore = ShipPowerItemReformScore + ShipTechSKillScore + CurrentLevelInfo.Power;
    }

    /// <summary>Applies every bonus to the row, and returns the percent bonuses of the second stage.</summary>
    public Bonuses RefreshShipAttrChangeValue(
        ShipLevelInfo refreshInfo,
        ShipReformInfo? changingReform,
        int paintId,
        int ReformTraitID,
        bool isReformFull
    )
    {
        // The order of the stages changes the result. With 100 in the row, 10 percent and a fixed
        // 5 in the first stage and 20 percent in the second, the value is (100 * 1.1 + 5) * 1.2 =
        // 138.
        ApplyFirstStage(refreshInfo, changingReform, ReformTraitID, isReformFull);
        return ApplySecondStage(refreshInfo, paintId);
    }

    /// <summary>A preview with this reform level in place of the ship's own.</summary>
    public ShipLevelInfo GetChangingShipPropInfo(ShipReformInfo? changingReform) =>
        Preview(BaseLevelInfo.Clone(), changingReform, PaintId);

    /// <summary>A preview of another star level. It changes the row given.</summary>
    public ShipLevelInfo GetChangingShipPropInfo(ShipLevelInfo refreshInfo) => Preview(refreshInfo, null, PaintId);

    /// <summary>A preview with this paint in place of the ship's own.</summary>
    public ShipLevelInfo GetChangingShipPropInfo(int paintId) => Preview(BaseLevelInfo.Clone(), null, paintId);

    public ShipLevelInfo GetChangeingShipPartInfo() => GetChangingShipPropInfo(PaintId);

    public Bonuses? GetReformPercentAttrDict(ShipReformInfo? changingReform, bool isRefromFull) =>
        GetReformAttrDict(true, changingReform, isRefromFull);

    public Bonuses? GetReformFixedAttrDict(ShipReformInfo? changingReform, bool isRefromFull) =>
        GetReformAttrDict(false, changingReform, isRefromFull);

    /// <summary>
    /// Collects either the percent or the fixed bonuses of the reform types that the design lists.
    /// The result is null only when the ship has no design; a design without matching bonuses gives
    /// an empty dictionary.
    /// </summary>
    public Bonuses? GetReformAttrDict(bool isPercentValue, ShipReformInfo? changingReform, bool isRefromFull)
    {
        if (BaseInfo?.FirstLevel is not { } design)
            return null;
        var isFull = isRefromFull || design.IsGoldShip || design.IsLimitedShip;
        Bonuses bonuses = [];
        foreach (var type in design.ReformConfig)
        {
            if (LimitOf(type) is not { } limit)
                continue;
            // A gold, limited or fully reformed ship counts at the limit whatever its run-time
            // data says. Otherwise the limit caps the level: level 7 under a limit of 5 counts as
            // 5.
            var level = isFull
                ? limit.MaxLevel
                : Math.Min(ReformRunTimeData.GetCurrentReformLevel(type), limit.MaxLevel);
            // The reform being previewed replaces only the one of its own type; the other types
            // keep the ship's level.
            var reform =
                changingReform?.Type == type
                    ? changingReform
                    : ShipDataManager.sInstance.GetShipReformInfo(type, design.DescLevel, level);
            // Only percent bonuses are scaled by the ship's coefficient: 0.1 with a coefficient of
            // 0.5 adds 0.05, while a fixed 10 stays 10.
            foreach (var bonus in reform?.ShipReformPropList.Where(bonus => bonus.IsPercent == isPercentValue) ?? [])
                AddValueToDict(
                    bonuses,
                    (ROLE_ATTR_E)bonus.PropType,
                    isPercentValue ? bonus.PropValue * limit.PercentCoefficient : bonus.PropValue
                );
        }
        return bonuses;
    }

    /// <summary>
    /// Null stands for a ship without equipment, and Merge takes it as nothing to add.
    /// </summary>
    public Bonuses? GetEquipmentPercentAttrDic()
    {
        if (ShipEquipmentList.Count == 0)
            return null;
        Bonuses bonuses = [];
        foreach (var installed in ShipEquipmentList)
        {
            if (
                ShipEquipmentDataManager.sInstance.GetEquipmentInfo(installed.EquipIndex)
                is not { EquipData: { } design } item
            )
                continue;
            // Level 1 gives the plain value and each further level adds one step: 0.05 with a step
            // of 0.01 is 0.07 at level 3.
            foreach (var bonus in design.AttrValueList)
                AddValueToDict(
                    bonuses,
                    (ROLE_ATTR_E)bonus.ValueID,
                    bonus.ValueData + bonus.ValueLevelUp * (item.Level - 1)
                );
        }
        return bonuses;
    }

    /// <summary>The crew adds nothing.</summary>
    public Bonuses GetCrewAttrDic(bool percent) => [];

    /// <summary>
    /// An attribute number of 0 or below means no bonus and is passed over.
    /// </summary>
    public void AddAttributeToDict(AttributeAdd attr, Bonuses? percentDict, Bonuses? fixedDict)
    {
        if (attr.AttrId > 0)
            AddValueToDict(attr.IsPercent ? percentDict : fixedDict, (ROLE_ATTR_E)attr.AttrId, attr.AttrValue);
    }

    /// <summary>
    /// Sums with what the attribute already has, starting from 0. Without a dictionary nothing
    /// happens.
    /// </summary>
    public void AddValueToDict(Bonuses? dict, ROLE_ATTR_E type, float attrValue) =>
        dict?[type] = dict.GetValueOrDefault(type) + attrValue;

    /// <summary>
    /// The attribute's number is used directly as the index, so the row's list must reach the
    /// highest attribute that a bonus names.
    /// </summary>
    public void AddFixedPropToShipLevelInfo(ShipLevelInfo shipLevelInfo, Bonuses? fixedValueDict)
    {
        foreach (var (attribute, value) in fixedValueDict ?? [])
            shipLevelInfo.PorpertyList[(int)attribute] += value;
    }

    /// <summary>
    /// Expects percents already summed per attribute: 0.1 and 0.2 give a factor of 1.3, not 1.1 *
    /// 1.2 = 1.32.
    /// </summary>
    private static void Scale(ShipLevelInfo row, Bonuses percents)
    {
        foreach (var (attribute, value) in percents)
            row.PorpertyList[(int)attribute] *= 1 + value;
    }

    /// <summary>
    /// Changes and returns the very row it is given, so a caller that wants to keep the base row
    /// must pass a clone.
    /// </summary>
    private ShipLevelInfo Preview(ShipLevelInfo row, ShipReformInfo? changingReform, int paintId)
    {
        RefreshShipAttrChangeValue(row, changingReform, paintId, ReformTraitId, isReformFull: false);
        return row;
    }

    private void Merge(Bonuses into, Bonuses? more)
    {
        foreach (var (attribute, value) in more ?? [])
            AddValueToDict(into, attribute, value);
    }

    // Reforms, the trait, equipment and the crew.
    private void ApplyFirstStage(ShipLevelInfo row, ShipReformInfo? changingReform, int traitId, bool isReformFull)
    {
        // A ship without a design starts from an empty set, so its trait and equipment still
        // count.
        var percents = GetReformPercentAttrDict(changingReform, isReformFull) ?? [];
        if (traitId != 0 && TraitDataManager.sInstance.GetTraitDataFromID(traitId) is { } trait)
        {
            foreach (var bonus in trait.TraitAttrList)
                AddValueToDict(percents, (ROLE_ATTR_E)bonus.AttrID, bonus.AttrValue);
        }
        Merge(percents, GetEquipmentPercentAttrDic());
        Merge(percents, GetCrewAttrDic(percent: true));
        // Scaling comes before the fixed amounts, which must not be multiplied in this stage: 100
        // with 10 percent and 5 gives 115, not 115.5.
        Scale(row, percents);
        AddFixedPropToShipLevelInfo(row, GetReformFixedAttrDict(changingReform, isReformFull));
        AddFixedPropToShipLevelInfo(row, GetCrewAttrDic(percent: false));
    }

    // The paint, tech skills, the title and parts.
    private Bonuses ApplySecondStage(ShipLevelInfo row, int paintId)
    {
        Bonuses percents = [],
            amounts = [];
        if (paintId > 0 && PaintInfoDataManager.sInstance.GetPaintInfoData(paintId) is { } paint)
            paint.AttrList.ForEach(bonus => AddAttributeToDict(bonus, percents, amounts));
        var techSkills = Player.ShipTechSkillInfoPackageManager;
        Merge(percents, techSkills.GetTechSkillPrecentValueDic((SHIPTYPE)row.Type));
        var title = Player.CurrentPlayerData is { } role
            ? TitleDataManager.sInstance.GetTitleData((int)role.TitleId)
            : null;
        // A percent title joins the shared sum before scaling; a fixed one waits until the row has
        // been scaled.
        if (title is { IsPercentAttrValue: true })
            AddValueToDict(percents, (ROLE_ATTR_E)title.attrID, title.attrValue);
        AddPartBonuses(percents, amounts);

        Scale(row, percents);
        AddFixedPropToShipLevelInfo(row, techSkills.GetTechSkillAttrValueDic((SHIPTYPE)row.Type));
        AddFixedPropToShipLevelInfo(row, amounts);
        if (title is { IsPercentAttrValue: false })
            row.PorpertyList[title.attrID] += title.attrValue;
        return percents;
    }

    private void AddPartBonuses(Bonuses percents, Bonuses amounts)
    {
        foreach (var installed in mShipParts)
        {
            if (PartDataManager.sInstance.GetDataById(installed.PartId) is not { } part)
                continue;
            Add(part.Attribute01Type, part.Attribute01ValueType, part.Attribute01Value);
            Add(part.Attribute02Type, part.Attribute02ValueType, part.Attribute02Value);
            Add(part.Attribute03Type, part.Attribute03ValueType, part.Attribute03Value);
            Add(part.Attribute04Type, part.Attribute04ValueType, part.Attribute04Value);
        }

        // Value type 0 goes to the percents, any other to the fixed amounts. Parts that name the
        // same attribute add up.
        void Add(int attribute, int valueType, float value) =>
            AddValueToDict(valueType == 0 ? percents : amounts, (ROLE_ATTR_E)attribute, value);
    }
}
