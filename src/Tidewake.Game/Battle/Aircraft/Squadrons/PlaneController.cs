namespace Tidewake.Game.Battle;

/// <summary>A squadron: planes that fly, attack and return as one unit.</summary>
public partial class PlaneController : GameUnit
{
    /// <summary>An order from the server, or a change of course that its tasks must follow as if it were one.</summary>
    public Action<PlaneAttackType>? OnRemoteAttackUpdate;
    public Action<GameUnitCollider>? OnPlaneHitObjectListener;
    public Action<DamageInfo>? OnPlaneBeHurtListener;
    public Action<GameUnit>? OnPlaneCellDeadListener;

    /// <summary>After each report to the server.</summary>
    public Action<PlaneAttackType>? OnPlaneAttackTypeListener;

    /// <summary>The template of one plane.</summary>
    public PlaneCellController PlaneCell = null!;
    public OnPlaneCamera? PlaneCamera;

    /// <summary>The places in the formation. The first is the leader's, and stays empty in a squadron of even size.</summary>
    public Transform[] CellPointArray = [];

    private PlanePropeller mEngine = null!;
    private PlaneAI mAIController = null!;
    private PlaneRadar mRadar = null!;
    private PlaneComponent[] mComponentList = [];
    private ShipPlane mShipPlane = null!;
    private Collider? mCollider;
    private bool mHasLanded;

    // A squadron of a bot's deck goes back to the deck's pool whole, planes and all, when its flight is over.
    private PlaneCellController[] mKeptPlanes = [];
    private PlaneCellController[]?[] mCrews = [];
    private bool mIsEnding;
    private bool mIsBackFromPool;

    public PlanePropeller Engine => mEngine;
    public PlaneAI AIController => mAIController;
    public PlaneRadar Radar => mRadar;
    public ShipController HostShip { get; set; } = null!;
    public SkillData? BindingSkill { get; set; }
    public PlaneState State { get; set; }
    public bool IsVisble { get; set; }

    /// <summary>Those shot down stay in it.</summary>
    public PlaneCellController[] PlaneCells { get; set; } = [];

    /// <summary>The copies made ahead for its deck, which its planes, models and weapons are taken from.</summary>
    internal SquadronParts? Parts { get; set; }
    public PlaneAimingCircle? PlaneAimingCircle { get; set; }
    public PlaneAnimator? Animatior { get; set; }
    public bool HostShipDead { get; set; }

    /// <summary>What it last reported.</summary>
    public PlaneAttackType ShipPlaneAttackType { get; set; }

    /// <summary>Its key in its mount's list and in messages.</summary>
    public int IntanceSeedId { get; set; }
    public int ShipPlaneMountId { get; set; }
    public int AliveAmount { get; set; }

    /// <summary>Milliseconds by which another player's torpedo drop is thought to be late.</summary>
    public uint DelayServerTime { get; set; }

    /// <summary>Setting it readies the squadron and its planes for flying from that mount.</summary>
    public ShipPlane ShipPlaneMount
    {
        get => mShipPlane;
        set => TakeOrdersFrom(value);
    }

    public float Hp => SumOverPlanes(static plane => plane.CellProperty.Hp);
    public float CurrentHp => SumOverPlanes(static plane => plane.IsAlive() ? plane.CellProperty.CurrentHp : 0);
    public virtual bool CanBeAttacked => State is not (PlaneState.FLYAWAY or PlaneState.DEAD or PlaneState.LANDFALL);

    /// <summary>It has made its attack.</summary>
    public virtual bool IsAttacked => mAIController.IsAttacked;

    private PlaneAIType Kind => mAIController.ControlType;
    private IEnumerable<PlaneCellController> LivePlanes => PlaneCells.Where(static plane => plane.IsAlive());

    public override bool IsAlive() => State != PlaneState.DEAD;

    public T? GetPlaneComponent<T>()
        where T : PlaneComponent => mComponentList.OfType<T>().FirstOrDefault();

    public Transform AnchorOf(int planeIndex) => CellPointArray[planeIndex + 1 - PlaneCells.Length % 2];

    public PlaneCellController? GetFirstAliveCell() => LivePlanes.FirstOrDefault();

    /// <summary>The same plane on every client.</summary>
    public PlaneCellController? GetRandomAliveCell(int seed)
    {
        var planes = LivePlanes.ToArray();
        if (planes.Length == 0)
            return null;
        SharedRandom.Seed(seed);
        return planes[SharedRandom.Range(0, planes.Length)];
    }

    public string GetPlaneHps() =>
        string.Join(
            ", ",
            PlaneCells.Select((plane, i) => FormattableString.Invariant($"{i}:{plane.CellProperty.CurrentHp:G7}"))
        );

    /// <summary>Takes the planes over from the mount, once all are in the air.</summary>
    public virtual void StartBattle()
    {
        mTrans.SetParent(null);
        if (Kind != PlaneAIType.AIR_STRIKE && PlaneCells is [var first, ..])
            mTrans.SetPose(first.Trans.Position, Quaternion.Euler(0, first.Trans.EulerAngles.Y, 0));
        for (var i = 0; i < PlaneCells.Length; i++)
        {
            Util.ResetTransform(PlaneCells[i].Trans, AnchorOf(i));
            PlaneCells[i].OnObjectDeadListener += OnPlaneCellDead;
        }
        (AliveAmount, State) = (PlaneCells.Length, PlaneState.BATTLING);
        if (mAIController.IsManual && Kind != PlaneAIType.AIR_STRIKE)
            PlayCamFollowPlaneAnim();
        NotifyAttackUpdate(PlaneAttackType.UPDATE);
        mCollider?.Enabled = true;
    }

    public bool CanTrigger() => Array.Exists(PlaneCells, static plane => plane.IsAlive() && plane.CanTrigger());

    /// <summary>Every live plane fires, or flies into the target if that is a boss.</summary>
    public virtual void Trigger()
    {
        var boss = mAIController.DesiredTarget is ShipController { AIController.IsBoss: true } ship ? ship : null;
        var rank = 0;
        foreach (var plane in LivePlanes)
        {
            if (boss != null)
                boss.ShipCollider?.OnHit(plane, plane.Trans.Position);
            else
                plane.Trigger(rank++);
        }
    }

    public void SelectPlane(bool isSelect) => mRadar.SelectPlane(isSelect);

    public virtual void GenerateAimingCircle()
    {
        if (mAIController.IsManual && Kind.IsBomber && mShipPlane != null)
            _ = new AssetLoadTask(PlaneTemplates.AimingCirclePath, OnAimingCircleLoaded);
    }

    public void DestroyAimingCircle()
    {
        if (PlaneAimingCircle != null)
            Destroy(PlaneAimingCircle.SceneObject);
    }

    public void PlayCamPlaneLaunchAnim() => Camera()?.PlayPlaneLaunchAnim();

    public void PlayCamFollowPlaneAnim() => Camera()?.PlayFollowPlaneAnim();

    public void PlayCamBomberAttackAnim(Vector3 targetPos) => Camera()?.PlayBomberAttackAnim(targetPos);

    public void ShowCamAnim() => Camera()?.Show();

    public void UpdatePlaneCellDead()
    {
        AliveAmount = LivePlanes.Count();
        if (AliveAmount == 0 && IsAlive())
            SyncDeath();
    }

    public override void OnDead()
    {
        base.OnDead();
        (State, AliveAmount) = (PlaneState.DEAD, 0);
        MakeDeckWait();
        foreach (var plane in LivePlanes)
            plane.SyncDeath();
        foreach (var component in mComponentList)
            component.OnHostDead();
        if (PlaneAimingCircle != null)
            PlaneAimingCircle.OnHostDead();
        mAIController.AIEnabled = false;
        EndFlight(Kind == PlaneAIType.AIR_STRIKE ? 0 : GlobalDefine.PLANE_DEAD_DELAY_TIME);
    }

    /// <summary>Ends a squadron that has flown off the map. Nobody is credited with its planes.</summary>
    public virtual void NotifyAutoDead()
    {
        if (!IsAlive())
            return;
        foreach (var plane in LivePlanes)
        {
            if (Kind == PlaneAIType.AIR_STRIKE)
                plane.DeadWithNotify();
            else
                plane.NotifyDead(HostShip.Attribute.Data);
        }
        EndFlight(GlobalDefine.PLANE_DEAD_DELAY_TIME);
    }

    public void TasDoLeave()
    {
        if (Kind.IsSecondWing)
            mShipPlane.PlaneLeave(this);
    }

    public void LandFall()
    {
        // Another player's squadron lands here and again on its owner's word; its planes must count once.
        if (mHasLanded)
            return;
        mHasLanded = true;
        mShipPlane.LandFallPlane(this);
        mAIController.AIEnabled = false;
        SceneObject.SetActive(false);
        EndFlight(GlobalDefine.PLANE_DEAD_DELAY_TIME);
    }

    /// <summary>
    /// Puts a squadron whose flight is over back into its deck's pool: inactive, counted as dead by whoever still holds
    /// it, and with nothing left of the flight. Its planes keep their models and weapons.
    /// </summary>
    internal void Stow()
    {
        if (mKeptPlanes.Length == 0)
            mKeptPlanes = PlaneCells;
        LeaveTheBattle();
        SceneObject.SetActive(false);
        mTrans.SetParent(null);
        (State, AliveAmount, HostShipDead, BindingSkill, IsVisble) = (PlaneState.DEAD, 0, false, null, false);
        (ShipPlaneAttackType, DelayServerTime) = (default, 0);
        (OnRemoteAttackUpdate, OnPlaneHitObjectListener, OnPlaneBeHurtListener) = (null, null, null);
        (OnPlaneCellDeadListener, OnPlaneAttackTypeListener) = (null, null);
        ForgetListeners();
        mCollider?.Enabled = false;
        mAIController.ForgetFlight();
        mEngine.ForgetFlight();
        mRadar.ForgetFlight();
        // Its planes go with it, also those that were still on the deck, and their trails go out.
        foreach (var plane in mKeptPlanes)
        {
            plane.SceneObject.SetActive(false);
            plane.Trans.SetParent(mTrans, keepWorldPose: false);
            plane.ForgetFlight();
        }
    }

    /// <summary>How many planes it has kept from its first flight.</summary>
    internal int KeptPlanes => mKeptPlanes.Length;

    /// <summary>Takes off again from the pool with this many of its planes, as a squadron just made would.</summary>
    /// <param name="onLoaded">Called in the next frame, as for a squadron whose model is in memory.</param>
    internal void Relaunch(int planes, Action onLoaded)
    {
        if (mCrews.Length <= mKeptPlanes.Length)
            mCrews = new PlaneCellController[]?[mKeptPlanes.Length + 1];
        PlaneCells = planes == mKeptPlanes.Length ? mKeptPlanes : mCrews[planes] ??= mKeptPlanes[..planes];
        for (var i = 0; i < mKeptPlanes.Length; i++)
            mKeptPlanes[i].SceneObject.SetActive(i < planes);
        foreach (var plane in PlaneCells)
            plane.Rejoin();
        (State, mHasLanded, mIsEnding, mIsBackFromPool) = (PlaneState.FLYAWAY, false, false, true);
        mTrans.ResetLocalPose();
        SceneObject.SetActive(true);
        IsVisble = HostShip != null && HostShip.AIController.IsInSameSide(CurrentBattle.Avatar);
        Invoke(onLoaded, 0);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        InitComponents();
        mCollider = GetComponent<Collider>();
        mCollider?.Enabled = false;
    }

    protected virtual void InitComponents()
    {
        mAIController = GetComponent<PlaneAI>()!;
        mEngine = GetComponent<PlanePropeller>()!;
        mRadar = GetComponent<PlaneRadar>()!;
        mComponentList = GetComponents<PlaneComponent>();
        foreach (var component in mComponentList)
            component.Host = this;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        IsVisble = HostShip != null && HostShip.AIController.IsInSameSide(CurrentBattle.Avatar);
    }

    protected override void OnDestroy() => LeaveTheBattle();

    private void LeaveTheBattle()
    {
        DestroyAimingCircle();
        if (mShipPlane != null && ReferenceEquals(mShipPlane.GetPlane(IntanceSeedId), this))
            mShipPlane.PlaneList.Remove(IntanceSeedId);
        if (CurrentBattle.Exists)
            BattleManager.sInstance.RemovePlane(this);
    }

    // Ends the flight after the delay: back into the deck's pool, or destroyed where the deck keeps none.
    private void EndFlight(float delay)
    {
        if (delay <= 0 || mShipPlane == null || !mShipPlane.KeepsSquadrons)
        {
            Destroy(SceneObject, delay);
            return;
        }
        if (mIsEnding)
            return;
        mIsEnding = true;
        Invoke(GoBackToDeck, delay);
    }

    private void GoBackToDeck()
    {
        if (mShipPlane == null || !mShipPlane.Keep(this))
            Destroy(SceneObject);
    }

    private OnPlaneCamera? Camera() => PlaneCamera != null ? PlaneCamera : null;

    private void TakeOrdersFrom(ShipPlane mount)
    {
        (mShipPlane, ShipPlaneMountId, IntanceSeedId) = (mount, mount.MountId, mount.GetCurrentPlaneInstanceId());
        (mEngine.AngularSpeed, mEngine.Speed, mEngine.AccSpeed) = (
            mount.PlaneNormalAngularSpeed,
            mount.PlaneNormalSpeed,
            mount.PlaneAccSpeed
        );
        BindingSkill = mount.BindingSkill;
        if (Kind.IsStrikePlane)
            (mAIController.TargetPosRadius, mAIController.AttackRange) = (
                mount.TargetCircleRadius,
                2 * mount.TargetCircleRadius
            );
        mAIController.NormalFlyHeight = mount.NormalFlyHeight;
        var numbered = 0;
        foreach (var plane in PlaneCells)
        {
            plane.CellProperty.InitFromShip(mount);
            NumberShots(plane, ref numbered);
        }
        AliveAmount = PlaneCells.Length;
        mount.PlaneList[IntanceSeedId] = this;
        if (!mIsBackFromPool)
            return;
        // What its components did when it was first made, now that it knows its mount.
        mIsBackFromPool = false;
        mEngine.StartFlight();
        mRadar.StartFlight();
        foreach (var plane in PlaneCells)
            plane.StartFlight();
    }

    // A bot's planes count down through the guns of its order; a player's count up from the launch's seed.
    private void NumberShots(PlaneCellController plane, ref int numbered)
    {
        var ammo = plane.CellProperty.GetAmmoValue();
        if (mShipPlane.NpacAttackBegin is { GunAmount: > 0 } order)
        {
            plane.AttackCellIndex = plane.KillBulletIndex = mShipPlane.TriggerIndex + (int)--order.GunAmount * ammo;
            return;
        }
        var offset = numbered++ * ammo;
        plane.AttackCellIndex = Salvo.IndexOffset(ShipPlaneMountId) + mShipPlane.Seed + offset;
        if (mShipPlane.AttackBegin is { BulletIndex: [var first, ..] })
            plane.KillBulletIndex = (int)first + offset;
        // A bot's planes beyond the rounds of its order are told apart by their attack index, which every client
        // numbers alike, and not all by the one index 0.
        else if (mShipPlane.NpacAttackBegin != null)
            plane.KillBulletIndex = plane.AttackCellIndex;
    }

    private void MakeDeckWait()
    {
        if (
            mShipPlane == null
            || mShipPlane.PlaneHost != this
            || Kind == PlaneAIType.AIR_STRIKE
            || mShipPlane.CellProperty is not { } planes
        )
            return;
        mShipPlane
            .PlaneListener
            ?.CurrentReadyCD = planes.SupplyTime * (Kind.IsSecondWing ? 1 : planes.DeathPunish) * PlaneCells.Length;
    }

    private void OnAimingCircleLoaded(EngineObject? asset)
    {
        if (asset is not SceneObject template || IsDestroyed)
            return;
        PlaneAimingCircle = Instantiate(template).GetComponent<PlaneAimingCircle>()!;
        PlaneAimingCircle.Host = this;
        PlaneAimingCircle.Name = "Plane_AnimingCircle_" + mShipPlane.Seed;
    }

    private void OnPlaneCellDead(GameUnit plane) => OnPlaneCellDeadListener?.Invoke(plane);

    private float SumOverPlanes(Func<PlaneCellController, float> value)
    {
        var sum = 0f;
        foreach (var plane in PlaneCells)
            sum += value(plane);
        return sum;
    }
}
