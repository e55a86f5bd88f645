/*
 * Runs the life of the drops on the sea, from their announcement to the pick-up effect on the ship
 * that took them. Start must come first, since it sizes the arrays that the rest index by buff id;
 * the models follow later through load callbacks. Server changes enter by OnResponseBuff, which
 * adds a drop or starts its removal, while UpdateDrops asks the server for drops in reach and
 * frees the finished ones. Both work on mHpRecovers, whose values are structs, so a changed copy
 * has to be stored back. Asking removes nothing: that waits for the Del change.
 */
using static Client.blood_status.Types;

namespace Tidewake.Game.Battle;

// The repair and buff drops. A drop's buff id is its index in the pools: 0 repairs, n is row n of the pick-up table.
public partial class ChijiCircleController
{
    public const float Height = 1.5f;
    public const float HpRingHeight = 0.1f;
    public const float HpRecoverShowHeight = 0;
    public const float VFX_Interval = 0.5f;
    public const float MsgSendInterval = 0.5f;
    public const int MsgFailMaxNum = 20;
    public const string EFFECT_HP_RECOVER_PREFAB = "Effect_hammer";
    public const string EFFECT_HAMMER_SHOW = "Effect_hammer_buff";
    public const string EFFECT_BUFF_DISAPPEAR = "Effect_GetHammer";

    private const string ModelFolder = "Prefab/Chiji/";
    private const float VanishEffectLife = 1.5f;
    private const float PickUpEffectLife = 3;
    private const float JumpTime = 0.6f;
    private const float JumpHeight = 1.5f;
    private const float ScaleOnLanding = 0.5f;
    private const uint DebugBuffTime = 200;

    private readonly Dictionary<BuffKey, HpBuffStruct> mHpRecovers = [];
    private readonly List<BuffKey> mToDeleteHpRecovers = [];

    /// <summary>Drops that were announced before their model had loaded.</summary>
    private readonly Dictionary<BuffKey, blood_status> mAwaitingModel = [];
    private readonly CountTimer mBuffShowTimer = new(0.5f);
    private ObjectPool?[] mBuffPools = [];
    private ObjectPool?[] mBuffShowPools = [];
    private ObjectPool? mBuffDisappearPool;
    private float[] mHpRecoverRadius = [];
    private float[] mHpRecoverRadiusSqr = [];
    private int mBuffShowDistanceSqr;
    private float mLastTime;

    public Dictionary<BuffKey, HpBuffStruct> HpRecovers => mHpRecovers;

    private static BattleManager Battle => BattleManager.sInstance;

    public void Start()
    {
        var settings = SystemConfigDataManager.sInstance;
        var pickUps = InBattlePickupManager.sInstance.PickupList;
        // The repair range goes first so that a buff id indexes the array directly: with a repair
        // range of 6 and rows of 5 and 8, the array is 6, 5, 8, and buff 2 gets 8.
        mHpRecoverRadius =
        [
            settings.GetValue(SYS_GM_E.SysGmChijiHpRecoverRadius),
            .. pickUps.Select(row => row.pick_range),
        ];
        // Squared once here, so that the reach test can compare squared distances without a root:
        // a range of 8 is kept as 64.
        mHpRecoverRadiusSqr = Array.ConvertAll(mHpRecoverRadius, radius => radius * radius);
        (mBuffPools, mBuffShowPools) = (new ObjectPool[pickUps.Count + 1], new ObjectPool[pickUps.Count + 1]);
        // The loads start only after the arrays have their size, because the callbacks write into
        // the slots.
        LoadPool(EFFECT_BUFF_DISAPPEAR, pool => mBuffDisappearPool = pool);
        LoadPools(0, EFFECT_HP_RECOVER_PREFAB, EFFECT_HAMMER_SHOW);
        foreach (var (index, row) in pickUps.Index())
            LoadPools(index + 1, row.model, row.get_buff);
        // Assigned rather than added, so it replaces whatever handler was set, and Destroy can let
        // go of it with a plain null.
        Battle.OnBufferChange = OnUpdateBuff;
        var showDistance = settings.GetValue(SYS_GM_E.SysGmChijiBuffGridSum);
        mBuffShowDistanceSqr = showDistance * showDistance;
    }

    public void Destroy()
    {
        // With nothing left waiting, a model that finishes loading after this places no drop.
        mAwaitingModel.Clear();
        Battle.OnBufferChange = null;
    }

    public void OnResponseBuff(blood_status_list changes)
    {
        foreach (var change in changes.BloodList)
        {
            // Any other status is passed over. A Del without a use record gives taker 0, which
            // removes the drop without a flight.
            if (change.Status == DBP_STATUS.Add)
                AddDrop(new(change.Id, change.Type), change);
            else if (change.Status == DBP_STATUS.Del)
                TakeDrop(new(change.Id, change.Type), change.UseRd?.InstId ?? 0);
        }
    }

    /// <summary>A success needs no answer here: the server removes the drop for everybody.</summary>
    public void OnResponseUseBuff(use_blood_rsp answer)
    {
        var key = new BuffKey(answer.Id, answer.Type);
        // A refusal that arrives after the drop has gone finds no entry and is ignored. The count
        // limits how often AskForDropsInReach tries again.
        if (answer.Ret == use_blood_rsp.Types.UBPR_RSP.Fail && mHpRecovers.TryGetValue(key, out var drop))
            mHpRecovers[key] = drop with { FailNum = drop.FailNum + 1 };
    }

    public void OnUpdateBuff(buffer_list buffs)
    {
        if (InGameHudManager.sInstance?.ChijiBuffContainer is not { } bar)
            return;
        foreach (var change in buffs.Boi)
        {
            // The list may hold buffs that come from elsewhere; only those whose id is the effect
            // of a pick-up row reach the bar.
            if (
                change.Bi is not { } buff
                || InBattlePickupManager.sInstance.GetPickupInfoByEffectID((int)buff.BufferId) == null
            )
                continue;
            if (change.Method == BUFFER_LIST_METHOD_E.BlmeAdd)
                bar.AddBuff((int)buff.BufferId, buff.Stack, buff.RemainTime);
            else if (change.Method == BUFFER_LIST_METHOD_E.BlmeUpdate)
                bar.UpdateBuff((int)buff.BufferId, buff.Stack, buff.RemainTime);
            else if (change.Method == BUFFER_LIST_METHOD_E.BlmeDelete)
                bar.DeleteBuff((int)buff.BufferId);
        }
    }

    /// <summary>
    /// Hides far drops by distance from the observed ship, which need not be the own one. Only the
    /// model is switched: the drop stays in mHpRecovers and can still be asked for.
    /// </summary>
    public void UpdateBuffShow()
    {
        if (Battle.ObservingShip == null)
            return;
        var watcher = Battle.ObservingShip.Trans.Position;
        foreach (var drop in mHpRecovers.Values)
            drop.Item.SetActive(Vector3.DistanceSquared(drop.Item.Transform.Position, watcher) < mBuffShowDistanceSqr);
    }

    /// <summary>
    /// With no match, FirstOrDefault yields a default struct whose Item is null, and the result is
    /// null rather than the origin.
    /// </summary>
    public Vector3? GetBufferPosition(int buffId) =>
        mHpRecovers
            .Values.FirstOrDefault(drop => drop.BuffType == DROP_TYPE.Buff && drop.BuffId == buffId)
            .Item?.Transform.Position;

    /// <summary>
    /// Drops in flight are included, but those still waiting for their model are not.
    /// </summary>
    public Vector3[] GetBufferPositions() =>
        [
            .. mHpRecovers
                .Values.Where(drop => drop.BuffType == DROP_TYPE.Buff)
                .Select(drop => drop.Item.Transform.Position),
        ];

    /// <summary>Makes believe that the own ship has taken a drop.</summary>
    public void DebugUseBuff(BuffKey key, HpBuffStruct drop)
    {
        TakeDrop(new(key.ID, drop.BuffType), Battle.AvatarShip?.InstanceId ?? 0);
        if (
            drop.BuffType != DROP_TYPE.Buff
            || InBattlePickupManager.sInstance.GetPickupInfoByBuffID(drop.BuffId) is not { } row
        )
            return;
        var buff = new buffer_info { BufferId = (uint)row.effect_id, RemainTime = DebugBuffTime };
        OnUpdateBuff(
            new()
            {
                Boi =
                {
                    new buffer_operate_info { Method = BUFFER_LIST_METHOD_E.BlmeAdd, Bi = buff },
                },
            }
        );
    }

    private static void LoadPool(string name, Action<ObjectPool> onLoaded) =>
        _ = new AssetLoadTask(ModelFolder + name, asset =>
        {
            if (asset is SceneObject model)
                onLoaded(new(model));
        });

    private void LoadPools(int index, string model, string pickUpEffect)
    {
        LoadPool(pickUpEffect, pool => mBuffShowPools[index] = pool);
        LoadPool(model, pool =>
        {
            // The pool has to be in its slot before the waiting drops are replayed, or AddDrop
            // would put them back among the waiting.
            mBuffPools[index] = pool;
            // ToList takes a copy first, since the loop removes entries from the dictionary that
            // it searches.
            foreach (var (key, drop) in mAwaitingModel.Where(waiting => waiting.Value.BuffId == index).ToList())
            {
                mAwaitingModel.Remove(key);
                AddDrop(key, drop);
            }
        });
    }

    private void AddDrop(BuffKey key, blood_status drop)
    {
        // A repeated announcement is ignored. An id equal to the row count is still valid, because
        // slot 0 belongs to repairs: three rows allow 0 to 3.
        if (mHpRecovers.ContainsKey(key) || drop.BuffId > InBattlePickupManager.sInstance.PickupList.Count)
            return;
        if (mBuffPools.ElementAtOrDefault((int)drop.BuffId) is not { } pool)
        {
            mAwaitingModel.TryAdd(key, drop);
            return;
        }
        var model = pool.Allocate(drop.Pos.ToVector3() with { Y = Height }, life: 0);
        // A pooled model may come back from an earlier flight shrunk to ScaleOnLanding and with
        // its parts hidden, so scale and visibility are both reset.
        model.Transform.LocalScale = Vector3.One;
        var item = model.GetComponent<ChijiHpItem>()!;
        item.SetChildVisibility(true);
        var ring = item.Ring.Transform;
        // The ring is one unit across at scale 1, so it takes the diameter: a range of 8 needs a
        // scale of 16.
        var diameter = 2 * mHpRecoverRadius[drop.BuffId];
        ring.LocalScale = new(diameter, diameter, ring.LocalScale.Z);
        ring.Position = ring.Position with { Y = HpRingHeight };
        // The fields left out start at zero, which means Valid, no taker, and no refusals.
        mHpRecovers.Add(
            key,
            new()
            {
                Item = model,
                BuffType = drop.Type,
                BuffId = drop.BuffId,
            }
        );
    }

    private void TakeDrop(BuffKey key, ulong takerId)
    {
        // A drop taken before its model loaded must leave the waiting list too, or it would appear
        // once the load is done.
        mAwaitingModel.Remove(key);
        if (!mHpRecovers.TryGetValue(key, out var drop))
            return;
        var model = drop.Item.Transform;
        model.GetComponent<ChijiHpItem>()!.SetChildVisibility(false);
        mBuffDisappearPool?.Allocate(model.Position, VanishEffectLife);
        // A taker that is unknown or out of sight gets no flight. ShipUseId then stays 0, so
        // RemoveFinishedDrops shows no pick-up effect that would give the ship's place away.
        if (takerId == 0 || Battle.GetShipController(takerId) is not { Materials.VisibleInSight: true } taker)
        {
            Invalidate(key);
            return;
        }
        // Animate keeps AskForDropsInReach from asking again during the flight. The jump aims at
        // where the taker is now and does not follow the ship.
        mHpRecovers[key] = drop with { Status = HpRecoverStatus.Animate, ShipUseId = takerId };
        model.TweenScale(ScaleOnLanding, JumpTime).WithEase(Ease.InOutSine);
        model
            .TweenJump(taker.Trans.Position, JumpHeight, 1, JumpTime)
            .WithEase(Ease.InOutSine)
            .OnComplete(() => Invalidate(key));
    }

    /// <summary>
    /// Only marks the drop. RemoveFinishedDrops does the removal, so this can be called from a
    /// tween's end without touching the set of keys.
    /// </summary>
    private void Invalidate(BuffKey key)
    {
        if (mHpRecovers.TryGetValue(key, out var drop))
            mHpRecovers[key] = drop with { Status = HpRecoverStatus.Invalid };
    }

    private void UpdateDrops()
    {
        if (Battle.AvatarShip is { } own)
        {
            // A sunk ship asks for nothing, but finished drops are still cleared away.
            if (own.IsAlive())
                AskForDropsInReach(own.Trans.Position);
            RemoveFinishedDrops();
        }
        if (Time.Now - mLastTime > VFX_Interval)
        {
            mLastTime = Time.Now;
            mBuffDisappearPool?.Update();
            foreach (var pool in mBuffShowPools)
                pool?.Update();
        }
        if (mBuffShowTimer.IsReady())
            UpdateBuffShow();
    }

    private void AskForDropsInReach(Vector3 position)
    {
        // A sunk player leaves a repair drop under their own id, and may not take it.
        var ownWreckage = new BuffKey(PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0, DROP_TYPE.Blood);
        foreach (var (key, drop) in mHpRecovers)
        {
            // A drop is asked for at once when Valid, and again when more than half a second has
            // passed since the last request. After 20 refusals it is left alone: one sent at 10.0
            // with 3 refusals is due again after 10.5, one with 20 is not.
            var isDue =
                drop.Status == HpRecoverStatus.Valid
                || (
                    drop is { Status: HpRecoverStatus.MessageSent, FailNum: < MsgFailMaxNum }
                    && Time.Now - drop.MsgSentTime > MsgSendInterval
                );
            if (
                !isDue
                || key == ownWreckage
                || Vector3.DistanceSquared(drop.Item.Transform.Position, position) >= mHpRecoverRadiusSqr[drop.BuffId]
            )
                continue;
            // Overwriting the value of an existing key leaves the enumeration valid; adding a key
            // here would break it.
            mHpRecovers[key] = drop with { Status = HpRecoverStatus.MessageSent, MsgSentTime = Time.Now };
            NetworkManager.sInstance.Send(
                new use_blood_req
                {
                    Id = key.ID,
                    Pos = position.ToMapPos(),
                    Type = drop.BuffType,
                }
            );
        }
    }

    private void RemoveFinishedDrops()
    {
        // Keys are gathered first and removed in a second pass, so the dictionary is not changed
        // while it is read.
        mToDeleteHpRecovers.Clear();
        foreach (var (key, drop) in mHpRecovers)
        {
            if (drop.Status == HpRecoverStatus.Invalid)
                mToDeleteHpRecovers.Add(key);
        }
        foreach (var key in mToDeleteHpRecovers)
        {
            mHpRecovers.Remove(key, out var drop);
            // The pool cannot be null here, since AddDrop enters a drop only after allocating its
            // model from this very slot.
            mBuffPools[drop.BuffId]!.Free(drop.Item);
            if (drop.ShipUseId != 0 && Battle.GetShipController(drop.ShipUseId) is { } taker)
                ShowPickUp(drop, taker);
        }
    }

    private void ShowPickUp(HpBuffStruct drop, ShipController taker)
    {
        var isRepair = drop.BuffType == DROP_TYPE.Blood;
        taker.EffectController?.PlayChijiHpRecoverEffect(isRepair);
        // Repairs use slot 0. If the effect has not loaded, the slot is null and the pick-up goes
        // without it.
        var effect = mBuffShowPools[isRepair ? 0 : drop.BuffId]?.Allocate(taker.Trans, PickUpEffectLife);
        effect?.Transform.Position = taker.Trans.Position with { Y = HpRecoverShowHeight };
        // Only a taker under manual control makes a sound, so pick-ups by other ships stay silent.
        if (taker.AIController?.ControlType == ShipAIType.MANNUAL_CONTROL)
            Sounds.Play(isRepair ? "chiji_fix" : "chiji_buff");
    }
}
