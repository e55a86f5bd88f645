/*
 * Keeps a ship's star level and reforms as its record gives them and decides whether any reform is
 * left to do. ReformState belongs to the ship itself, while IsMaxLevel reads its levels from the
 * package's run-time data for the ship's id.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipData
{
    /// <summary>
    /// Ships without an entry all share one dummy object, so treat the result as read-only.
    /// </summary>
    public ShipReformRunTimeData ReformRunTimeData =>
        Player.ShipPackage.GetShipReformData(ShipId) ?? ShipReformRunTimeData.sDummyReformData;

    public void SetReformState(ship_reform_state? state)
    {
        if (state == null)
            ReformState = new() { StarLevel = 1 };
        else
            TakeReformState(state);
        IsAllMaxLevelShip = IsMaxLevel();
    }

    /// <summary>Shows the ship with all its stars and reforms.</summary>
    public void SetGoldShipReformMaxState()
    {
        IsAllMaxLevelShip = true;
        if (BaseInfo?.FirstLevel is not { } design)
            return;
        ReformState.StarLevel = design.LevelMax;
        // The last reform in the list for the ship's tier tells the type; a type with no list
        // there, or with no limit, is left out.
        foreach (var tiers in ShipDataManager.sInstance.ShipReformInfoDict.Values)
        {
            if (
                tiers.ShipLevelReformList.ElementAtOrDefault(design.DescLevel)?.SingleTypeReformList is [.., var last]
                && LimitOf(last.Type) is { } limit
            )
                ReformState.ReformData[last.Type] = new() { ReformType = last.Type, ReformLevel = limit.MaxLevel };
        }
    }

    /// <summary>
    /// A type without a limit never holds the ship back, because a comparison with null is false. A
    /// ship without a design is never at its maximum.
    /// </summary>
    public bool IsMaxLevel() =>
        BaseInfo is { } design
        && (
            design.TechTree is { IsLimitedShip: true }
            || !design.ReformConfig.Any(type => ReformRunTimeData.GetCurrentReformLevel(type) < LimitOf(type)?.MaxLevel)
        );

    private UpgradeConstraintProp? LimitOf(int reformType) =>
        ShipDataManager.sInstance.GetUpgradeConstraintTypeProp(BaseInfo, reformType);

    private void TakeReformState(ship_reform_state state)
    {
        ShipPowerItemReformScore = 0;
        // The time left becomes a finish time on the running clock: 60 left at 100.7 gives 160.
        var taken = new ShipReformState
        {
            ShipID = (int)state.Id,
            StarLevel = (int)state.StarLevel,
            LeftUpdateTime = (int)state.LeftUpdateTime,
            CompleteUpdateTime = (int)state.LeftUpdateTime + (int)Time.RealSinceStartup,
        };
        foreach (var line in state.ReformData)
            taken.ReformData[(int)line.ReformType] = new()
            {
                ReformType = (int)line.ReformType,
                ReformLevel = (int)line.ReformLevel,
            };
        // A ship's first record has nothing to compare with, so it raises no change flag. The
        // comparison must come before the old state is replaced.
        var hadState = mCurrentBaseLevelInfo != null;
        if (hadState && ReformState.LeftUpdateTime != taken.LeftUpdateTime)
            Player.ShipPackage.IsReformChange = true;
        ReformState = taken;
    }
}
