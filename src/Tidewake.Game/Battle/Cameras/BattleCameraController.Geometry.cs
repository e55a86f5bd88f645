/*
 * Turns distances over the sea into pitches, and pitches into places for the lens, in the
 * telescope, scout and air-strike views. The lens hangs under the pitched node mCameraAnimTrans,
 * so its places are in that node's tilted frame, while distances run level from CameraAnimRoot.
 * InitDisToPitchCurves has to run before a curve is read, and UpdateScoutCamera before a scout
 * place or pitch is asked for. SetParamsForAirStrike and CalculateScoutTargetPos store places that
 * GetTeleSpeed then steers towards.
 */
namespace Tidewake.Game.Battle;

// Where the camera stands in the telescope, scout and air-strike views.
public partial class BattleCameraController
{
    private Curve mDisToPitchNormalCurve = null!;
    private Curve mDisToPitchTeleCurve = null!;
    private Curve mDisToPitchASCurve = null!;

    // At a pitch p the scout is mScoutOffset + tan(p) * mScoutRate above the ship.
    private float mScoutRate;
    private float mScoutOffset;
    /// <summary>
    /// Read by CalculateScoutTargetPos, so it must be set before that call.
    /// </summary>
    private float mScoutTargetPitch;
    private Vector3 mScoutTargetPos;
    private Vector3 mAirStrikeTargetPos;
    private float mAirStrikeTargetPitch;
    private Ray mAirStrikeRay;
    /// <summary>
    /// The three ranges hold what UpdateMinRange last worked out; a change of lens places or pitch
    /// ranges needs another call.
    /// </summary>
    private float mMinRangeNormalView;
    private float mMinRangeTeleView;
    private float mMinRangeScoutView;

    /// <summary>How near to the ship the current view can aim.</summary>
    public float CameraMinRange =>
        mHawkeyType != HAWKEYE_TYPE.NG_MODE ? mMinRangeNormalView
        : IsScoutCamera ? mMinRangeScoutView
        : mMinRangeTeleView;

    public Vector2 GetCameraTelePosY() => IsAirStrikeSelected ? AirStrikeTelePosY : CameraTelePosY;

    public Vector2 GetTelePitchRange() => IsAirStrikeSelected ? AirStrikeTelePitchRange : TelePitchRange;

    public float GetTeleFov() => IsAirStrikeSelected ? AirStrikeTeleFov : TeleFOV;

    public Vector3 GetTelePos() => CurrentTelePos with { Y = GetTelePosY() };

    public float GetTelePosY() => GetTelePosY(mCameraAnimTrans.LocalEulerAngles.X);

    /// <summary>
    /// The lens rises as the view flattens. With a pitch range of 12 to 0.8 and heights of 0.4 to
    /// 3.76, pitch 7.97 gives steepness 0.64, the curve at 0.36 gives 0.055, and the height is
    /// about 0.58. The two ends of mPitchRange must differ, as their difference is the divisor.
    /// </summary>
    public float GetTelePosY(float pitch)
    {
        var steepness = (ClampPitch(pitch, mPitchRange) - mPitchRange.Y) / (mPitchRange.X - mPitchRange.Y);
        var rate = RateCurve.Evaluate(MathF.Abs(1 - MathF.Abs(steepness)));
        var limits = GetCameraTelePosY();
        return Maths.Clamp(limits.X + rate * MathF.Abs(limits.Y - limits.X), limits.X, limits.Y);
    }

    public void SetTeleCameraPos() =>
        mDummyCameraTrans.LocalPosition = mDummyCameraTrans.LocalPosition with { Y = GetTelePosY() };

    /// <summary>Fits the scout's heights so that its steepest look meets the sea at the weapons' range.</summary>
    public void UpdateScoutCamera(Vector2 pitchRange)
    {
        if (CurrentHud.MountGroup is not { } group)
            return;
        var (steep, flat) = (Tan(pitchRange.X), Tan(pitchRange.Y));
        // The steepest look stands highest and so reaches farthest. With 200 left of the range and
        // pitches of 20 and 12 degrees, the top is 72.8; from a low end of 4 the rate is about 454
        // and the offset about -92.6.
        CameraScoutPosY.Y = (group.IngameMaxRange - mCameraAnimTrans.LocalPosition.Z - ScoutPosZ) * steep;
        mScoutRate = (CameraScoutPosY.Y - CameraScoutPosY.X) / (steep - flat);
        mScoutOffset = CameraScoutPosY.Y - steep * mScoutRate;
    }

    public Vector3 GetScoutPos() => ScoutPosAt(mCameraAnimTrans.LocalEulerAngles.X);

    public void CalculateScoutTargetPos() => mScoutTargetPos = ScoutPosAt(mScoutTargetPitch);

    public void SetScoutCameraPos() => mDummyCameraTrans.LocalPosition = GetScoutPos();

    /// <summary>The velocity that brings the camera to its place as the opening's time runs out.</summary>
    public Vector3 GetTeleSpeed()
    {
        var target =
            IsScoutCamera ? mScoutTargetPos
            : mHawkeyType == HAWKEYE_TYPE.NG_MODE && IsAirStrikeSelected ? mAirStrikeTargetPos
            : GetTelePos();
        // Way left over time left, so it can be asked again while the lens is moving.
        return (target - mDummyCameraTrans.LocalPosition) / MathF.Abs(TeleTime - mCameraHawkEyeOffsetPassedTime);
    }

    public void SetParamsForAirStrike(bool isChangeToAS)
    {
        var distance = DistanceTo(Sight?.CurrentSightPosition ?? Vector3.Zero);
        // Leaving the strike takes the pitch from PitchAt, which goes by the current mHawkeyType.
        var pitch = ClampPitch(isChangeToAS ? mDisToPitchASCurve.Evaluate(distance) : PitchAt(distance), mPitchRange);
        mDeltaPitchOnOpenHawkEye = (pitch - Pitch) / TeleTime;
        // The height limits follow IsAirStrikeSelected, not isChangeToAS, so the selection must
        // already be the one wanted.
        mAirStrikeTargetPos = CurrentTelePos with { Y = GetTelePosY(pitch) };
        if (!isChangeToAS)
            return;

        // The sight learns now where the strike will aim once the camera has arrived.
        mAirStrikeTargetPitch = pitch;
        // The helper shares the pitch node's parent, so posed like that node at its final pitch it
        // gives the lens's future place in the world. It must be posed before the ray is built.
        AirStrikeHelper.LocalPosition = mCameraAnimTrans.LocalPosition;
        AirStrikeHelper.LocalEulerAngles = new Vector3(pitch, 0, 0);
        mAirStrikeRay = new Ray(AirStrikeHelper.TransformPoint(mAirStrikeTargetPos), AirStrikeHelper.Forward);
        Sight?.CalAirStrikeTargetPosition(mAirStrikeRay);
    }

    public void UpdateMinRange()
    {
        var place = mCameraAnimTrans.LocalPosition;
        mMinRangeNormalView = place.Y / Tan(CameraPitchRange.X) + place.Z;

        var (sin, cos) = MathF.SinCos(GetTelePitchRange().X * Maths.DegToRad);
        var (up, ahead) = (GetCameraTelePosY().X, CurrentTelePos.Z);
        // The lens's offset is turned by the steepest pitch, then its height is divided by the
        // tangent. At 12 degrees, 18 ahead and 0.4 up put it about 3.35 below the node and 17.7
        // ahead.
        mMinRangeTeleView = (place.Y - sin * ahead + cos * up) * cos / sin + place.Z + cos * ahead + sin * up;

        // The flattest pitch gives the nearest point here, because the scout is lowest there: 4 up
        // at 12 degrees meets the sea 18.8 ahead.
        mMinRangeScoutView = CameraScoutPosY.X / Tan(ScoutPitchRange.Y) + ScoutPosZ + place.Z;
    }

    // csharpier-ignore
    public void InitDisToPitchCurves()
    {
        // Keys are distance, then pitch in degrees. The telescope's keys hold only for its lens
        // heights, so TelePos, CameraTelePosY or RateCurve cannot change alone.
        mDisToPitchNormalCurve = Curve.Smooth(
            (8.74f, 16), (9.87f, 15.03f), (11.15f, 14.06f), (12.63f, 13.1f), (14.56f, 12), (16.59f, 11.04f),
            (19.01f, 10.07f), (22.34f, 8.98f), (26.07f, 8.02f), (30.8f, 7.05f), (37.03f, 6.08f), (42.04f, 5.48f),
            (46.91f, 4.99f), (52.12f, 4.56f), (59.28f, 4.08f), (65.86f, 3.72f), (71.02f, 3.48f), (76.94f, 3.23f),
            (83.82f, 2.99f), (91.92f, 2.75f), (101.57f, 2.51f), (113.28f, 2.27f), (127.78f, 2.02f), (136.41f, 1.9f),
            (157.45f, 1.66f), (170.45f, 1.54f), (185.68f, 1.42f), (203.7f, 1.3f), (225.46f, 1.18f), (252.19f, 1.06f),
            (300, -1));
        mDisToPitchTeleCurve = Curve.Smooth(
            (16.51f, 12), (18.87f, 11), (21.85f, 9.99f), (25.42f, 9.02f), (30.3f, 8), (37.18f, 7.09f), (44.04f, 6.46f),
            (50.46f, 6), (57.42f, 5.59f), (65.8f, 5.18f), (73.98f, 4.84f), (79.96f, 4.62f), (86.65f, 4.4f),
            (94.1f, 4.19f), (100.45f, 4.02f), (106.31f, 3.87f), (113.66f, 3.7f), (121.61f, 3.53f), (128.93f, 3.39f),
            (135.42f, 3.27f), (142.3f, 3.15f), (149.58f, 3.03f), (155.72f, 2.93f), (162.16f, 2.83f), (168.93f, 2.73f),
            (174.24f, 2.66f), (181.65f, 2.57f), (187.48f, 2.49f), (193.58f, 2.42f), (200.05f, 2.35f), (206.91f, 2.28f),
            (211.7f, 2.23f), (216.7f, 2.18f), (221.93f, 2.13f), (227.39f, 2.08f), (232.28f, 2.04f), (238.21f, 1.99f),
            (244.43f, 1.94f), (250.97f, 1.9f), (257.83f, 1.85f), (261.38f, 1.82f), (300, 0.8f));
        mDisToPitchASCurve = Curve.Smooth(
            (49, 25), (49.27f, 25), (52.09f, 24), (55.5f, 23), (59.82f, 22), (66.65f, 21), (72.88f, 20.51f),
            (79.66f, 20.11f), (87.83f, 19.7f), (95.36f, 19.37f), (102.64f, 19.09f), (109.98f, 18.82f),
            (117.87f, 18.56f), (126.32f, 18.29f), (133.94f, 18.07f), (141.08f, 17.86f), (150.37f, 17.6f),
            (157.32f, 17.39f), (163.9f, 17.19f), (169.33f, 17), (173.69f, 16.84f), (178.69f, 16.62f),
            (183.46f, 16.33f), (189.43f, 15.92f), (196.35f, 15.41f), (201.2f, 15.06f), (202.06f, 15), (203, 15));
    }

    private static float Tan(float degrees) => MathF.Tan(degrees * Maths.DegToRad);

    private Vector3 OpenOffset() => IsScoutCamera ? GetScoutPos() : GetTelePos();

    private Vector3 ScoutPosAt(float pitch)
    {
        // Turns a level offset, ScoutPosZ ahead and rise up, back by the pitch, so that the node's
        // tilt does not swing the lens away from it.
        var (sin, cos) = MathF.SinCos(ClampPitch(pitch, mPitchRange) * Maths.DegToRad);
        var rise = mScoutOffset + sin / cos * mScoutRate - mCameraAnimTrans.LocalPosition.Y;
        return new Vector3(0, sin * ScoutPosZ + cos * rise, cos * ScoutPosZ - sin * rise);
    }

    /// <summary>
    /// Solves height over tangent for the pitch: distance is mScoutOffset / tan(p) + mScoutRate
    /// plus the forward offsets. In the example of 200, -92.6 / (200 - 454) is 0.364, or 20
    /// degrees.
    /// </summary>
    private float ScoutPitchAt(float distance) =>
        MathF.Atan(mScoutOffset / (distance - mCameraAnimTrans.LocalPosition.Z - ScoutPosZ - mScoutRate))
        * Maths.RadToDeg;

    private float PitchAt(float distance) =>
        mHawkeyType switch
        {
            HAWKEYE_TYPE.NONE => mDisToPitchNormalCurve.Evaluate(distance),
            HAWKEYE_TYPE.NG_MODE => mDisToPitchTeleCurve.Evaluate(distance),
            _ => Pitch,
        };

    /// <summary>
    /// A target ship goes before the sight's point; with neither, the world's origin is measured.
    /// </summary>
    private float AimedDistance() =>
        DistanceTo(mTargetShip != null ? mTargetShip.Transform.Position : Sight?.CurrentSightPosition ?? Vector3.Zero);

    private float DistanceTo(Vector3 point) => Vector2.Distance(CameraAnimRoot.Position.XZ, point.XZ);
}
