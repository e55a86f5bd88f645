/*
 * Answers questions about the nations' tech trees and picks the ships to offer for gold. The tree
 * methods scan the whole ship table at each call and pass over ships that have no place in a tree.
 * The offer also depends on what the player owns at that moment, so its result should not be kept
 * for long.
 */
namespace Tidewake.Game.Data;

public partial class ShipDataManager
{
    public ShipTechTree? GetShipTechTreeInfo(int id) => GetShipInfo(id)?.TechTree;

    /// <summary>The highest tier of the nation's tree, at least 1.</summary>
    public int GetTechTreeMaxLevel(int nationId)
    {
        // Starting from 1 makes a nation without ships give 1, where GetTechTreeMinLevel gives 0.
        var highest = 1;
        foreach (var ship in mShipBaseInfoList.Values)
        {
            if (ship.TechTree is { } place && place.NationId == nationId)
                highest = Math.Max(highest, place.Level);
        }
        return highest;
    }

    /// <summary>The lowest tier of the nation's tree from 1 on; 0 with none.</summary>
    public int GetTechTreeMinLevel(int nationId)
    {
        // Null stands for no ship found yet, so that the 0 of an empty tree can't win the
        // comparison.
        int? lowest = null;
        foreach (var ship in mShipBaseInfoList.Values)
        {
            // The first match is compared with itself. Tiers 0, 3 and 5 give 3, as tier 0 is left
            // out by the pattern.
            if (ship.TechTree is { Level: >= 1 } place && place.NationId == nationId)
                lowest = Math.Min(lowest ?? place.Level, place.Level);
        }
        return lowest ?? 0;
    }

    public int GetTechTreeMaxLineNum(int ShipKind, int nationId)
    {
        var highest = 0;
        foreach (var ship in mShipBaseInfoList.Values)
        {
            // Here ShipKind is compared with the kind of money that buys the ship, not with its
            // warship type.
            if (ship.TechTree is { } place && place.NationId == nationId && place.BuyPriceKind == ShipKind)
                highest = Math.Max(highest, place.Line);
        }
        return highest;
    }

    public int GetTechTreeMaxLineNumOfOpenGoldAndLimitedShip(int nationId)
    {
        var highest = 0;
        foreach (var ship in mShipBaseInfoList.Values)
        {
            // Closed ships are left out, so this can be lower than the highest line of the whole
            // tree.
            if (
                ship.TechTree is { IsOpen: true } place
                && place.NationId == nationId
                && (place.IsGoldShip || place.IsLimitedShip)
            )
                highest = Math.Max(highest, place.Line);
        }
        return highest;
    }

    /// <summary>The gold ships on sale that the player lacks, the best first.</summary>
    public List<ShipInfo> GetGoldShipList() =>
        [
            .. mShipBaseInfoList
                .Values.Where(IsOfferedForGold)
                .OrderByDescending(ship => ship.LevelInfoList[0].DescLevel)
                .ThenByDescending(ship => ship.TechTree!.BuyPrice)
                .ThenBy(ship => ship.LevelInfoList[0].NationId),
        ];

    /// <summary>
    /// GetGoldShipList sorts by LevelInfoList[0] and by TechTree without checking them, and relies
    /// on this filter for both. A ship without a tree place or without level rows must therefore
    /// keep failing here.
    /// </summary>
    private static bool IsOfferedForGold(ShipInfo ship) =>
        ship.TechTree is { BuyPriceKind: (int)MONEY_TYPE.Gold, Level: > 0, FirstBuy: true, IsOpen: true, Line: > 0 }
        && ship.FirstLevel is { } level
        && !PlayerDataManager.sInstance.ShipPackage.IsContainNormalShipType(level.ShipID);
}
