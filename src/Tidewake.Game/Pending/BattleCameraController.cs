namespace Tidewake.Game.Battle;

public partial class BattleCameraController : MonoSingleton<BattleCameraController>
{
    public Camera? TargetCamera;

    public DirectionMarkController? DirectionMarker;

    public HAWKEYE_TYPE CurrentHawkeyType => HAWKEYE_TYPE.NONE;

    public void InitOnObservingChanged() { }

    public void InitCameraStartDir() { }

    public Transform TargetCamTrans => Transform;

    public void OnMountPropertyChanged() { }

    public void PlayCameraShakeAnim(CAMERA_SHAKE_TYPE type, CaliberSizeType caliber) { }

    public FreedomCamera? FreedomCameraController;

    public float TeleTime;

    public float CVTeleTweenTime;

    public bool PlayCameraAnim => false;

    public void SetHawKeye(HAWKEYE_TYPE type) { }

    public void SwitchTarget() { }

    public const int MiniShipLayer = 1;

    public Camera? MiniShipCamera;

    public Transform CameraAnimRoot => Transform;
}
