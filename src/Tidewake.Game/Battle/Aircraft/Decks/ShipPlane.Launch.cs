namespace Tidewake.Game.Battle;

public partial class ShipPlane
{
    protected const string StartSound = "dialog_plane_start";
    protected const float TakeOffLookAhead = 0.2f;

    private const float FirstTakeOffDelay = 0.1f;
    private const int SquadronsMadeAhead = 2;

    /// <summary>Where each plane forms up, in the frame of what it takes off from.</summary>
    protected Vector3[] mPlaneEditorPosArray = [];
    protected int mCurrentPlaneCellIndex;

    private readonly List<PlaneCellController> mTakeOffPlaneCells = [];
    private int mTakeOffCompleteIndex;

    // The squadrons of a bot's carrier deck that have landed or been lost, whole, for its next launches: a bot launches
    // dozens in a battle, and each new one would be made of hundreds of objects.
    private readonly Stack<PlaneController> mSpareSquadrons = [];

    // A bot's deck makes its first two squadrons ahead, a part a frame from the start of the battle on: it launches the
    // second while the first still flies, both in the thick of the battle. Later ones come back from the deck's pool,
    // or are made then.
    private SquadronParts? mParts;
    private readonly Queue<EngineObject> mPartsToMake = [];

    /// <summary>Whether its squadrons come back to it whole when their flight is over.</summary>
    internal bool KeepsSquadrons =>
        GetType() == typeof(ShipPlane)
        && !IsDestroyed
        && mHost != null
        && mHost.AIController?.ControlType == ShipAIType.NPC_CONTROL;

    /// <summary>The player's own planes start only when the server has echoed the order.</summary>
    public override void OnAttackBegin(attack_begin attackBegin)
    {
        base.OnAttackBegin(attackBegin);
        if (mHost.AIController.ControlType == ShipAIType.MANNUAL_CONTROL)
            Trigger();
    }

    public override void Trigger()
    {
        if (!mMountListener.CanTrigger())
            return;
        PlayTriggerSound();
        mMountListener.Trigger();
        foreach (var mount in mHost.GetPlaneMountGroups().SelectMany(group => group.Mounts))
            (mount.MountListener as ShipPlaneListener)?.SetStartCommonCdTime();
        TakePlanesFromHangar();
        SpawnPlane();
        if (InGameHudManager.sInstance != null)
            InGameHudManager.sInstance.AcRange?.SetCurrentPlane(this);
    }

    public override void RemoteTrigger(attack_begin attackBegin)
    {
        mTargetPos = DataConverter.MapPosToVector3(attackBegin.DstPos);
        TakePlanesFromHangar();
        SpawnPlane();
    }

    public override void ReleaseSkill(SkillData skill, npc_attack_begin attackInfo)
    {
        if (MountGroup.PlaneLimitAmount < 1)
            return;
        base.ReleaseSkill(skill, attackInfo);
        mNpcAttackBegin = attackInfo;
        TakePlanesFromHangar();
        mSkillTarget = attackInfo
            .HatestRd.Select(role => BattleManager.sInstance.GetShipController(role.InstId))
            .FirstOrDefault(ship => ship != null && ship.IsAlive());
        if (mSkillTarget != null)
            SpawnPlane();
    }

    public virtual void OnTakeOffComplete(PlaneCellController plane)
    {
        // Counted against the squadron: the size of the next one changes whenever an earlier one lands.
        if (++mTakeOffCompleteIndex == mTakeOffPlaneCells.Count)
            OnAllTakeOffComplete();
    }

    public virtual void OnAllTakeOffComplete()
    {
        if (mTempPlaneHost != null)
            mTempPlaneHost.StartBattle();
    }

    protected virtual void PlayTriggerSound() =>
        Sounds.Play("dialog_plane_" + PlaneGroupIdStr)?.Ended += static () => Sounds.Play(StartSound);

    protected virtual void PlayCamPlaneLaunchAnim()
    {
        if (mHost.AIController.ControlType == ShipAIType.MANNUAL_CONTROL)
            mTempPlaneHost!.PlayCamPlaneLaunchAnim();
    }

    protected virtual void SpawnPlane()
    {
        if (CreateSquadron(mCurrAvaPlaneCellAmount, StartTakeOff) is not { } squadron)
            return;
        squadron.Radar.SelectPlane(mIsSelectPlane);
        if (squadron.AIController == null)
            return;
        squadron.Trans.SetParent(Trans, keepWorldPose: false);
        Enlist(squadron);
        GiveTarget(squadron);
        LayOnDeck(squadron);
        CalEditorPosArray(squadron);
        OnPlaneTakeOff?.Invoke(this);
        Sounds.PlayAt("bomber_takeoff", Trans);
    }

    protected virtual void CalEditorPosArray(PlaneController squadron) =>
        PlanFormation(squadron, mHost.Trans, Trans.Position);

    /// <summary>Sends the next plane off. Repeats until the deck is empty.</summary>
    protected virtual void SpawnPlaneCell()
    {
        if (mTempPlaneHost != null && mCurrentPlaneCellIndex < mTempPlaneHost.PlaneCells.Length)
        {
            var plane = mTempPlaneHost.PlaneCells[mCurrentPlaneCellIndex];
            if (plane != null && mHost != null)
            {
                plane.Trans.SetParent(mHost.Trans);
                FlyToFormation(plane);
            }
            mCurrentPlaneCellIndex++;
        }
        StopWhenDeckIsEmpty();
    }

    protected PlaneController? CreateSquadron(int planes, Action onLoaded) =>
        mPlaneHost = mTempPlaneHost = TakeSpare(planes, onLoaded)
            ?? BattleManager.sInstance.GeneratePlane(mHost, planes, PlaneCellName, onLoaded, mParts);

    /// <summary>Takes back a squadron whose flight is over; false when it is not kept, and is to be destroyed.</summary>
    internal bool Keep(PlaneController squadron)
    {
        if (!KeepsSquadrons)
            return false;
        squadron.Stow();
        mSpareSquadrons.Push(squadron);
        return true;
    }

    private PlaneController? TakeSpare(int planes, Action onLoaded)
    {
        if (planes == 0 || !mSpareSquadrons.TryPop(out var spare) || spare == null)
            return null;
        if (spare.KeptPlanes >= planes)
            return BattleManager.sInstance.Relaunch(spare, mHost, planes, onLoaded);
        // The deck has more planes than that squadron ever had: a new one is made for them.
        Destroy(spare.SceneObject);
        return null;
    }

    protected void Enlist(PlaneController squadron)
    {
        squadron.AIController.InitAI(mHost.AIController.ControlType, GetPlaneAIType());
        squadron.ShipPlaneMount = this;
        squadron.Name += "_" + squadron.IntanceSeedId;
        squadron.OnObjectDeadListener += OnPlaneDead;
    }

    protected void PlanFormation(PlaneController squadron, Transform frame, Vector3 start)
    {
        var centre = (start + frame.Forward * EditorDistance) with { Y = NormalFlyHeight };
        if (mPlaneEditorPosArray.Length != squadron.PlaneCells.Length)
            mPlaneEditorPosArray = new Vector3[squadron.PlaneCells.Length];
        for (var i = 0; i < mPlaneEditorPosArray.Length; i++)
            mPlaneEditorPosArray[i] = frame.InverseTransformPoint(centre + squadron.AnchorOf(i).LocalPosition);
    }

    /// <summary>Each plane has one interval less than the one before it, so that all arrive together.</summary>
    protected void FlyToFormation(PlaneCellController plane)
    {
        var start = plane.Trans.LocalPosition;
        var seconds = TakeOffIntervalTime * (mPlaneEditorPosArray.Length - mCurrentPlaneCellIndex + 1);
        var place = mPlaneEditorPosArray.ElementAtOrDefault(mCurrentPlaneCellIndex);
        plane
            .Trans.TweenLocalPath(
                [start, EndOfRun(start, mPlaneEditorPosArray[0].Y), place],
                seconds,
                PathShape.CatmullRom
            )
            .LookAhead(TakeOffLookAhead)
            .WithEase(Ease.Linear)
            .OnComplete(() => OnTakeOffComplete(plane));
    }

    /// <summary>Half-way to the formation a plane has made a fifth of its climb.</summary>
    protected Vector3 EndOfRun(Vector3 start, float height) =>
        start + new Vector3(0, (height - start.Y) * 0.2f, EditorDistance * 0.5f);

    protected void StopWhenDeckIsEmpty()
    {
        if (mTempPlaneHost == null || mCurrentPlaneCellIndex >= mTempPlaneHost.PlaneCells.Length)
            CancelInvoke(SpawnPlaneCell);
    }

    /// <summary>Makes the next part of the squadron that the deck makes ahead.</summary>
    protected void MakePartsAhead()
    {
        if (mParts != null)
        {
            if (mPartsToMake.TryDequeue(out var template) && template != null)
                mParts.MakeAhead(template);
            return;
        }
        if (
            KeepsSquadrons
            && !string.IsNullOrEmpty(PlaneCellName)
            && BattleManager.sInstance?.PlaneBasePrefab is { } squadron
        )
            PlanParts(squadron);
    }

    // Apart from the call of every frame, which would otherwise make the closure below at each.
    private void PlanParts(SceneObject squadron)
    {
        mParts = new SquadronParts();
        var squadronPlanes = MountGroup == null ? 0 : Math.Min(MountGroup.PlaneLimitAmount, PlaneCellAnchorPos.Length);
        if (squadronPlanes < 1 || squadron.GetComponent<PlaneController>() is not { } first)
            return;
        var planes = squadronPlanes * SquadronsMadeAhead;
        for (var i = 0; i < SquadronsMadeAhead; i++)
            mPartsToMake.Enqueue(squadron);
        for (var i = 0; i < planes; i++)
            mPartsToMake.Enqueue(first.PlaneCell);
        _ = new AssetLoadTask(PlaneLoader.PLANE_CELL_BASE_PATH + PlaneCellName, model =>
        {
            if (model is not SceneObject plane)
                return;
            var weapons = plane.GetComponent<PlaneCellAttachLoader>()?.WeaponCollector;
            for (var i = 0; i < planes; i++)
            {
                mPartsToMake.Enqueue(plane);
                if (weapons != null)
                    mPartsToMake.Enqueue(weapons);
            }
        });
    }

    private void TakePlanesFromHangar()
    {
        UpdateAvaSpawnPlaneCellAmount();
        MountGroup.PlaneLimitAmount -= mCurrAvaPlaneCellAmount;
    }

    private void GiveTarget(PlaneController squadron)
    {
        var pilot = squadron.AIController;
        switch (pilot.ShipControlType)
        {
            case ShipAIType.REMOTE_CONTROL:
                pilot.DesiredTargetPosition = mTargetPos;
                break;
            case ShipAIType.NPC_CONTROL when pilot.ControlType.IsBomber:
                pilot.DesiredTarget = mSkillTarget;
                break;
            case ShipAIType.NPC_CONTROL when pilot.ControlType is PlaneAIType.DIVE or PlaneAIType.AIR_STRIKE:
                AimAtSkillTarget(pilot);
                break;
            case ShipAIType.MANNUAL_CONTROL:
                squadron.SetPlaneToCurrTarget();
                squadron.GenerateAimingCircle();
                break;
        }
    }

    protected void AimAtSkillTarget(PlaneAI pilot)
    {
        if (mSkillTarget == null)
            return;
        pilot.DesiredTarget = null;
        pilot.DesiredTargetPosition = mSkillTarget.Trans.Position;
        pilot.DesiredAttackDir = mSkillTarget.Trans.Position - mHost.Trans.Position;
    }

    private void LayOnDeck(PlaneController squadron)
    {
        (mCurrentPlaneCellIndex, mTakeOffCompleteIndex) = (0, 0);
        mTakeOffPlaneCells.Clear();
        mTakeOffPlaneCells.AddRange(squadron.PlaneCells);
        foreach (var (plane, slot) in mTakeOffPlaneCells.Zip(PlaneCellAnchorPos))
            Util.ResetTransform(plane.Trans, slot);
    }

    private void StartTakeOff()
    {
        if (IsDestroyed || mTempPlaneHost == null || mTakeOffPlaneCells.Count == 0)
            return;
        mCurrentPlaneCellIndex = 0;
        InvokeRepeating(SpawnPlaneCell, FirstTakeOffDelay, TakeOffIntervalTime);
        PlayCamPlaneLaunchAnim();
    }
}
