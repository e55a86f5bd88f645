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

    public PlanePropeller Engine => mEngine;
    public PlaneAI AIController => mAIController;
    public PlaneRadar Radar => mRadar;
    public ShipController HostShip { get; set; } = null!;
    public SkillData? BindingSkill { get; set; }
    public PlaneState State { get; set; }
    public bool IsVisble { get; set; }

    /// <summary>Those shot down stay in it.</summary>
    public PlaneCellController[] PlaneCells { get; set; } = [];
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
        Destroy(SceneObject, Kind == PlaneAIType.AIR_STRIKE ? 0 : GlobalDefine.PLANE_DEAD_DELAY_TIME);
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
        Destroy(SceneObject, GlobalDefine.PLANE_DEAD_DELAY_TIME);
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
        Destroy(SceneObject, GlobalDefine.PLANE_DEAD_DELAY_TIME);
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

    protected override void OnDestroy()
    {
        DestroyAimingCircle();
        if (mShipPlane != null && ReferenceEquals(mShipPlane.GetPlane(IntanceSeedId), this))
            mShipPlane.PlaneList.Remove(IntanceSeedId);
        if (CurrentBattle.Exists)
            BattleManager.sInstance.RemovePlane(this);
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
