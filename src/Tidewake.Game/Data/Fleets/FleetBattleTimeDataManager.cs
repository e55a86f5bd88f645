/*
 * Holds the fleet battle windows and works out from the first Cycle row how much time the finished
 * cycles take up.
 */
namespace Tidewake.Game.Data;

public partial class FleetBattleTimeDataManager : IDataManager<FleetBattleTimeDataManager, FleetBattleTimeDatabase>
{
    private List<FleetBattleTime> mFleetBattleTimeList = [];

    public List<FleetBattleTime> GetBattleTimeList(int type) =>
        mFleetBattleTimeList.FindAll(window => window.Type == type);

    /// <summary>How long after the first cycle the current one began; minus a second before the first.</summary>
    public TimeSpan GetNowBattleTimeCycleDays(DateTime nowTime)
    {
        var notBegun = TimeSpan.FromSeconds(-1);
        if (GetBattleTimeList((int)FLEET_BATTLE_TIME_TYPE.Cycle) is not [var first, ..])
            return notBegun;
        var begin = Util.ToDateTime(first.BeginTime);
        var cycle = Util.ToDateTime(first.EndTime) - begin;
        // A cycle under a minute would make the whole-minute divisor below zero, so it counts as
        // not begun.
        if (nowTime <= begin || cycle.TotalMinutes < 1)
            return notBegun;
        // Both sides are cut to whole minutes and divided as integers, so only finished cycles
        // count: with a 7-day cycle (10080 minutes), 20 days (28800 minutes) give 2, hence 14
        // days.
        return cycle * ((uint)(nowTime - begin).TotalMinutes / (uint)cycle.TotalMinutes);
    }

    protected override void OnLoaded(FleetBattleTimeDatabase asset) =>
        mFleetBattleTimeList = asset.SerializableFleetBattleTimeData;
}
