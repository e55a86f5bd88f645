namespace Tidewake.Game.Battle;

// The carrier's view from above.
public partial class BattleCameraController
{
    private bool mIsEnterACView;
    private bool mIsExitACView;
    private float mACFOVInterval;
    private Vector3 mInitCameraAnimLocalPosition;
    private Quaternion mInitCameraAnimLocalRotation;

    // Height and pitch, kept from one visit to the next.
    private Vector2 mCVCameraTempArguments;
    private float mCVZoomAspect;

    internal static Vector2 HalfMapSize =>
        SceneConfig.sInstance != null ? SceneConfig.sInstance.SceneSize.XZ / 2 : Vector2.Zero;

    private static Vector3 CentreOfView => Sight?.CurrentCenterRayPosition ?? Vector3.Zero;

    public void AircraftCarrierViewModel(bool isEnter)
    {
        if (isEnter)
            FlyUp();
        else if (CurrentHud.IsObserverMode && CameraLookAtTarget != null)
            FlyDownBehind(CameraLookAtTarget);
        else
            FlyBack();

        if (isEnter)
        {
            mIsEnterACView = true;
            FakeOceanHelper.sInstance?.DisableFlare();
            OnPlaneCamera.ShowCurrent();
            return;
        }
        ShowCarrierMap(false);
        mIsExitACView = true;
        FakeOceanHelper.sInstance?.EnableFlare();
        OnPlaneCamera.HideCurrent();
    }

    /// <summary>Moves the view so that it looks at a point, kept inside the battle area. Answers where the rig goes.</summary>
    public Vector3 CVMoveCameraView(Vector3 targetPos, float tweenTime)
    {
        if (mHawkeyType != HAWKEYE_TYPE.AC_MODE)
            return Vector3.Zero;
        var standOff = mCVCameraTempArguments.X / Tan(mCVCameraTempArguments.Y);
        var seen = Vector2.Clamp(targetPos.XZ, -HalfMapSize, HalfMapSize);
        var place = new Vector3(seen.X, targetPos.Y, seen.Y - standOff);
        mCameraAnimTrans.TweenPosition(place, tweenTime);
        return place;
    }

    /// <param name="zoom">Positive brings the sea closer.</param>
    public void OnZoomCamera(float zoom)
    {
        if (mHawkeyType != HAWKEYE_TYPE.AC_MODE || mIsPlayingAnim)
            return;
        var wanted = mCVCameraTempArguments - CVCameraZoomFactor * zoom * new Vector2(1, mCVZoomAspect);
        var height = Maths.Clamp(wanted.X, CVCameraHeightRange.X, CVCameraHeightRange.Y);
        var pitch = Maths.Clamp(wanted.Y, CVCameraPitchAngleRange.X, CVCameraPitchAngleRange.Y);
        mCVCameraTempArguments = new(height, pitch);
        mDummyCameraTrans.SetPose(mDummyCameraTrans.Position with { Y = height }, Quaternion.Euler(pitch, 0, 0));
    }

    private static void ShowCarrierMap(bool isShown) => InGameHudManager.sInstance?.AcMap?.Show(isShown);

    private void FlyUp()
    {
        var (height, pitch) = (mCVCameraTempArguments.X, mCVCameraTempArguments.Y);
        var place = CVMoveCameraView(
            CurrentHud.IsObserverMode ? CameraAnimRoot.Position : CentreOfView,
            CVTeleTweenTime
        );
        mDummyCameraTrans.TweenRotation(Quaternion.Euler(pitch, 0, 0), CVTeleTweenTime).WithEase(Ease.OutCubic);
        mDummyCameraTrans
            .TweenPosition(place with { Y = height }, CVTeleTweenTime)
            .WithEase(Ease.InCubic)
            .OnComplete(OnAnimaCompleted);
    }

    private void FlyDownBehind(Transform ship)
    {
        CatchUpWithShip();
        var behind = Quaternion.Euler(TurnedTo(ship));
        CountTurnTo(ViewTurner.Overhead, behind);
        CameraAnimRoot.TweenRotation(behind, CVTeleTweenTime).OnComplete(OnAnimaCompleted);
        mCameraAnimTrans.TweenLocalPosition(mInitCameraAnimLocalPosition, CVTeleTweenTime);
        mCameraAnimTrans.TweenLocalRotation(mInitCameraAnimLocalRotation, CVTeleTweenTime);
        mDummyCameraTrans.TweenLocalPosition(Vector3.Zero, CVTeleTweenTime).WithEase(Ease.OutCubic);
        mDummyCameraTrans.TweenLocalRotation(Quaternion.Identity, CVTeleTweenTime).WithEase(Ease.InCubic);
    }

    private void FlyBack()
    {
        CatchUpWithShip();
        mDummyCameraTrans
            .TweenRotation(Quaternion.Euler(mCameraStartAnimEuler), CVTeleTweenTime)
            .WithEase(Ease.InCubic);
        mCameraAnimTrans.TweenLocalPosition(mCameraAnimPos, CVTeleTweenTime);
        mDummyCameraTrans
            .TweenLocalPosition(mCameraStartAnimPos, CVTeleTweenTime)
            .WithEase(Ease.OutCubic)
            .OnComplete(OnAnimaCompleted);
    }

    // The ship has sailed on since the view went up, and still does: the flight must end where it then is.
    private void CatchUpWithShip()
    {
        var start = CameraAnimRoot.Position;
        Vector3 End() => CameraLookAtTarget != null ? CameraLookAtTarget.Position : mCameraStartRootPos;
        Tween.Value(
            0,
            1,
            CVTeleTweenTime,
            t => CameraAnimRoot.Position = Vector3.Lerp(start, End(), t),
            CameraAnimRoot
        );
    }

    private void StepOverheadFov()
    {
        var fov = DummyCamera.FieldOfView + (mIsEnterACView ? mACFOVInterval : -mACFOVInterval) * Time.Delta;
        SetCameraFOV(Maths.Clamp(fov, MathF.Min(CVCameraFOV, mCameraStarFOV), MathF.Max(CVCameraFOV, mCameraStarFOV)));
    }

    private void Pan(Vector2 move)
    {
        var step = move * CVCameraMoveFactor;
        if (MayPan(CentreOfView.XZ, step, HalfMapSize))
            mCameraAnimTrans.Position += step.AtHeight(0);
    }

    /// <summary>
    /// A pan that would carry the sea under the middle of the view out of the battle area is refused whole. A zoom at
    /// the area's edge moves that point without a pan and may leave it just outside; from there every pan that does not
    /// carry it farther out is let through, or the view would stay stuck at the edge.
    /// </summary>
    internal static bool MayPan(Vector2 centre, Vector2 step, Vector2 halfArea)
    {
        var (now, then) = (Vector2.Abs(centre), Vector2.Abs(centre + step));
        return (then.X <= halfArea.X || then.X <= now.X) && (then.Y <= halfArea.Y || then.Y <= now.Y);
    }
}
