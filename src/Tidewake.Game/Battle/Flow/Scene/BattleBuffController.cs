/*
 * Shows each buff point by three markers, in the scene, as a flag and on the map, and passes buff
 * counts to the counters of both sides. Init must come first, as it makes the pools and subscribes
 * to the battle manager; from then on the manager's messages drive everything. A dropped point
 * allocates its markers, an update switches their state, and a capture returns them to their
 * pools. The two dictionaries keyed by point id are filled and emptied together.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps the markers of the buff points, and the counters of each side's buffs, in step with the server.</summary>
public class BattleBuffController
{
    /// <summary>
    /// Any other status counts as inactive.
    /// </summary>
    private const uint ActiveStatus = 1;

    private readonly Dictionary<uint, UIPvpController.SeizeItem> mBuffSeizeItem = [];

    /// <summary>The buff that each point grants.</summary>
    private readonly Dictionary<uint, uint> mBuffDic = [];
    /// <summary>
    /// Keyed by buff id, unlike the two above, which go by point id.
    /// </summary>
    private readonly Dictionary<uint, UISeizeItem> mMyTeamBuffDic = [];
    private readonly Dictionary<uint, UISeizeItem> mRivalTeamBuffDic = [];
    private ObjectPool<UISceneSeizeItem> mBuffSceneSeizeItemPool = null!;
    private ObjectPool<UISceneSeizeFlagItem> mBuffSceneSeizeFlagItemPool = null!;
    private ObjectPool<UIMapSeizeItem> mBuffMapSeizeItemPool = null!;
    private Transform? mSceneSeizeFlagItemParent;
    private Transform? mMapSeizeItemParent;
    private int mBuffToActiveTime;
    private SceneInfoData? mSceneInfo;

    /// <summary>The counters by buff id. The panel that owns the controller fills both.</summary>
    public Dictionary<uint, UISeizeItem> MyTeamBuffDic => mMyTeamBuffDic;
    public Dictionary<uint, UISeizeItem> RivalTeamBuffDic => mRivalTeamBuffDic;

    private static BattleManager Battle => BattleManager.sInstance;

    public void Init(
        UISceneSeizeItem sceneItemPrefab,
        UISceneSeizeFlagItem flagItemPrefab,
        UIMapSeizeItem mapItemPrefab,
        Transform flagItemParent,
        Transform mapItemParent
    )
    {
        // Pools from an earlier Init are kept, along with their prefabs, while the parents and
        // scene data are taken afresh.
        mBuffSceneSeizeItemPool ??= new(sceneItemPrefab);
        mBuffSceneSeizeFlagItemPool ??= new(flagItemPrefab);
        mBuffMapSeizeItemPool ??= new(mapItemPrefab);
        (mSceneSeizeFlagItemParent, mMapSeizeItemParent) = (flagItemParent, mapItemParent);
        mSceneInfo = SceneManager.sInstance.CurrentSceneInfo?.SceneInfo;
        // Resets the time, so SetBuffToActiveTime only has effect when called after Init.
        mBuffToActiveTime = 0;
        // Each call subscribes once more, so UnRegisterMessage belongs between two calls of Init;
        // otherwise each message would be handled twice.
        RegisterMessage();
    }

    /// <summary>
    /// Reaches only the points dropped afterwards, since OnDropBuff hands the value to the markers
    /// as it sets them up.
    /// </summary>
    public void SetBuffToActiveTime(int seconds) => mBuffToActiveTime = seconds;

    public void RegisterMessage()
    {
        if (Battle == null)
            return;
        Battle.OnDropBuffListener += OnDropBuff;
        Battle.OnAcquireBuffListener += OnAcquireBuff;
        Battle.OnUpdateBuffListener += OnUpdateBuff;
        Battle.OnTeamBufferChange += OnTeamBufferChange;
    }

    public void UnRegisterMessage()
    {
        if (Battle == null)
            return;
        Battle.OnDropBuffListener -= OnDropBuff;
        Battle.OnAcquireBuffListener -= OnAcquireBuff;
        Battle.OnUpdateBuffListener -= OnUpdateBuff;
        Battle.OnTeamBufferChange -= OnTeamBufferChange;
    }

    private void OnDropBuff(drop_buff point)
    {
        var hud = InGameHudManager.sInstance;
        var place = new InSceneTransitionInfo(new())
        {
            Position = point.Pos.ToVector3(),
            SeizeRange = (int)point.SeizeRange,
        };
        var isActive = point.Status == ActiveStatus;

        var onSea = mBuffSceneSeizeItemPool.Allocate(hud.UI3DLayer?.Transform);
        onSea.Initialize(place, mBuffToActiveTime, null, true, isActive);

        var flag = mBuffSceneSeizeFlagItemPool.Allocate(mSceneSeizeFlagItemParent);
        flag.Initialize(place, mBuffToActiveTime, true);
        flag.SeizeItem.UpdateBuffState(point.BuffId, isActive);
        // Only an inactive point gets this figure. With a limitTime of 900, a CurrentTime of 200
        // and a BornTime of 600 it is 100; a missing scene row or clock counts as 0.
        if (!isActive)
            flag.UpdateBuffState(
                (mSceneInfo?.limitTime ?? 0) - (hud.BattleTime?.CurrentTime ?? 0) - (int)point.BornTime
            );

        var onMap = mBuffMapSeizeItemPool.Allocate(mMapSeizeItemParent);
        onMap.Initialize(place, mBuffToActiveTime, null, true);
        onMap.SeizeItem.UpdateBuffState(point.BuffId, isActive);

        mBuffSeizeItem[point.Id] = new()
        {
            sceneSeizeItem = onSea,
            flagSeizeItem = flag,
            mapSeizeItem = onMap,
        };
        // Kept because OnUpdateBuff needs the buff id again to refresh the flag and the map
        // marker.
        mBuffDic[point.Id] = point.BuffId;
    }

    private void OnAcquireBuff(acquire_buff capture)
    {
        // Both entries go before the markers are freed, so that a late update cannot reach markers
        // that are back in their pools. A capture of an unknown point frees nothing, yet may still
        // play the effect below.
        if (mBuffDic.Remove(capture.Id) && mBuffSeizeItem.Remove(capture.Id, out var markers))
        {
            mBuffSceneSeizeItemPool.Free(markers.sceneSeizeItem);
            mBuffSceneSeizeFlagItemPool.Free(markers.flagSeizeItem);
            mBuffMapSeizeItemPool.Free(markers.mapSeizeItem);
        }
        // In an arms race the whole side gains, and hears of it by its buff list.
        if (
            PlayerDataManager.sInstance.MatchManager.LastMatchInfo is { IsPveExistenceMode: true }
            && capture.Rd != null
        )
            Battle.GetShipController(capture.Rd.InstId)?.EffectController?.PlayAddBuffEffect();
    }

    private void OnUpdateBuff(update_buff point)
    {
        // An update for a point that was not announced, or has been captured, is ignored.
        if (!mBuffDic.TryGetValue(point.Id, out var buffId) || !mBuffSeizeItem.TryGetValue(point.Id, out var markers))
            return;
        var isActive = point.Status == ActiveStatus;
        markers.sceneSeizeItem?.UpdateBuffStatus(isActive);
        markers.flagSeizeItem?.SeizeItem.UpdateBuffState(buffId, isActive);
        markers.mapSeizeItem?.SeizeItem.UpdateBuffState(buffId, isActive);
    }

    private void OnTeamBufferChange(buffer_list buffs, bool isOwnSide)
    {
        foreach (var change in buffs.Boi)
        {
            // A buff without a counter on that side is skipped, effect included.
            if (
                change.Bi is not { } buff
                || !(isOwnSide ? mMyTeamBuffDic : mRivalTeamBuffDic).TryGetValue(buff.BufferId, out var counter)
            )
                continue;
            // The stack is handed over as the whole count, not as a step: a change with a stack of
            // 3 shows 3, whatever stood there before.
            counter.SetBuffCount(buff.Stack);
            // Every ship in the side's list plays the effect once per matching change, so two such
            // changes in one list play it twice.
            foreach (var ship in isOwnSide ? Battle.FriendlyShipList : Battle.EnemyShipList)
                ship.EffectController?.PlayAddBuffEffect();
        }
    }
}
