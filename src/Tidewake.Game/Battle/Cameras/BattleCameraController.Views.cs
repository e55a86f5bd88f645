namespace Tidewake.Game.Battle;

// Changing between the normal view, the telescope and the scout view.
public partial class BattleCameraController
{
    private HAWKEYE_TYPE mHawkeyType = HAWKEYE_TYPE.NONE;
    private HAWKEYE_TYPE mLastHawkeyType = HAWKEYE_TYPE.NONE;
    private CAMERA_SKILL_TYPE mCameraSkillType;
    private ShipMountGroupType mCurrentMountType = (ShipMountGroupType)(-1);
    private bool mIsPlayingAnim;
    private bool mIsTelescope;
    private bool mTelISRunning;
    private bool mIsCameraLerping;
    private Vector3 mCameraHawkEyeOffset;
    private Vector3 mCameraHawkEyeOffsetSpeed;
    private float mCameraHawkEyeOffsetPassedTime;
    private float mDeltaPitchOnOpenHawkEye;

    // The sea under the sight as the telescope began to open or close, which the view keeps under it meanwhile.
    private Vector3? mHandedAim;

    // The normal view as it was left.
    private Vector3 mCameraAnimPos;
    private Vector3 mCameraStartAnimEuler;
    private Vector3 mCameraStartAnimPos;
    private Vector3 mCameraStartRootPos;
    private float mCameraStarFOV;

    public HAWKEYE_TYPE CurrentHawkeyType => mHawkeyType;

    public bool IsScoutCamera =>
        mCameraSkillType == CAMERA_SKILL_TYPE.SEA_SCOUT && mCurrentMountType == ShipMountGroupType.NAVAL_GUN;

    public CAMERA_SKILL_TYPE CameraSkillType
    {
        get => mCameraSkillType;
        set
        {
            if (value == mCameraSkillType)
                return;
            mCameraSkillType = value;
            if (mHawkeyType != HAWKEYE_TYPE.NG_MODE)
                return;
            GlideToRangeOfView();
            if (mCurrentMountType == ShipMountGroupType.NAVAL_GUN)
                RestartOpening();
        }
    }

    private bool IsAirStrikeSelected => mCurrentMountType == ShipMountGroupType.AIR_STRIKE;

    public void SetHawKeye(HAWKEYE_TYPE type)
    {
        if (type == mHawkeyType || mIsPlayingAnim)
            return;
        mIsPlayingAnim = true;
        (mLastHawkeyType, mHawkeyType) = (mHawkeyType, type);
        if (mLastHawkeyType == HAWKEYE_TYPE.NONE)
            RememberNormalView();
        OnAnimaStart();

        if (type == HAWKEYE_TYPE.AC_MODE)
            AircraftCarrierViewModel(true);
        else if (type == HAWKEYE_TYPE.NG_MODE)
            OpenTelescope();
        else
            ReturnToNormalView();
    }

    public void OnAnimaStart()
    {
        if (mLastHawkeyType == HAWKEYE_TYPE.AC_MODE && mHawkeyType == HAWKEYE_TYPE.NG_MODE)
        {
            mIsEnterACView = mIsExitACView = false;
            mDummyCameraTrans.EulerAngles = mCameraStartAnimEuler;
            mDummyCameraTrans.LocalPosition = Vector3.Zero;
            mCameraAnimTrans.LocalPosition = mCameraAnimPos;
            SetCameraFOV(mCameraStarFOV);
            ShowCarrierMap(false);
        }
        else if (mHawkeyType == HAWKEYE_TYPE.AC_MODE)
        {
            // The view may have turned in the telescope; coming down to an older heading would leave the lens askew.
            mCameraStartAnimEuler = mDummyCameraTrans.EulerAngles;
            IsOpenIng = IsClosIng = mTelISRunning = mIsTelescope = mIsCameraLerping = false;
            mHandedAim = null;
            (mCameraHawkEyeOffsetPassedTime, mCameraHawkEyeOffset) = (0, Vector3.Zero);
            SetMiniShipVisible(false);
        }
    }

    public void OnAnimaCompleted()
    {
        mIsEnterACView = mIsExitACView = mIsPlayingAnim = false;
        var isOverhead = mHawkeyType == HAWKEYE_TYPE.AC_MODE;
        CustomTouchPad.sInstance?.EnableZoom = isOverhead;
        if (isOverhead)
            ShowCarrierMap(true);
        else if (CurrentHud.IsObserverMode)
            CurrentHud.ObserverCamera?.OnACAnimationCompleted();
    }

    /// <summary>Starts the telescope's glide. One that is under way turns round where it is.</summary>
    public void SetNGViewMode(bool isEnter)
    {
        (mTelISRunning, mIsTelescope) = (true, isEnter);
        mIsCameraLerping = IsScoutCamera || IsAirStrikeSelected;
        OnAnimaCompleted();

        (IsOpenIng, IsClosIng) = (isEnter, !isEnter);
        mCameraHawkEyeOffset = mDummyCameraTrans.LocalPosition;
        if (!isEnter)
        {
            SetMiniShipVisible(false);
            var timeLeft = mCameraHawkEyeOffsetPassedTime;
            mCameraHawkEyeOffsetSpeed = mCameraHawkEyeOffset / (timeLeft > 0 ? timeLeft : TeleTime);
        }
        else if (IsScoutCamera)
            CalculateScoutTargetPos();
        if (!mIsCameraLerping)
            CalculateDeltaPtich(mPitchRange);
        // The lens moves up as the telescope opens: at the same pitch it would look at farther water than the sight
        // did. A locked target is held by the tracking instead, where the view tracks her.
        mHandedAim = !mIsCameraLerping && !IsTracking ? SeaUnderSight() : null;
    }

    /// <summary>Lets a pitch outside the range glide into it during the transition.</summary>
    public void CalculateDeltaPtich(Vector2 range) =>
        mDeltaPitchOnOpenHawkEye = (ClampPitch(Pitch, range) - Pitch) / TeleTime;

    public void SetPitchRangeAndMoveFactor(Vector2 newPitchRange, Vector2 newMoveFactor)
    {
        if (IsScoutCamera)
            UpdateScoutCamera(newPitchRange);
        // Into or out of the scout view the pitch changes its meaning, so the aimed distance is kept instead.
        var pitch = Pitch;
        if (newMoveFactor.Y < 0 && mMoveFactor.Y > 0)
            pitch = ScoutPitchAt(AimedDistance());
        else if (newMoveFactor.Y > 0 && mMoveFactor.Y < 0)
            pitch = PitchAt(AimedDistance());

        (mPitchRange, mMoveFactor) = (newPitchRange, newMoveFactor);
        mScoutTargetPitch = ClampPitch(pitch, newPitchRange);
        mDeltaPitchOnOpenHawkEye = (mScoutTargetPitch - Pitch) / TeleTime;
    }

    public void SetShipMountGroupType(ShipMountGroupType newType)
    {
        if (newType == mCurrentMountType || !(IsGun(newType) || newType == ShipMountGroupType.AIR_STRIKE))
            return;
        var previous = mCurrentMountType;
        mCurrentMountType = newType;
        if (mHawkeyType != HAWKEYE_TYPE.NG_MODE)
            return;

        if (mCameraSkillType == CAMERA_SKILL_TYPE.SEA_SCOUT)
        {
            GlideToRangeOfView();
            if (IsAirStrikeSelected)
                SetParamsForAirStrike(true);
            RestartOpening();
            Log.Warning($"mIsCameraLerping = {mIsCameraLerping}");
        }
        else if (IsAirStrikeSelected ? IsGun(previous) : previous == ShipMountGroupType.AIR_STRIKE)
        {
            mPitchRange = GetTelePitchRange();
            SetParamsForAirStrike(IsAirStrikeSelected);
            RestartOpening();
        }
    }

    /// <summary>A weapon's range has changed, and with it the height from which the scout looks.</summary>
    public void OnMountPropertyChanged()
    {
        const float AtLimit = 0.01f;
        if (mHawkeyType != HAWKEYE_TYPE.NG_MODE || !IsScoutCamera)
            return;
        UpdateScoutCamera(ScoutPitchRange);
        var pitch = ClampPitch(Pitch, mPitchRange);
        var wanted = pitch < ScoutPitchRange.X - AtLimit ? ScoutPitchAt(AimedDistance()) : pitch;
        mScoutTargetPitch = ClampPitch(wanted, ScoutPitchRange);
        mDeltaPitchOnOpenHawkEye = (mScoutTargetPitch - pitch) / TeleTime;
        RestartOpening();
    }

    private static bool IsGun(ShipMountGroupType type) =>
        type is ShipMountGroupType.NAVAL_GUN or ShipMountGroupType.SUB_NAVAL_GUN;

    private void RememberNormalView()
    {
        mCameraStartAnimEuler = mDummyCameraTrans.EulerAngles;
        mCameraStartAnimPos = IsClosIng ? Vector3.Zero : mDummyCameraTrans.LocalPosition;
        mCameraStarFOV = DummyCamera.FieldOfView;
        mACFOVInterval = (CVCameraFOV - mCameraStarFOV) / CVTeleTweenTime;
        mCameraAnimPos = mCameraAnimTrans.LocalPosition;
        mCameraStartRootPos = CameraAnimRoot.LocalPosition;
    }

    private void OpenTelescope()
    {
        if (IsScoutCamera)
            SetPitchRangeAndMoveFactor(ScoutPitchRange, ScoutMoveFactor);
        else
            (mPitchRange, mMoveFactor) = (GetTelePitchRange(), TeleMoveFactor);
        if (IsAirStrikeSelected)
            SetParamsForAirStrike(true);
        SetNGViewMode(true);
    }

    private void ReturnToNormalView()
    {
        if (mLastHawkeyType == HAWKEYE_TYPE.NG_MODE && IsScoutCamera)
            SetPitchRangeAndMoveFactor(CameraPitchRange, CameraMoveFactor);
        else
            (mPitchRange, mMoveFactor) = (CameraPitchRange, CameraMoveFactor);
        if (IsAirStrikeSelected)
            SetParamsForAirStrike(false);

        if (mLastHawkeyType == HAWKEYE_TYPE.AC_MODE)
            AircraftCarrierViewModel(false);
        else
            SetNGViewMode(false);
    }

    private void GlideToRangeOfView()
    {
        if (IsScoutCamera)
            SetPitchRangeAndMoveFactor(ScoutPitchRange, ScoutMoveFactor);
        else
            SetPitchRangeAndMoveFactor(GetTelePitchRange(), TeleMoveFactor);
    }

    private void RestartOpening()
    {
        mTelISRunning = mIsCameraLerping = IsOpenIng = true;
        IsClosIng = false;
        (mCameraHawkEyeOffset, mCameraHawkEyeOffsetPassedTime) = (mDummyCameraTrans.LocalPosition, 0);
        if (IsScoutCamera)
            CalculateScoutTargetPos();
    }

    private void StepOpening()
    {
        if (!IsScoutCamera)
            AutoRotate();
        var timeLeft = TeleTime - mCameraHawkEyeOffsetPassedTime;
        if (mHandedAim is null)
            Pitch += mDeltaPitchOnOpenHawkEye * Maths.Clamp(timeLeft, 0, Time.Delta);
        if (Time.Delta < timeLeft)
        {
            mCameraHawkEyeOffset += GetTeleSpeed() * Time.Delta;
            mCameraHawkEyeOffsetPassedTime += Time.Delta;
        }
        else
            FinishOpening();
        mDummyCameraTrans.LocalPosition = mCameraHawkEyeOffset;
        KeepHandedAim();
    }

    private void FinishOpening()
    {
        mCameraHawkEyeOffsetPassedTime = TeleTime;
        if (IsAirStrikeSelected)
            Pitch = mAirStrikeTargetPitch;
        mCameraHawkEyeOffset = OpenOffset();
        mIsCameraLerping = IsOpenIng = false;
        SetMiniShipVisible(true);
    }

    private void StepClosing()
    {
        AutoRotate();
        var seconds = MathF.Min(Time.Delta, mCameraHawkEyeOffsetPassedTime);
        mCameraHawkEyeOffset -= mCameraHawkEyeOffsetSpeed * seconds;
        mCameraHawkEyeOffsetPassedTime -= seconds;
        if (mHandedAim is null)
            Pitch += mDeltaPitchOnOpenHawkEye * seconds;
        if (mCameraHawkEyeOffsetPassedTime <= 0)
            mIsCameraLerping = IsClosIng = false;
        if (!IsClosIng || mCameraHawkEyeOffset.Y <= 0)
            mCameraHawkEyeOffset = Vector3.Zero;
        mDummyCameraTrans.LocalPosition = mCameraHawkEyeOffset;
        KeepHandedAim();
    }

    /// <summary>Where the middle of the view meets the sea, if it does.</summary>
    private Vector3? SeaUnderSight()
    {
        var ray = DummyCamera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        return ray.HitsPlane(Vector3.Up, Vector3.Zero, out var distance) && distance > 0
            ? ray.GetPoint(distance)
            : null;
    }

    // Pitches the view onto the handed aim from where the lens now stands. Once the telescope stands open its lens
    // rises as the pitch flattens, and the pitch is found with the height that it gives the lens.
    private void KeepHandedAim()
    {
        if (IsTracking)
            mHandedAim = null;
        if (mHandedAim is not { } aim)
            return;
        var isOpen = mIsTelescope && !IsOpenIng;
        Pitch = PitchOnto(aim, isOpen ? null : mCameraHawkEyeOffset.Y);
        if (isOpen)
            mDummyCameraTrans.LocalPosition = mCameraHawkEyeOffset = OpenOffset();
        if (!IsOpenIng && !IsClosIng)
            mHandedAim = null;
    }

    // A lens that stands a height h over the pitch node, across its line of sight, looks at a point a across and d below
    // the node where a sin(pitch) - d cos(pitch) = h. That grows with the pitch, and the telescope's h shrinks with it,
    // so the one pitch in range is found by halving the range.
    private float PitchOnto(Vector3 aim, float? lensHeight)
    {
        const int Halvings = 24;
        var pivot = mCameraAnimTrans.Position;
        var (across, below) = (Vector2.Distance(pivot.XZ, aim.XZ), pivot.Y - aim.Y);
        var (low, high) = (mPitchRange.Y, mPitchRange.X);
        if (Miss(low) >= 0)
            return low;
        if (Miss(high) <= 0)
            return high;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            if (Miss(middle) < 0)
                low = middle;
            else
                high = middle;
        }
        return (low + high) / 2;

        float Miss(float pitch)
        {
            var (sin, cos) = MathF.SinCos(pitch * Maths.DegToRad);
            return across * sin - below * cos - (lensHeight ?? GetTelePosY(pitch));
        }
    }
}
