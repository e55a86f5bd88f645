namespace Tidewake.Game.Battle;

/// <summary>The player's view of the battle: a rig that follows a ship, turns with drags and holds a locked target still.</summary>
[ExecutionOrder(ViewOrder.Rig)]
public partial class BattleCameraController : MonoSingleton<BattleCameraController>
{
    public const float ROTATEFACTOR = 1;
    public const float ROTATEFACTOR_CLOSE = 0.2f;
    private const float CloseTargetDepth = 20;
    private const float CloseScoutTargetDepth = 140;
    public const int MiniShipLayer = 1;

    public bool IsOnMoveCamera;
    public bool IsOpenIng;
    public bool IsClosIng;

    private float mAutoChangeSpeed;
    private float mTargetFOV;
    private float mTempFovSpeed;
    private Vector2 mPitchRange;
    private Vector2 mMoveFactor;
    private Transform mCameraAnimTrans = null!;
    private Transform mMainCameraTrans = null!;
    private Transform mDummyCameraTrans = null!;
    private float mCamFieldOfView;
    private float mFOVSpeed;
    private ShipController? mTargetShip;
    private Vector3 mTargetShipScreenPos;
    private bool mIsRemoteCamera;
    private CameraLift? mCameraLift;

    // Degrees of yaw that each owner has turned the view by since last read.
    private readonly ViewTurns mTurns = new();

    private float mTurnedByHandAt = float.NegativeInfinity;

    public Transform TargetCamTrans => mDummyCameraTrans;

    /// <summary>The ship that the view holds at her place on the screen, or none.</summary>
    public ShipController? TrackedShip => mTargetShip;

    /// <summary>
    /// When the hand last turned or pitched the view by a drag of the pad or the mouse, by the game's clock: whoever else
    /// would turn the view, as a lesson does, leaves it to the hand for a while after.
    /// </summary>
    public float TurnedByHandAt => mTurnedByHandAt;

    /// <summary>How far the view has turned by itself since the last reading, in degrees to the right.</summary>
    public float TakeSelfTurn() => TakeTurns().Self;

    /// <summary>How far each owner has turned the view since the last reading, the hand's drags among them.</summary>
    public ViewTurns TakeTurns() => mTurns.Take();

    /// <summary>Counts a turn of the view by <paramref name="degrees"/> to the right that <paramref name="by"/> makes.</summary>
    public void CountTurn(ViewTurner by, float degrees) => mTurns.Add(by, degrees);

    /// <summary>Counts a turn of the view that <paramref name="by"/> has made from <paramref name="fromYaw"/> to where it stands now.</summary>
    public void CountTurnFrom(ViewTurner by, float fromYaw) =>
        mTurns.Add(by, Maths.DeltaAngle(fromYaw, CameraAnimRoot.EulerAngles.Y));

    /// <summary>Counts a glide of the view that <paramref name="by"/> sets out on, to the yaw it ends at.</summary>
    public void CountTurnTo(ViewTurner by, Quaternion rotation) =>
        mTurns.Add(by, Maths.DeltaAngle(CameraAnimRoot.EulerAngles.Y, rotation.EulerAngles.Y));

    public float DefaultFov => mCamFieldOfView;
    public Vector2 CurrentMoveFactor => mMoveFactor;
    public bool IsTeleOpening => IsOpenIng;
    public bool IsCameraLerping => mIsCameraLerping;
    public bool PlayCameraAnim => mIsPlayingAnim;
    public Vector3 CurrentTelePos => mIsRemoteCamera ? TelePos_Mode2 : TelePos;
    public bool IsInFreeLook => FreedomCameraController != null && FreedomCameraController.IsInFreedomCamera;

    private static GunSightController? Sight => GunSightController.sInstance;
    private static ShipController? LockedTarget => Sight != null ? Sight.CurrentTarget : null;
    private Transform? MiniModel => DirectionMarker != null ? DirectionMarker.MiniModelTra : null;

    // The drawn camera's lift over land, between it and the rig.
    private CameraLift? Lift => mCameraLift ??= TargetCamera.Transform.Parent?.SceneObject.GetComponent<CameraLift>();

    // Whether the view turns after a locked ship by itself: wherever she was locked, with the pad dragged or the mouse
    // at rest, she is held where she was, so that the sight stays on her while she sails and the lock holds for as long
    // as the hand takes to fire. Not after one that the hand has pushed out of the lock window: the sight lets her go
    // at the end of its rays' pass, and on slow frames the view swung after her for seconds meanwhile, away from where
    // the hand had put it.
    private bool IsTracking => mTargetShip != null && (Sight == null || Sight.IsInLockWindow(mTargetShip));

    private bool IsOverhead =>
        mHawkeyType == HAWKEYE_TYPE.AC_MODE || (mLastHawkeyType == HAWKEYE_TYPE.AC_MODE && mIsPlayingAnim);

    private float Pitch
    {
        get => Maths.DeltaAngle(0, mCameraAnimTrans.LocalEulerAngles.X);
        set => mCameraAnimTrans.LocalEulerAngles = mCameraAnimTrans.LocalEulerAngles with { X = value };
    }

    public void Init()
    {
        mTempFovSpeed = mFOVSpeed = (mCamFieldOfView - TeleFOV) / TeleTime;
        mCameraHawkEyeOffsetSpeed = CurrentTelePos / TeleTime;
        mAutoChangeSpeed = (TeleFOV - MiniTeleFov) / AutoChangeTime;
    }

    public void SetTeleTime(float t)
    {
        TeleTime = t;
        Init();
    }

    public void InitOnObservingChanged()
    {
        CameraLookAtTarget = CurrentBattle.Observed?.Transform;
        InitRemoteCamera();
        TargetCamera.FieldOfView = mCamFieldOfView;
    }

    public void OnRemoteCameraClick(bool isOn) => InitRemoteCamera();

    public void InitRemoteCamera()
    {
        mIsRemoteCamera = Preferences.GetInt(GlobalDefine.REMOTE_CAMERA_DISABLE) == 1;
        if (CurrentBattle.Observed is { } ship)
            SetCameraPos((int)ship.ShipType);
        UpdateMinRange();
        Init();
        if (mCameraHawkEyeOffsetPassedTime >= TeleTime)
            mDummyCameraTrans.LocalPosition = mCameraHawkEyeOffset = OpenOffset();
    }

    public void SetCameraPos(int shipType)
    {
        (Vector3 First, Vector3 Second, Vector2 Fovs)? settings = (SHIPTYPE)shipType switch
        {
            SHIPTYPE.Destroyer => (DD, DD2, DDFOV),
            SHIPTYPE.Cryiser => (CA, CA2, CAFOV),
            SHIPTYPE.RodazeRiro => (BB, BB2, BBFOV),
            SHIPTYPE.AircraftCarrier => (CV, CV2, CVFOV),
            SHIPTYPE.Submarine => (SS, SS2, SSFOV),
            _ => null,
        };
        if (settings is not var (first, second, fovs))
            return;
        mCameraAnimTrans.LocalPosition = mIsRemoteCamera ? second : first;
        (TeleFOV, mCamFieldOfView) = (fovs.X, fovs.Y);
    }

    public void InitCameraStartDir()
    {
        if (CameraLookAtTarget == null)
            return;
        var from = CameraAnimRoot.EulerAngles.Y;
        CameraAnimRoot.EulerAngles = TurnedTo(CameraLookAtTarget);
        CountTurnFrom(ViewTurner.Start, from);
    }

    public void OnTouchStart() => IsOnMoveCamera = true;

    public void OnTouchUp() => IsOnMoveCamera = false;

    public void OnMoveCamera(Vector2 move)
    {
        if (mIsPlayingAnim || mTelISRunning || mIsCameraLerping)
            return;
        if (mHawkeyType == HAWKEYE_TYPE.AC_MODE)
        {
            Pan(move);
            return;
        }

        var before = TargetOnScreen();
        Turn(mMoveFactor.X * move.X);
        mTurns.Add(ViewTurner.Hand, mMoveFactor.X * move.X);
        var (from, pitch) = (Pitch, Pitch - mMoveFactor.Y * move.Y);
        Pitch = CurrentHud.ObserverCamera is { IsOnFreeCamera: true } ? pitch : ClampPitch(pitch, mPitchRange);
        if (mIsTelescope && IsScoutCamera)
            SetScoutCameraPos();
        else if (mIsTelescope)
            SetTeleCameraPos();
        if (Pitch < from && !IsScoutCamera)
            HoldAtReach(from);
        // The target is held where the drag has left her, so the view stops turning when the pointer does. The place is
        // moved by what the drag moved her, and not read afresh: the view trails a ship under way by a frame of her way,
        // and a place read afresh would keep that trail each time, so that a push of the hand turned the view the
        // farther the slower the frames.
        if (move.LengthSquared() >= 1e-10f && mTargetShip != null)
            mTargetShipScreenPos += TargetOnScreen() - before;
        if (move.LengthSquared() >= 1e-10f)
            (mLayingOn, mTurnedByHandAt) = (null, Time.Now);
    }

    /// <summary>
    /// The sight stands at the guns' reach while the middle of the view lies beyond it, below the middle, and the farther
    /// the view looks the lower: a push of the hand up would carry it down. So the view that the hand raises stops
    /// where the middle of it comes to the reach, and one raised past it already, as the ship turns or the telescope
    /// opens, goes no higher; down it goes freely. Over land each pitch is judged from where the lift will stand the
    /// lens at it, not from where it stands now: a lens that is still to rise would carry the middle past the reach
    /// once it had, and one still to come down would leave it short.
    /// </summary>
    private void HoldAtReach(float from)
    {
        var sight = Sight;
        if (
            sight == null
            || CurrentBattle.Avatar is not { } own
            || !own.IsAlive()
            || CameraLookAtTarget != own.Transform
        )
            return;
        try
        {
            if (IsBeyondReachAt(sight, Pitch))
                HoldAtReach(sight, from);
        }
        finally
        {
            Lift?.Unsettle();
        }
    }

    private void HoldAtReach(GunSightController sight, float from)
    {
        const int Halvings = 16;
        var beyond = Pitch;
        if (IsBeyondReachAt(sight, from))
            return;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (from + beyond) / 2;
            if (IsBeyondReachAt(sight, middle))
                beyond = middle;
            else
                from = middle;
        }
        PitchLens(from);
    }

    private bool IsBeyondReachAt(GunSightController sight, float pitch)
    {
        PitchLens(pitch);
        Lift?.Settle();
        return sight.IsBeyondReach();
    }

    private void PitchLens(float pitch)
    {
        Pitch = pitch;
        if (mIsTelescope)
            SetTeleCameraPos();
    }

    public void OnGunSightPositionUpdated()
    {
        if (LockedTarget == mTargetShip)
            return;
        mTargetShip = LockedTarget;
        GetTShipScreenPos();
    }

    public void GetTShipScreenPos() => mTargetShipScreenPos = TargetOnScreen();

    /// <summary>
    /// Turns the rig so that the tracked ship goes back to its recorded place on the screen, the place where she was
    /// locked, moved only by the hand's drags and the telescope's transitions. One outside the lock window is not
    /// followed; her place is taken afresh meanwhile, so that the view holds her from where she stands if she comes back.
    /// </summary>
    public void AutoRotate()
    {
        if (IsAirStrikeSelected)
            return;
        if (IsInFreeLook)
            mTargetShip = null;
        if (mTargetShip == null || (mIsGetTargetH && mIsGetTargetV))
            return;
        // While the line is laid on a ship the view was turned onto, that ship is the view's, not one locked before.
        if (!IsTracking || (mLayingOn != null && mLayingOn != mTargetShip))
        {
            GetTShipScreenPos();
            return;
        }
        var (seen, held) = (TargetOnScreen(), mTargetShipScreenPos);
        if (seen.X < 0 || seen.Y < 0 || held.X < 0 || held.Y < 0)
            return;

        var error = (seen - held).XY / Screen.Size * DummyCamera.FieldOfView;
        var rate = seen.Z < CloseTargetDepth ? ROTATEFACTOR_CLOSE : ROTATEFACTOR;
        Turn(rate * error.X);
        mTurns.Add(ViewTurner.Hold, rate * error.X);
        var isScouting = IsScoutCamera && mHawkeyType == HAWKEYE_TYPE.NG_MODE;
        if (isScouting)
            rate = seen.Z < CloseScoutTargetDepth ? -SCOUT_CLOSE_ROTATE_FACTOR : -SCOUT_ROTATE_FACTOR;
        Pitch = ClampPitch(Pitch - rate * error.Y, mPitchRange);
        if (isScouting)
            SetScoutCameraPos();
    }

    public void SetCameraFOV(float fov) => DummyCamera.FieldOfView = TargetCamera.FieldOfView = fov;

    /// <summary>The telescope's field of view, which narrows with the target's distance. It also picks the speed to get there.</summary>
    public float GetTargetFOV()
    {
        var (near, far) = IsScoutCamera ? (ScoutFOV, MiniScoutFov) : (GetTeleFov(), MiniTeleFov);
        var hasOpened = !IsAirStrikeSelected && DummyCamera.FieldOfView <= near;
        mTempFovSpeed = hasOpened ? mAutoChangeSpeed : mFOVSpeed;

        var distance = LockedTarget != null ? LockedTarget.ShipProperty.DistanceToCamera : float.NegativeInfinity;
        if (distance <= MiniDistanceOfTarget)
            return near;
        return distance >= MaxDistanceOfTarget
            ? far
            : Maths.Lerp(near, far, Maths.InverseLerp(MiniDistanceOfTarget, MaxDistanceOfTarget, distance));
    }

    public void SetMiniShipVisible(bool visible)
    {
        if (DirectionMarker == null || MiniModel == null)
            return;
        MiniModel.SceneObject.SetActive(visible);
        MiniShipCamera?.SceneObject.SetActive(visible);
        DirectionMarker.IsTelescope = visible;
        if (visible && DirectionMarker.SceneObject.Layer != MiniShipLayer)
            DirectionMarker.SceneObject.SetLayerRecursively(MiniShipLayer);
    }

    public void PrintCameraParams()
    {
        Log.Warning($"pitch: {mCameraAnimTrans.LocalEulerAngles.X} {Pitch} {ClampPitch(Pitch, mPitchRange)}");
        Log.Warning($"currentSightPosition: {Sight?.CurrentSightPosition}");
        if (mTargetShip != null)
            Log.Warning($"mTargetShip pos: {mTargetShip.Transform.Position}");
        Log.Warning($"distanceToShip: {AimedDistance()}");
    }

    protected override void InitOnAwake()
    {
        if (TargetCamera == null)
            TargetCamera = Camera.Main!;
        (mMainCameraTrans, mCameraAnimTrans, mDummyCameraTrans) = (
            TargetCamera.Transform,
            CameraAnim.Transform,
            DummyCamera.Transform
        );
        mCamAnim = TargetCamera.GetComponent<AnimationPlayer>();
        mCamFieldOfView = DummyCamera.FieldOfView;
        mCameraAnimPos = mInitCameraAnimLocalPosition = mCameraAnimTrans.LocalPosition;
        mInitCameraAnimLocalRotation = mCameraAnimTrans.LocalRotation;
        mCameraStartRootPos = CameraAnimRoot.LocalPosition;
        (mPitchRange, mMoveFactor) = (CameraPitchRange, CameraMoveFactor);
        mCVCameraTempArguments = new(CVCameraDefaultHeight, CVCameraDefaultPitchAngle);
        mCVZoomAspect =
            (CVCameraHeightRange.Y - CVCameraHeightRange.X) / (CVCameraPitchAngleRange.Y - CVCameraPitchAngleRange.X);
        InitDisToPitchCurves();
    }

    protected override void Start()
    {
        if (Sight == null)
            return;
        Sight.OnUpdateGunSightPostion -= OnGunSightPositionUpdated;
        Sight.OnUpdateGunSightPostion += OnGunSightPositionUpdated;
    }

    protected override void LateUpdate()
    {
        if (mHawkeyType != HAWKEYE_TYPE.NG_MODE && (mIsEnterACView || mIsExitACView))
        {
            StepOverheadFov();
            return;
        }
        if (mHawkeyType == HAWKEYE_TYPE.AC_MODE)
            return;

        if (CameraLookAtTarget != null && CurrentHud.ObserverCamera is not { IsOpenObserverController: true })
            CameraAnimRoot.Position = CameraLookAtTarget.Position;
        StepFov();
        if (IsOpenIng)
            StepOpening();
        if (IsClosIng)
            StepClosing();
        if (!IsOverhead && !(IsScoutCamera && IsOpenIng))
            AutoRotate();
        LayLineOnTurnedShip();
    }

    private static float ClampPitch(float pitch, Vector2 range) =>
        pitch < range.Y ? range.Y : MathF.Min(pitch, range.X);

    private Vector3 TurnedTo(Transform ship) =>
        CameraAnimRoot.EulerAngles with
        {
            Y = Quaternion.LookRotation(ship.Forward).EulerAngles.Y,
        };

    private Vector3 TargetOnScreen() =>
        mTargetShip != null ? DummyCamera.WorldToScreenPoint(mTargetShip.Transform.Position) : Vector3.Zero;

    private void Turn(float degrees) => CameraAnimRoot.EulerAngles += new Vector3(0, degrees, 0);

    // Arrival counts in the frame of the last step: a moving target never asks for the same value twice.
    private void StepFov()
    {
        var isTelescope = mHawkeyType == HAWKEYE_TYPE.NG_MODE;
        var target = isTelescope ? mTargetFOV = GetTargetFOV() : mCamFieldOfView;
        var speed = MathF.Abs(isTelescope ? mTempFovSpeed : mFOVSpeed);
        var before = TargetOnScreen();
        SetCameraFOV(Maths.MoveTowards(DummyCamera.FieldOfView, target, speed * Time.Delta));
        // The lead that the player has given is magnified with everything else.
        if (IsOpenIng || IsClosIng)
            mTargetShipScreenPos += TargetOnScreen() - before;
        if (DummyCamera.FieldOfView == target)
            mTelISRunning = false;
    }
}
