/*
 * Builds the technology skills by id, merging the rows that share one. Two rows with two bonuses
 * each give one skill with four entries in sheet order, and entries for the same attribute stay
 * separate.
 */
namespace Tidewake.Game.Data;

public class ShipTechSkillDatabase() : SheetData(typeof(ship_tech_skill_exceldata))
{
    public class ShipTechSkillDic : ScriptableDictionary<int, ShipTechSkillData>;

    public ShipTechSkillDic SerilizableShipTechSkillDic;

    // The last row of an id describes the skill, and every row of it adds bonuses.
    protected override void Import() =>
        SerilizableShipTechSkillDic = Rows<ship_tech_skill_raw>()
            .GroupBy(row => row.id)
            .ToTable(
                new ShipTechSkillDic(),
                rows => rows.Key,
                rows => new ShipTechSkillData(rows.Last()) { AttrList = [.. rows.SelectMany(Bonuses)] }
            );

    /// <summary>
    /// Yields up to two bonuses of a row; an attribute id of 0 marks an unused slot, and the second
    /// is read even when the first is unused.
    /// </summary>
    private static IEnumerable<AttrInfo> Bonuses(ship_tech_skill_raw row)
    {
        if (row.attr1 != 0)
            yield return new(row.attr1, row.attr1_type, row.attr1_value, row.attr1_add);
        if (row.attr2 != 0)
            yield return new(row.attr2, row.attr2_type, row.attr2_value, row.attr2_add);
    }
}
