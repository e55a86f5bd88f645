/*
 * Finds reforms and their limits in the tables that OnLoaded fills. Reforms are reached by reform
 * type, then tier, then level, the last two being list positions; limits are reached by the number
 * made of nation, ship type and tier. The overloads that take a ship read these keys from its
 * first level row, and a missing step gives null.
 */
namespace Tidewake.Game.Data;

public partial class ShipDataManager
{
    public Dictionary<int, ShipReformShipLevelList> ShipReformInfoDict => mShipReformInfoList;

    /// <summary>
    /// Level 0 gives the unreformed entry; a negative level or one past the last gives null.
    /// </summary>
    public ShipReformInfo? GetShipReformInfo(int reformType, int shipLevel, int reformLevel) =>
        GetTierReforms(reformType, shipLevel)?.SingleTypeReformList.ElementAtOrDefault(reformLevel);

    /// <summary>
    /// Null means that the given reform is the last of its tier. The unreformed entry keeps its
    /// type and tier, so it leads to level 1.
    /// </summary>
    public ShipReformInfo? GetNextReformInfoLevel(ShipReformInfo reformInfo) =>
        GetShipReformInfo(reformInfo.Type, reformInfo.ShipLevel, reformInfo.ReformLevel + 1);

    public ShipReformList? GetShipReformList(int shipID, int Type) =>
        GetShipInfo(shipID)?.FirstLevel is { } ship ? GetTierReforms(Type, ship.DescLevel) : null;

    /// <summary>The reform of a star level.</summary>
    public ShipReformInfo? GetShipReformInfo(int shipID, int Type, int Level, bool isLastLevel)
    {
        // The pattern fails on a null list as well as on an empty one, so both first and the last
        // entry exist below.
        if (GetShipReformList(shipID, Type)?.SingleTypeReformList is not [var first, ..] reforms)
            return null;
        // From the ship's highest star level on, the last reform is given without a search.
        return IsShipMaxStarLevel(shipID, Level) ? reforms[^1] : reforms.Find(reform => reform.Level == Level) ?? first;
    }

    public UpgradeConstraint? GetUpgradeConstraintInfo(int nation, int shipType, int shipLevel) =>
        mUpgradeConstraintList.GetValueOrDefault(UpgradeConstraint.GetConstraintId(nation, shipType, shipLevel));

    public UpgradeConstraint? GetUpgradeConstraintInfo(ShipLevelInfo? ship) =>
        ship == null ? null : GetUpgradeConstraintInfo(ship.NationId, ship.Type, ship.DescLevel);

    public UpgradeConstraint? GetUpgradeConstraintInfo(ShipInfo? ship) => GetUpgradeConstraintInfo(ship?.FirstLevel);

    public UpgradeConstraintProp? GetUpgradeConstraintTypeProp(ShipLevelInfo? ship, int reformType) =>
        GetUpgradeConstraintInfo(ship)?.GetProperty(reformType);

    public UpgradeConstraintProp? GetUpgradeConstraintTypeProp(ShipInfo? ship, int reformType) =>
        GetUpgradeConstraintTypeProp(ship?.FirstLevel, reformType);

    private ShipReformList? GetTierReforms(int reformType, int tier) =>
        mShipReformInfoList.GetValueOrDefault(reformType)?.ShipLevelReformList.ElementAtOrDefault(tier);
}
