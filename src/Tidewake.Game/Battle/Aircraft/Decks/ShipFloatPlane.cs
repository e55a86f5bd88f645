/*
 * Launches a single plane from a turning mount. The base SpawnPlane creates the squadron, and once
 * that is loaded SpawnPlaneCell turns the arm out and FlyOff sends the plane along a fixed path.
 * At the end of the path OnAllTakeOffComplete starts the squadron's battle and turns the arm back.
 * ReportLoss is left to the subclasses.
 */
namespace Tidewake.Game.Battle;

/// <summary>A single plane on a catapult, which swings out for the launch and back afterwards.</summary>
public abstract class ShipFloatPlane : ShipPlane
{
    private const int PathResolution = 5;

    /// <summary>The mount itself, unless another is given.</summary>
    public Transform Catapult = null!;
    public int CatapultInitAngle;
    public int CatapultRotAngle = 90;
    public float CatapultRotTime = 1;

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue) { }

    public override void Trigger()
    {
        if (!mMountListener.CanTrigger())
            return;
        PlayTriggerSound();
        mMountListener.Trigger();
        // Counts without subtracting: this launch leaves PlaneLimitAmount as it is, and
        // LandFallPlane likewise adds nothing back.
        UpdateAvaSpawnPlaneCellAmount();
        SpawnPlane();
    }

    public override void OnAllTakeOffComplete()
    {
        base.OnAllTakeOffComplete();
        TurnCatapult(CatapultInitAngle);
    }

    public override void LandFallPlane(PlaneController? plane)
    {
        if (!CanTakeBack(plane) || plane != mPlaneHost)
            return;
        mPlaneHost = null;
        plane.PlaneCell.StopSoundSfx();
        OnPlaneLandFall?.Invoke(this);
    }

    /// <summary>Tells the HUD that the player's own plane was shot down.</summary>
    protected abstract void ReportLoss(ShipController avatar);

    protected virtual void InitCatapult() => Catapult.LocalRotation = Quaternion.Euler(0, CatapultInitAngle, 0);

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (Catapult == null)
            Catapult = Trans;
        InitCatapult();
    }

    protected override void CreateMountListener() => mMountListener = new ShipPlaneListener(this, 0);

    protected override void PlayTriggerSound() => Sounds.Play(StartSound);

    protected override void PlayCamPlaneLaunchAnim() { }

    protected override void CalEditorPosArray(PlaneController squadron) { }

    protected override void SpawnPlaneCell()
    {
        // StartTakeOff runs this as a repeating call; left running, it would put the arm back and
        // turn it out again at every interval.
        CancelInvoke(SpawnPlaneCell);
        InitCatapult();
        Catapult.KillTweens();
        TurnCatapult(CatapultRotAngle).OnComplete(FlyOff);
    }

    private Tween TurnCatapult(int angle) => Catapult.TweenLocalRotation(new Vector3(0, angle, 0), CatapultRotTime);

    private void FlyOff()
    {
        // The squadron can be gone by the time the arm is out, as mPlaneHost is cleared when it or
        // the ship dies.
        if (PlaneHost is not { PlaneCells: [var plane, ..] })
            return;
        if (CurrentBattle.IsAvatar(mHost))
            plane.OnPlaneDead = () => ReportLoss(mHost);
        // The path is in the arm's frame, so the parent must change before the local position is
        // read.
        plane.Trans.SetParent(Catapult);
        // From height 0 with NormalFlyHeight 15, the second point is 3 up and half of
        // EditorDistance ahead; the last is 15 above the arm.
        var start = plane.Trans.LocalPosition;
        plane
            .Trans.TweenLocalPath(
                [
                    start,
                    EndOfRun(start, NormalFlyHeight),
                    new(EditorDistance, NormalFlyHeight, EditorDistance),
                    new(0, NormalFlyHeight, 0),
                ],
                FlyAwayTime,
                PathShape.CatmullRom,
                PathResolution
            )
            .LookAhead(TakeOffLookAhead)
            .WithEase(Ease.Linear)
            .OnComplete(OnAllTakeOffComplete);
    }
}
