namespace Tidewake.Game.Data;

public partial class ShipDataManager
{
    public ShipTechTree? GetShipTechTreeInfo(int id) => GetShipInfo(id)?.TechTree;

    public int GetTechTreeMaxLevel(int nationId) => TreeOf(nationId).Select(ship => ship.Level).Append(1).Max();

    public int GetTechTreeMinLevel(int nationId) =>
        TreeOf(nationId).Select(ship => ship.Level).Where(level => level >= 1).DefaultIfEmpty().Min();

    public int GetTechTreeMaxLineNum(int ShipKind, int nationId) =>
        HighestLine(TreeOf(nationId).Where(ship => ship.BuyPriceKind == ShipKind));

    public int GetTechTreeMaxLineNumOfOpenGoldAndLimitedShip(int nationId) =>
        HighestLine(TreeOf(nationId).Where(ship => (ship.IsGoldShip || ship.IsLimitedShip) && ship.IsOpen));

    /// <summary>The gold ships on sale that the player lacks, the best first.</summary>
    public List<ShipInfo> GetGoldShipList() =>
        [
            .. mShipBaseInfoList
                .Values.Where(IsOfferedForGold)
                .OrderByDescending(ship => ship.LevelInfoList[0].DescLevel)
                .ThenByDescending(ship => ship.TechTree!.BuyPrice)
                .ThenBy(ship => ship.LevelInfoList[0].NationId),
        ];

    private static bool IsOfferedForGold(ShipInfo ship) =>
        ship.TechTree is { BuyPriceKind: (int)MONEY_TYPE.Gold, Level: > 0, FirstBuy: true, IsOpen: true, Line: > 0 }
        && ship.FirstLevel is { } level
        && !PlayerDataManager.sInstance.ShipPackage.IsContainNormalShipType(level.ShipID);

    private static int HighestLine(IEnumerable<ShipTechTree> ships) => ships.Select(ship => ship.Line).Append(0).Max();

    private IEnumerable<ShipTechTree> TreeOf(int nationId) =>
        mShipBaseInfoList
            .Values.Select(ship => ship.TechTree)
            .OfType<ShipTechTree>()
            .Where(ship => ship.NationId == nationId);
}
