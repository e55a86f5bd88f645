namespace Tidewake.Game.Battle;

/// <summary>What a squadron means to do. Its behaviour tree, the sights and the server's orders all meet here.</summary>
public class PlaneAI : PlaneComponent
{
    public Action<move_info>? OnRemoteControl;

    /// <summary>Who controls the carrier.</summary>
    public ShipAIType ShipControlType = ShipAIType.COUNT;
    public PlaneAIType ControlType;

    /// <summary>An air strike's run: the foot of its descent, the two ends of the area, and where it vanishes.</summary>
    public Vector3 DownFlyTargetPos,
        PreAttackTargetPos,
        AttackTargetPos,
        LeaveTargetPos;

    private readonly List<Vector3> mGoBackDesiredPosList = new(1);
    private Vector3 mDesiredAttackDir;
    private Vector3 mDesiredTargetPosition;
    private GameUnit? mDesiredTarget;
    private bool mAIEnabled;
    private float mLastEscapeTime;
    private bool mIsBackFromPool;

    /// <summary>Null until the tree has loaded.</summary>
    public BehaviourTree? AIController { get; set; }

    /// <summary>The target circle of strike planes; the chase range of fighters.</summary>
    public float TargetPosRadius { get; set; }
    public float AttackRange { get; set; }
    public float NormalFlyHeight { get; set; }

    /// <summary>The carrier of <see cref="DesiredPlaneTarget"/>.</summary>
    public GameUnit? DesiredFighterAttackTarget { get; set; }
    public PlaneController? DesiredPlaneTarget { get; set; }
    public PlaneActionBase.PathFindingState CurrentPathFindingState { get; set; }

    /// <summary>It has made its attack, or its flying time has run out.</summary>
    public bool IsAttacked { get; set; }

    /// <summary>A return was ordered and has not begun yet.</summary>
    public bool ForceGoBack { get; set; }

    /// <summary>Its owner dropped out in a dogfight; it returns once that is over.</summary>
    public bool DisconnectedGoBack { get; set; }

    /// <summary>Waypoints of the way home; the last is the current one.</summary>
    public List<Vector3> GoBackDesiredPosList => mGoBackDesiredPosList;

    /// <summary>The player's own squadron, which decides for itself and reports.</summary>
    public bool IsManual => ShipControlType == ShipAIType.MANNUAL_CONTROL;

    public bool IsDogFight =>
        ControlType == PlaneAIType.FIGHTER
        && DesiredPlaneTarget != null
        && DesiredPlaneTarget.AIController.ControlType.IsFighter;

    public Vector3 DesiredAttackDir
    {
        get => mDesiredAttackDir;
        set => mDesiredAttackDir = value.Flat.Normalized;
    }

    /// <summary>On the sea. A waypoint, or else a live target, replaces the stored point whenever this is read.</summary>
    public Vector3 DesiredTargetPosition
    {
        get
        {
            if (mGoBackDesiredPosList is [.., var waypoint])
                mDesiredTargetPosition = waypoint;
            else if (IsDesiredTargetValid())
                mDesiredTargetPosition = mDesiredTarget!.Trans.Position;
            return mDesiredTargetPosition = mDesiredTargetPosition.Flat;
        }
        set => mDesiredTargetPosition = value;
    }

    public GameUnit? DesiredTarget
    {
        get => mDesiredTarget != null ? mDesiredTarget : null;
        set
        {
            mDesiredTarget = value;
            if (value != null)
                mDesiredTargetPosition = value.Trans.Position.Flat;
        }
    }

    public bool AIEnabled
    {
        get => mAIEnabled;
        set
        {
            mAIEnabled = value;
            if (AIController != null)
                AIController.Enabled = value;
        }
    }

    /// <param name="shipType">Who controls the carrier.</param>
    /// <param name="planeType"><see cref="PlaneAIType.COUNT"/> keeps the template's.</param>
    public void InitAI(ShipAIType shipType, PlaneAIType planeType) =>
        InitAI(shipType, planeType, PlaneTrees.PathOf(planeType == PlaneAIType.COUNT ? ControlType : planeType));

    public void InitAI(ShipAIType shipType, PlaneAIType planeType, string? treePath)
    {
        // A squadron back from its deck's pool keeps its tree, and is told again whom it flies for.
        if (AIController != null && !mIsBackFromPool)
            return;
        ShipControlType = shipType;
        if (planeType != PlaneAIType.COUNT)
            ControlType = planeType;
        mIsBackFromPool = false;
        if (AIController == null && !string.IsNullOrEmpty(treePath))
            _ = new AssetLoadTask(treePath, OnAIControllerLoaded);
    }

    public void SyncRemoteControl(move_info moveInfo) => OnRemoteControl?.Invoke(moveInfo);

    public bool IsDesiredTargetValid() => mDesiredTarget != null && mDesiredTarget.IsAlive();

    public bool IsInSameSide(GameUnit? unit) => unit != null && unit.SceneObject.Layer == SceneObject.Layer;

    public bool IsRivalSide(GameUnit? unit) =>
        unit != null && ((1 << unit.SceneObject.Layer) | (1 << SceneObject.Layer)) == Layer.INGAME_TEAM_MASK;

    public int GetRivalRaycastMask() =>
        SceneObject.Layer == Layer.INGAME_ENEMY_TEAM ? Layer.INGAME_PLAYER_TEAM_MASK : Layer.INGAME_ENEMY_TEAM_MASK;

    public float GetSqrDistanceToTarget(GameUnit? target) =>
        target == null ? 0 : Vector3.DistanceSquared(target.Trans.Position, mTrans.Position);

    public float GetToDistanceToTargetPos() => (DesiredTargetPosition - mTrans.Position).Flat.Length();

    public float GetToTargetPosTime() => GetToDistanceToTargetPos() / mHost.Engine.Speed;

    public virtual float FindCloestTarget(out GameUnit? target)
    {
        ShipController? ship = null;
        PlaneController? squadron = null;
        var distance =
            ControlType.IsBomber ? FindCloestTarget(out ship)
            : ControlType.IsFighter ? FindCloestPlaneTarget(out squadron)
            : -1;
        target = (GameUnit?)ship ?? squadron;
        return distance;
    }

    public virtual float FindCloestTarget(out ShipController? target)
    {
        target = mHost.PlaneAimingCircle != null ? mHost.PlaneAimingCircle.CurrentTarget : null;
        return target != null ? GetSqrDistanceToTarget(target) : -1;
    }

    /// <summary>The nearest rival squadron around what it guards. Returns its squared distance, or -1.</summary>
    public virtual float FindCloestPlaneTarget(out PlaneController? target)
    {
        target = null;
        var least = -1f;
        var centre = ControlType == PlaneAIType.FIGHTER ? DesiredTargetPosition : mHost.HostShip.Trans.Position;
        foreach (
            var other in Physics.OverlapSphere(
                centre with
                {
                    Y = NormalFlyHeight,
                },
                TargetPosRadius,
                Layer.INGAME_ENEMY_TEAM_MASK
            )
        )
        {
            if (
                other.GetComponent<PlaneController>()
                is not { CanBeAttacked: true, AIController.ControlType: not PlaneAIType.AIR_STRIKE } rival
            )
                continue;
            var distance = GetSqrDistanceToTarget(rival);
            if (IsRivalSide(rival) && (target == null || distance < least))
                (target, least) = (rival, distance);
        }
        return least;
    }

    /// <summary>Forgets its last flight: its orders, targets and the tasks of its tree, which makes new ones.</summary>
    internal void ForgetFlight()
    {
        OnRemoteControl = null;
        DownFlyTargetPos = PreAttackTargetPos = AttackTargetPos = LeaveTargetPos = Vector3.Zero;
        mGoBackDesiredPosList.Clear();
        (mDesiredAttackDir, mDesiredTargetPosition, mDesiredTarget) = (default, default, null);
        (mAIEnabled, mLastEscapeTime, mIsBackFromPool) = (false, 0, true);
        (TargetPosRadius, AttackRange, NormalFlyHeight) = (0, 0, 0);
        (DesiredFighterAttackTarget, DesiredPlaneTarget, CurrentPathFindingState) = (null, null, default);
        (IsAttacked, ForceGoBack, DisconnectedGoBack) = (false, false, false);
        ShipControlType = ShipAIType.COUNT;
        if (AIController == null)
            return;
        AIController.ClearTasks();
        AIController.Enabled = true;
    }

    public override void OnHostDead()
    {
        base.OnHostDead();
        if (AIController != null)
            AIController.Enabled = false;
    }

    protected override void Update()
    {
        const float Step = GlobalDefine.PLANE_UPDATE_DELTA_TIME;
        for (mLastEscapeTime += Time.Delta; mLastEscapeTime >= Step; mLastEscapeTime -= Step)
            UpdateBehaviour();
    }

    protected virtual void UpdateBehaviour()
    {
        if (mHost.State is PlaneState.FLYAWAY or PlaneState.DEAD)
            return;
        if (!IsDesiredTargetValid())
            mDesiredTarget = null;
        mHost.Engine.UpdateLocBehaviour();
    }

    protected override void OnDestroy()
    {
        if (AIController == null)
            return;
        AIController.Enabled = false;
        AIController.ClearTasks();
        AIController.ClearVariables();
        Destroy(AIController.SceneObject);
    }

    private void OnAIControllerLoaded(EngineObject? asset)
    {
        if (asset is not SceneObject template || IsDestroyed)
            return;
        AIController = Instantiate(template, mTrans).GetComponent<BehaviourTree>();
        AIController?.SetVariable(ShipTrees.HostVariable, mHost);
    }
}
