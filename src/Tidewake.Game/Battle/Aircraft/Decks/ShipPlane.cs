/*
 * Keeps a deck's settings, its current squadron and its stock of planes, which the launch code of
 * the same class works with. InitProperty reads the values of the plane, and Update follows the
 * gun sight and makes parts ahead. A deck launch subtracts its planes from
 * MountGroup.PlaneLimitAmount; LandFallPlane and PlaneLeave add the returning ones through
 * TakeBack. The size of the next squadron is a stored number, so UpdateAvaSpawnPlaneCellAmount
 * runs before a launch and again after a return.
 */
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

/// <summary>A deck or an airfield: launches one squadron at a time and takes it back.</summary>
public partial class ShipPlane : ShipMount
{
    private const int DeckSettings = 7;
    private const int CommonCoolDownSetting = 1;
    private const float LocalCommonCoolDown = 2;

    public Action<ShipPlane>? OnPlaneTakeOff;
    public Action<ShipPlane>? OnPlaneLandFall;

    /// <summary>The model of one plane, below "Prefab/Plane/".</summary>
    public string? PlaneCellName;

    /// <summary>The deck slots. A squadron never has more planes than these.</summary>
    public Transform[] PlaneCellAnchorPos = [];
    /// <summary>
    /// Seconds between two starts, and the unit of the flight times in FlyToFormation. Three planes
    /// at 0.8 start at 0, 0.8 and 1.6 and fly for 3.2, 2.4 and 1.6 seconds, so all arrive at 3.2.
    /// </summary>
    public float TakeOffIntervalTime = 0.8f;

    /// <summary>Seconds that a float plane takes from its catapult to its cruising height.</summary>
    public float FlyAwayTime = 5;

    /// <summary>How far ahead of the mount the planes form up.</summary>
    public float EditorDistance = GlobalDefine.CV_PLANE_FLY_DISTANCE;
    public Vector3 LandFallPoint = new(0, 1.5f, -10);
    /// <summary>
    /// Holds only until InitOnStart, which overwrites it from GlobalDefine, as it does
    /// EditorDistance and MaxRange.
    /// </summary>
    public float NormalFlyHeight = 15;
    public float PlaneNormalAngularSpeed = GlobalDefine.PLANE_ANGULAR_SPEED;
    public float PlaneAccSpeed = 8;
    public float MinRange = 0.1f;
    public float MaxRange = GlobalDefine.PLANE_FLY_MAX_RANGE;

    protected PlaneController? mPlaneHost;

    // Outlasts mPlaneHost, so that a take-off goes on when the carrier sinks.
    protected PlaneController? mTempPlaneHost;
    protected Vector3 mTargetPos;
    protected ShipController? mSkillTarget;
    protected PlaneCellProperty? mPlaneProperty;

    private readonly Dictionary<int, PlaneController> mPlaneList = new(3);
    private npc_attack_begin? mNpcAttackBegin;
    private float mSqrDistanceToTarget;
    private float mSqrMinRange;
    /// <summary>
    /// Set by UpdateAvaSpawnPlaneCellAmount and not by the launch itself: with 5 planes in stock
    /// and 4 slots it is 4, and stays 4 for SpawnPlane after the stock has dropped to 1.
    /// </summary>
    private int mCurrAvaPlaneCellAmount;
    private bool mIsSelectPlane;

    /// <summary>The squadron of the last launch, for as long as it counts as out.</summary>
    public PlaneController? PlaneHost => mPlaneHost != null ? mPlaneHost : null;

    /// <summary>All its squadrons that still exist, by their <see cref="PlaneController.IntanceSeedId"/>.</summary>
    public Dictionary<int, PlaneController> PlaneList => mPlaneList;
    public npc_attack_begin? NpacAttackBegin => mNpcAttackBegin;
    public PlaneCellProperty? CellProperty => mPlaneProperty;

    /// <summary>How many planes the next squadron will have.</summary>
    public int CurrentAvaPlaneCellAmount => mCurrAvaPlaneCellAmount;

    /// <summary>The number that the HUD shows for this deck, from 1.</summary>
    public int ShowMountGroupId { get; set; }
    public float CoolDownTime => mPlaneProperty?.CoolDownTime ?? 0;
    public float TargetCircleRadius => mPlaneProperty?.TargetCircleRadius ?? 0;
    public float PlaneNormalSpeed => mPlaneProperty?.Speed ?? 0;
    public ShipPlaneListener? PlaneListener => mMountListener as ShipPlaneListener;

    /// <summary>
    /// Grows with the size of the next squadron: a SupplyTime of 5 and 4 planes give 20 seconds. It
    /// is 0 before the property is read.
    /// </summary>
    private float ResupplyTime => (mPlaneProperty?.SupplyTime ?? 0) * mCurrAvaPlaneCellAmount;

    public PlaneController? GetPlane(int id) => mPlaneList.GetValueOrDefault(id);

    public int GetPlaneCellAliveAmount()
    {
        // Sums over every listed squadron, so earlier launches that are still in the air count
        // too.
        var amount = 0;
        foreach (var squadron in mPlaneList.Values)
            amount += squadron.AliveAmount;
        return amount;
    }

    public PlaneAIType GetPlaneAIType() =>
        MountGroupId switch
        {
            PLANE_BOMBER => PlaneAIType.BOMBER,
            PLANE_FIGHTER => PlaneAIType.FIGHTER,
            PLANE_DIVE => PlaneAIType.DIVE,
            PLANE_SEA_FINGHTER => PlaneAIType.SEA_FIGHTER,
            PLANE_SEA_SCOUT => PlaneAIType.SEA_SCOUT,
            AIR_STRIKE => PlaneAIType.AIR_STRIKE,
            PLANE_TAS_BOMBER => PlaneAIType.TAS_BOMBER,
            PLANE_TAS_DIVE => PlaneAIType.TAS_DIVE,
            _ => PlaneAIType.COUNT,
        };

    /// <summary>
    /// Adding MountId keeps mounts apart that launch with the same seed: seed 1000 on mount 3 gives
    /// 1003. Without a launch order it falls back to Seed.
    /// </summary>
    public int GetCurrentPlaneInstanceId() => AttackBegin is { } launch ? (int)launch.RandSeed + MountId : Seed;

    public void SelectPlane(bool isSelect)
    {
        // Remembered as well as passed on, because SpawnPlane gives it to the radar of the next
        // squadron.
        mIsSelectPlane = isSelect;
        PlaneHost?.SelectPlane(isSelect);
    }

    public void ClearReadyCd()
    {
        if (PlaneListener is { CurrentReadyCD: > 0 } listener)
            listener.CurrentReadyCD = 0;
    }

    public void OnRemoteDisconnected()
    {
        foreach (var squadron in mPlaneList.Values)
            squadron.OnRemoteDisconnected();
    }

    public virtual bool IsPlaneAttacking() => PlaneHost is { CanBeAttacked: true };

    public virtual bool IsTargetInDisRange() => true;

    /// <summary>
    /// Compares squares to spare a root. MinRange is squared once, in InitOnStart, so a later
    /// change of it has no effect here.
    /// </summary>
    public virtual bool IsTargetGreaterDisRange() => mSqrDistanceToTarget >= mSqrMinRange;

    public override void OnHostDead()
    {
        base.OnHostDead();
        foreach (var squadron in mPlaneList.Values)
            squadron.HostShipDead = true;
        mPlaneHost = null;
    }

    public override void InitProperty()
    {
        base.InitProperty();
        PlaneNormalAngularSpeed = GlobalDefine.PLANE_ANGULAR_SPEED;
        // Must come before the next two steps: CoolDownTime and ResupplyTime are both 0 while
        // there is no property.
        ReadPlaneProperty();
        PlaneListener?.CoolDownTime = CoolDownTime;
        SetMountStartCDOnInit();
    }

    /// <summary>A second wing has to be brought up first, unless the ship keeps it ready.</summary>
    public void SetMountStartCDOnInit()
    {
        if (MountGroup is not { IsPlaneMountTASGroup: true })
            return;
        UpdateAvaSpawnPlaneCellAmount();
        // A TasCdReset of 0 leaves the full resupply time, and 1 leaves none.
        PlaneListener?.CurrentReadyCD = ResupplyTime * Math.Abs(1 - mHost.ShipProperty.ShipInfo.TasCdReset);
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        // The property takes the new value first, since CoolDownTime on the next line is read from
        // it.
        mPlaneProperty?.SyncProperty(attrType, attrValue);
        PlaneListener?.UpdateCoolDownTime(CoolDownTime);
        NotifyPropertyChanged(attrType, attrValue);
    }

    public virtual void UpdateAvaSpawnPlaneCellAmount()
    {
        if (MountGroup != null)
            mCurrAvaPlaneCellAmount = Math.Min(MountGroup.PlaneLimitAmount, PlaneCellAnchorPos.Length);
    }

    /// <summary>A squadron flies off the map. Those of a second wing take their planes with them.</summary>
    public virtual void PlaneLeave(PlaneController? plane)
    {
        // Even with 0 planes returning, TakeBack has to run: it frees the deck and starts the
        // resupply time.
        if (CanTakeBack(plane))
            TakeBack(plane, MountGroup.IsPlaneMountTASGroup ? 0 : plane.AliveAmount);
    }

    public virtual void LandFallPlane(PlaneController? plane)
    {
        if (!CanTakeBack(plane))
            return;
        TakeBack(plane, plane.AliveAmount);
        OnPlaneLandFall?.Invoke(this);
    }

    public virtual void OnPlaneDead(GameUnit unit)
    {
        // The stock needs no correction, as a deck subtracts its planes at launch. The loss of an
        // earlier squadron leaves the current one in place.
        if (unit == mPlaneHost)
            mPlaneHost = null;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        EditorDistance = GlobalDefine.CV_PLANE_FLY_DISTANCE;
        if (mHost == null)
        {
            Enabled = false;
            return;
        }
        mSqrMinRange = MinRange * MinRange;
        MaxRange = GlobalDefine.PLANE_FLY_MAX_RANGE;
        NormalFlyHeight = GlobalDefine.PLANE_FLY_HEIGHT;
    }

    protected override void CreateMountListener() =>
        mMountListener = new ShipPlaneListener(
            this,
            CurrentBattle.IsLocal
                ? LocalCommonCoolDown
                : SystemConfigDataManager.sInstance.GetValue(DeckSettings, CommonCoolDownSetting)
        );

    protected override void Update()
    {
        base.Update();
        if (mHost != null && mHost.IsAlive() && mMountListener != null)
            UpdateTargetPos();
        MakePartsAhead();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mParts?.Destroy();
    }

    protected virtual void UpdateTargetPos()
    {
        // Without a gun sight the last target and distance stay as they were.
        if (GunSightController.sInstance == null)
            return;
        mTargetPos = GunSightController.sInstance.CurrentSightPosition;
        mSqrDistanceToTarget = (mTargetPos - mHost.Trans.Position).Flat.LengthSquared();
    }

    protected PlaneCellProperty ReadPlaneProperty()
    {
        // A squadron in the air stops being the current one here; when it lands, its planes still
        // return, but TakeBack then sets no resupply time.
        mPlaneHost = null;
        mPlaneProperty = new PlaneCellProperty();
        mPlaneProperty.InitFromShip(this);
        return mPlaneProperty;
    }

    protected bool CanTakeBack([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] PlaneController? plane) =>
        plane != null && plane.IsAlive() && mHost.IsAlive();

    /// <summary>
    /// The sum is made in long because int.MaxValue plus 1 would wrap to a negative stock; the cap
    /// keeps it at int.MaxValue.
    /// </summary>
    private void TakeBack(PlaneController plane, int returningPlanes)
    {
        // Float planes have the largest allowance that there is.
        MountGroup.PlaneLimitAmount = (int)Math.Min((long)MountGroup.PlaneLimitAmount + returningPlanes, int.MaxValue);
        // Has to precede ResupplyTime below, which uses the new count: with 1 in stock, 3
        // returning and 4 slots, the wait is for 4 planes.
        UpdateAvaSpawnPlaneCellAmount();
        // An earlier squadron returns its planes but must not restart the wait or clear the one
        // launched after it.
        if (plane != mPlaneHost)
            return;
        PlaneListener?.CurrentReadyCD = ResupplyTime;
        mPlaneHost = null;
    }
}
