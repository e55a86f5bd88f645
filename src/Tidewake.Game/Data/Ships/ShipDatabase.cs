/*
 * Builds the ship, reform and limit tables from the sheets for ShipDataManager to load. Import
 * gathers everything about a ship in one dictionary, filled in turn from the level, tech tree and
 * introduction sheets, and stores it once complete. Reforms and limits are grouped from their own
 * sheets and don't depend on the ships.
 */
namespace Tidewake.Game.Data;

public class ShipDatabase()
    : SheetData(
        typeof(ship_info_exceldata),
        typeof(ship_rnd_exceldata),
        typeof(ship_rnd_info_exceldata),
        typeof(ship_introduction_exceldata),
        typeof(upgrade_exceldata),
        typeof(upgrade_constraint_exceldata),
        typeof(reform_exceldata)
    )
{
    public class UpgradeConstraintDict : ScriptableDictionary<int, UpgradeConstraint>;

    public class ShipReformInfoDictionary : ScriptableDictionary<int, ShipReformShipLevelList>;

    public class ShipBaseInfoDict : ScriptableDictionary<int, ShipInfo>;

    public ShipBaseInfoDict SerializableShipBaseInfo = new();
    public UpgradeConstraintDict SerializableUpgradeConstraint = new();
    public ShipReformInfoDictionary SerializableShipReformInfoDic = new();

    protected override void Import()
    {
        Dictionary<int, ShipInfo> ships = [];
        // Level rows must come before the tech tree, since LoadTechTree marks the rows that are
        // already there; in the other order the gold and limited marks would stay false.
        LoadLevelInfo(ships);
        LoadTechTree(ships);
        LoadIntroductionData(ships);
        SerializableShipBaseInfo.FromDictionary(ships);
        LoadUpgradeInfo();
        LoadUpgradeConstraint();
    }

    /// <summary>
    /// Lets any of the three sheets name a ship first. A ship that is missing from the level sheet
    /// then exists without level rows, so its FirstLevel is null.
    /// </summary>
    private static ShipInfo FindOrAdd(Dictionary<int, ShipInfo> ships, int id) =>
        ships.TryGetValue(id, out var ship) ? ship : ships[id] = new ShipInfo();

    private void LoadLevelInfo(Dictionary<int, ShipInfo> ships)
    {
        // Rows are added in sheet order, and lookups by level count on that order.
        foreach (var row in Rows<ship_info_raw>())
            FindOrAdd(ships, row.id).LevelInfoList.Add(new ShipLevelInfo(row));
    }

    private void LoadTechTree(Dictionary<int, ShipInfo> ships)
    {
        foreach (var row in Rows<ship_rnd_raw>())
        {
            var ship = FindOrAdd(ships, row.ship_id);
            // A second row for the same ship replaces its place in the tree.
            var place = ship.BaseTechTree = new ShipTechTree(row)
            {
                Info = row.info_id == 0 ? null : LoadFeatures(row),
            };
            // The marks are repeated on each level row, so that code holding only a ShipLevelInfo
            // can read them.
            foreach (var level in ship.LevelInfoList)
                (level.IsGoldShip, level.IsLimitedShip) = (place.IsGoldShip, place.IsLimitedShip);
        }
    }

    private ShipTechTreeInfo? LoadFeatures(ship_rnd_raw ship)
    {
        // A missing features row is logged and costs the ship only its Info; it still gets its
        // place in the tree.
        if (Rows<ship_rnd_info_raw>().Find(features => features.id == ship.info_id) is not { } row)
        {
            Log.Error($"舰船ID{ship.ship_id}无法找到对应的战舰特性数据info_id{ship.info_id}.");
            return null;
        }
        var info = new ShipTechTreeInfo(row);
        var types = CellText.IntegersAmong(row.type);
        var groups = row.loc_id.Split('|');
        // Types and groups belong together by position: two types with "a,b|c" give a and b to the
        // first and c to the second. Zip would quietly drop a surplus, so unequal counts are
        // logged and no texts are added.
        if (types.Count == groups.Length)
            info.LocIdList.AddRange(types.Zip(groups, (type, keys) => new ShipTechTreeInfoLoc(type, keys.Split(','))));
        else
            Log.Error($"舰船ID{ship.ship_id}的战舰特性数据info_id{ship.info_id}的特性种类与特性描述不一致.");
        return info;
    }

    private void LoadIntroductionData(Dictionary<int, ShipInfo> ships)
    {
        foreach (var row in Rows<ship_introduction_raw>())
            FindOrAdd(ships, row.ID).Introduction = new ShipIntroductionData(row);
    }

    // Tiers and levels are read by position; the build sees to it that both count from 1 without gaps.
    private void LoadUpgradeInfo() =>
        SerializableShipReformInfoDic = Rows<upgrade_raw>()
            .GroupBy(row => row.upgradeType)
            .ToTable(
                new ShipReformInfoDictionary(),
                type => type.Key,
                type => new ShipReformShipLevelList
                {
                    ShipLevelReformList = [new(), .. type.GroupBy(row => row.ship_level).Select(LoadReformLevels)],
                }
            );

    /// <summary>
    /// Takes the rows of one type and tier, and puts an extra entry in front so that the index
    /// equals the reform level.
    /// </summary>
    private static ShipReformList LoadReformLevels(IEnumerable<upgrade_raw> rows)
    {
        // Built from the first row to keep the type and tier, which GetNextReformInfoLevel needs.
        // The costs and texts of that row stay in it too.
        var unreformed = new ShipReformInfo(rows.First()) { ReformLevel = 0, ShipReformPropList = [] };
        return new() { SingleTypeReformList = [unreformed, .. rows.Select(row => new ShipReformInfo(row))] };
    }

    /// <summary>
    /// Grouping first makes each key unique; of several rows with the same nation, type and tier,
    /// the last one counts.
    /// </summary>
    private void LoadUpgradeConstraint() =>
        SerializableUpgradeConstraint = Rows<upgrade_constraint_raw>()
            .GroupBy(row => UpgradeConstraint.GetConstraintId(row.nation, row.ship_type, row.ship_level))
            .ToTable(new UpgradeConstraintDict(), rows => rows.Key, rows => new UpgradeConstraint(rows.Last()));
}
