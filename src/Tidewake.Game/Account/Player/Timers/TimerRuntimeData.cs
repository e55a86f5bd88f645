/*
 * Holds count-downs in tables keyed by id and passes their events on to the screens. Skill, ship,
 * durability and shop timers go through SetTimeLeft, which refreshes an entry that exists, ends
 * and removes it when leftTime is below 1, or starts a new one. Relay hooks a new entry to
 * TimerUpdate and TimerComplete, which raise this class's own events; limited ships are hooked
 * separately, because they ask before they go. Where two kinds share a table, the id field set in
 * the entry shows who holds the key, and the other kind leaves it alone.
 */
using TimeTable = System.Collections.Generic.Dictionary<int, Tidewake.Game.Account.TimeInfo>;

namespace Tidewake.Game.Account;

/// <summary>
/// Keeps the account's count-downs and relays them to the screens. An entry that has run out stays in its table until
/// the server confirms that no time is left.
/// </summary>
public partial class TimerRuntimeData : RuntimeDataManager
{
    /// <summary>Ship maintenance by ship id; the player's durability by user id and user id + 1.</summary>
    public readonly TimeTable DurableTimerDic = [];
    public readonly TimeTable ShopFreshTimerDic = [];
    public readonly TimeTable LimitShipTimerDic = [];

    // Upgrades and deals, both by ship id.
    private readonly TimeTable mTimerDic = [];
    private readonly TimeTable mSkillTimerDic = [];
    private readonly TimeTable mPlayerSkillRefreshTimeDic = [];
    private readonly TimeTable mGashaRefrashDic = [];

    public event Action<TimeInfo>? TimerStartAction;
    /// <summary>
    /// Raised when an entry runs out, and also when the server ends one early if the caller passed
    /// tellsEarlyEnd. Cancel raises TimerCancleAction instead.
    /// </summary>
    public event Action<TimeInfo>? TimerStopAction;
    public event Action<TimeInfo>? TimerCancleAction;
    public event Action<float, TimeInfo>? TimerUpdateAction;

    /// <summary>Asked every frame whether a limited ship whose time is up may go.</summary>
    public event Func<TimeInfo, bool>? ConditionalTimerStopFunc;

    public TimeTable SkillTimerDic => mSkillTimerDic;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public override void Clear()
    {
        base.Clear();
        TimeTable[] tables =
        [
            mTimerDic,
            mSkillTimerDic,
            DurableTimerDic,
            ShopFreshTimerDic,
            LimitShipTimerDic,
            mPlayerSkillRefreshTimeDic,
            mGashaRefrashDic,
        ];
        foreach (var table in tables)
            table.Clear();
        TimeManager.sInstance?.ClearTimer();
        (TimerStartAction, TimerStopAction, ConditionalTimerStopFunc) = (null, null, null);
    }

    /// <summary>
    /// The tables stay, and running entries still report to this object, so the screens only have
    /// to subscribe again.
    /// </summary>
    public override void ClearOnLoadLevel() =>
        (TimerStartAction, TimerStopAction, TimerUpdateAction, ConditionalTimerStopFunc) = (null, null, null, null);

    public void StartSkillUpgradeTime(int skillId, int leftTime) =>
        SetTimeLeft(mSkillTimerDic, skillId, leftTime, () => StartNormal(new() { TimerID = skillId }, leftTime));

    public void CancelSkillUpgradeTime(int skillId) => Cancel(mSkillTimerDic, skillId);

    /// <summary>An upgrade that is already counting keeps its time.</summary>
    public void StartRefreshShipUpgradeTime(int shipId)
    {
        if (Player.ShipPackage.GetOwnShipData(shipId, 0) is not { } ship)
            return;
        // Without a ReformState the time is 0, which ends and removes an upgrade entry that is
        // still there.
        var leftTime = ship.ReformState?.LeftUpdateTime ?? 0;
        // A deal under the same ship id leaves ShipID unset, so it is not touched. The upgrade's
        // own entry goes on to SetTimeLeft only when it has completed or when no time is left.
        if (
            mTimerDic.TryGetValue(shipId, out var entry)
            && (entry.ShipID != shipId || (leftTime > 0 && !entry.IsCompleted))
        )
            return;
        SetTimeLeft(
            mTimerDic,
            shipId,
            leftTime,
            () => StartNormal(new() { ShipID = shipId }, leftTime),
            tellsEarlyEnd: true
        );
    }

    public void StartLevelShipDealLeftTime(int shipId, int leftTime)
    {
        // The counterpart of the check in StartRefreshShipUpgradeTime: a deal may change its own
        // entry, but an upgrade under this ship id has no TimerID and blocks it.
        if (!mTimerDic.TryGetValue(shipId, out var entry) || entry.TimerID == shipId)
            SetTimeLeft(
                mTimerDic,
                shipId,
                leftTime,
                () => StartNormal(new() { TimerID = shipId }, leftTime),
                tellsEarlyEnd: true
            );
    }

    public void CanceltLevelShipDealTime(int shipId) => Cancel(mTimerDic, shipId);

    public void StartShipDurableMatainTime(int shipId)
    {
        if (Player.ShipPackage.GetOwnShipData(shipId, 0) is not { LeftMaintainTime: var leftTime })
            return;
        if (!DurableTimerDic.TryGetValue(shipId, out var entry) || entry.DurableShipId == shipId)
            SetTimeLeft(DurableTimerDic, shipId, leftTime, () =>
                StartNormal(new() { DurableShipId = shipId }, leftTime)
            );
    }

    /// <summary>
    /// UseID marks the entry as the player's durability. TimerID must be set too, since
    /// TimerComplete updates the player only for a TimerID other than 0.
    /// </summary>
    public void StartPlayerDurableTime(int key, int leftTime)
    {
        if (!DurableTimerDic.TryGetValue(key, out var entry) || entry.UseID == key)
            SetTimeLeft(DurableTimerDic, key, leftTime, () =>
                StartNormal(new() { UseID = key, TimerID = key }, leftTime)
            );
    }

    public void StarRefreshFreshShopTime(int shopId, int leftTime) =>
        SetTimeLeft(
            ShopFreshTimerDic,
            shopId,
            leftTime,
            () => StartOver(new() { ShopID = shopId }, leftTime),
            tellsEarlyEnd: true
        );

    public void StarRefreshGashaponShopTime(int gashaponId, int leftTime) =>
        SetTimeLeft(
            mGashaRefrashDic,
            gashaponId,
            leftTime,
            () => StartOver(new() { GashaponId = gashaponId }, leftTime),
            tellsEarlyEnd: true
        );

    /// <summary>Unlike the others, this entry stays when no time is left.</summary>
    public void StartFreshPlayerSkillDrawRefreshTime(int id, int leftTime)
    {
        // A missing entry is made even for a leftTime of 0; End then abandons it, and it stays in
        // the table.
        if (!mPlayerSkillRefreshTimeDic.TryGetValue(id, out var entry))
            mPlayerSkillRefreshTimeDic[id] = entry = StartOver(new() { PlayerSkillRefreshId = id }, leftTime);

        if (leftTime < 1)
            End(entry, tellsEarlyEnd: true);
        else if (!entry.IsCompleted)
            entry.Refresh(leftTime);
        else
        {
            entry.StartOverTimer(leftTime);
            TimerStartAction?.Invoke(entry);
        }
    }

    public void StartLimitShipLeftUseTime(int shipId, int leftTime)
    {
        if (UpdateEntry(LimitShipTimerDic, shipId, leftTime, tellsEarlyEnd: false) || leftTime < 1)
            return;
        var entry = LimitShipTimerDic[shipId] = new TimeInfo { LimitShipID = shipId };
        entry.StartLimitShipTimer(leftTime);
        entry.ConditionalTimerStopFunc += ConditionalOberTimerComplete;
        entry.TimerUpdateAction += TimerUpdate;
    }

    public void CheckAndRemoveCompletedLimitShipTimers()
    {
        // Loops over a copy, because the loop removes entries and the handlers asked may change
        // the table.
        foreach (var (shipId, entry) in LimitShipTimerDic.ToArray())
        {
            if (!entry.IsCompleted || !ConditionalOberTimerComplete(entry))
                continue;
            entry.Abandon();
            LimitShipTimerDic.Remove(shipId);
        }
    }

    /// <summary>
    /// start is a delegate so that an entry is made and started only when the key is new and time
    /// is left. The entry is in the table before TimerStartAction, so a listener can look it up.
    /// </summary>
    private void SetTimeLeft(TimeTable table, int key, int leftTime, Func<TimeInfo> start, bool tellsEarlyEnd = false)
    {
        if (UpdateEntry(table, key, leftTime, tellsEarlyEnd) || leftTime < 1)
            return;
        var entry = table[key] = start();
        TimerStartAction?.Invoke(entry);
    }

    /// <returns>Whether there was an entry.</returns>
    private bool UpdateEntry(TimeTable table, int key, int leftTime, bool tellsEarlyEnd)
    {
        if (!table.TryGetValue(key, out var entry))
            return false;
        if (leftTime >= 1)
            entry.Refresh(leftTime);
        else
        {
            End(entry, tellsEarlyEnd);
            table.Remove(key);
        }
        return true;
    }

    /// <summary>
    /// Raises the stop event directly and not through TimerComplete, so an early end does not
    /// complete an upgrade or maintenance on the player. An entry that has already completed raises
    /// nothing here.
    /// </summary>
    private void End(TimeInfo entry, bool tellsEarlyEnd)
    {
        if (tellsEarlyEnd && !entry.IsCompleted)
            TimerStopAction?.Invoke(entry);
        entry.Abandon();
    }

    /// <summary>
    /// The TimerID check protects an upgrade that holds the same ship id in mTimerDic. The entry
    /// leaves the table before the event, so listeners no longer find it.
    /// </summary>
    private void Cancel(TimeTable table, int key)
    {
        if (!table.TryGetValue(key, out var entry) || entry.TimerID != key)
            return;
        entry.Abandon();
        table.Remove(key);
        TimerCancleAction?.Invoke(entry);
    }

    private TimeInfo StartNormal(TimeInfo entry, int leftTime)
    {
        entry.StartTimer(leftTime);
        return Relay(entry);
    }

    private TimeInfo StartOver(TimeInfo entry, int leftTime)
    {
        entry.StartOverTimer(leftTime);
        return Relay(entry);
    }

    private TimeInfo Relay(TimeInfo entry)
    {
        entry.TimerStopAction += TimerComplete;
        entry.TimerUpdateAction += TimerUpdate;
        return entry;
    }

    private void TimerUpdate(TimeInfo entry, float leftTime) => TimerUpdateAction?.Invoke(leftTime, entry);

    /// <summary>
    /// With no subscriber a ship may go. With several, the last one's answer counts.
    /// </summary>
    private bool ConditionalOberTimerComplete(TimeInfo entry) => ConditionalTimerStopFunc?.Invoke(entry) ?? true;

    private void TimerComplete(TimeInfo entry)
    {
        TimerStopAction?.Invoke(entry);
        if (entry.TimerID != 0)
            RefreshSkillTechTimeDataComplete(entry);
    }

    private static void RefreshSkillTechTimeDataComplete(TimeInfo entry)
    {
        // For user id 700, keys 700 and 701 give 0 and 1 and complete the maintenance; an entry
        // for another user, such as 650, gives -50 and does nothing.
        if (entry.UseID == 0)
            Player.CompleteTechSkillUpgrade(entry.TimerID, complete: false);
        else if (entry.UseID - (int)Player.CurrentPlayerData.UserId is 0 or 1)
            Player.CompletePlayerMaintainTime(completeNow: false, toMaxDurable: false);
    }
}
