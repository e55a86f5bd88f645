namespace Tidewake.Game.Lobby;

/// <summary>The harbour's camera: dragging orbits the ship, the wheel zooms, and each new ship is framed by her size.</summary>
public partial class StationCameraManager : Component
{
    private const float FramingSeconds = 1;
    private const float SmallestShipFov = 54.5f;
    private const float SmallestShipZ = -6.75f;
    private const float FramingSteps = 5;

    // The home page's cards and banners keep their size however narrow the window, so a window narrower than this
    // shows less harbour between them, and the camera stands back in proportion: a ship keeps the share of the
    // window's width that she has on a wide screen, and her masts stay clear of what stands over the town.
    private const float WideAspect = 21f / 9;

    // And she lies lower in such a window, in the water above the goods, by this share of the camera's distance for
    // each step that it stands back.
    private const float NarrowLift = 0.16f;

    public AnimationPlayer PortSwitchAnimation = null!;
    public Transform StationGameObject = null!;
    public SceneObject CameraControl = null!;
    public Transform CameraRotationPoint = null!;
    public Camera TargetCamera = null!;

    /// <summary>At zoom 0 and at zoom 1.</summary>
    public Vector2 FOVRange = new(50, 70);
    public Vector2 CameraZRange = new(-10, -6);
    public Vector2 PitchRotationRange = new(2, 90);
    public Vector2 CameraPitchRange = new(-20, 0);
    public Vector3 TargetShipRotation = new(15, 0, 0);

    /// <summary>Seconds of the orbit clip for each canvas unit dragged.</summary>
    public float RotationSpeed;
    public float PitchSpeed;
    public float ZoomSpeed;
    public float AnimStartPos;
    public float StartZoom = 0.7f;

    private readonly ObstacleCounts mRendererDic = new();
    private Transform mTargetCamTrans = null!;
    private ClipState mAnimState = null!;
    private float mCurrentTime;
    private float mCurrentPitchRotation;
    private float mTargetCameraPitch;
    private float mCurrentZoom;
    private bool mIsShipAnimating;
    private int mTriggerCounter;
    private bool mIsShipViewStateStart;

    private static Vector3 ShipPosition => ShipWareController.sInstance?.ShipPositionRoot.Position ?? Vector3.Zero;

    // The window may be resized at any time.
    private static float mTouchMoveScale => UIManager.sInstance.Resolution.X / Screen.Width;

    public void ResetCamera()
    {
        Sample(mCurrentTime = AnimStartPos);
        mCurrentPitchRotation = TargetShipRotation.X;
        CameraRotationPoint.LocalEulerAngles = new(mCurrentPitchRotation, 0, 0);
        mCurrentZoom = StartZoom;
    }

    /// <summary>The orbit is a pose chosen by time; its clip never plays.</summary>
    public void Sample(float time) => mAnimState.Clip.Sample(SceneObject, Maths.Repeat(time, mAnimState.Clip.Length));

    public void TouchAndMove(Gesture gesture)
    {
        if (!Accepts(gesture))
            return;
        var swipe = gesture.Swipe * mTouchMoveScale;
        UpdatePitch(swipe.Y * PitchSpeed);
        if (swipe.X != 0)
            Sample(mCurrentTime += swipe.X * RotationSpeed);
    }

    /// <summary>
    /// Lowers the orbit by so many degrees; at its lowest the camera tilts upwards instead. Raising undoes the tilt
    /// first. The two stages stand apart, so a tilt kept over a reset orbit is undone before the orbit rises.
    /// </summary>
    public void UpdatePitch(float delta)
    {
        if (delta > 0)
        {
            var lowered = mCurrentPitchRotation - delta;
            if (mCurrentPitchRotation <= PitchRotationRange.X)
                TiltBy(-delta);
            else if (lowered < PitchRotationRange.X)
            {
                mCurrentPitchRotation = PitchRotationRange.X;
                TiltBy(lowered - PitchRotationRange.X);
            }
            else
                mCurrentPitchRotation = lowered;
        }
        else if (delta < 0)
        {
            if (mTargetCameraPitch < 0)
            {
                mTargetCameraPitch -= delta;
                delta = MathF.Min(-mTargetCameraPitch, 0);
                mTargetCameraPitch = MathF.Min(mTargetCameraPitch, 0);
            }
            if (delta != 0 && mCurrentPitchRotation < PitchRotationRange.Y)
                mCurrentPitchRotation = Math.Clamp(
                    mCurrentPitchRotation - delta,
                    PitchRotationRange.X,
                    PitchRotationRange.Y
                );
        }
        mTargetCamTrans.LocalEulerAngles = new(mTargetCameraPitch, 0, 0);
        CameraRotationPoint.LocalEulerAngles = new(mCurrentPitchRotation, 0, 0);
    }

    public void PinchIn(Gesture gesture) => Zoom(gesture, -1);

    public void PinchOut(Gesture gesture) => Zoom(gesture, 1);

    public void UpdateZoom()
    {
        mCurrentZoom = Maths.Clamp01(mCurrentZoom);
        TargetCamera.FieldOfView = float.Lerp(FOVRange.X, FOVRange.Y, mCurrentZoom);
        SetDistance(float.Lerp(CameraZRange.X, CameraZRange.Y, mCurrentZoom));
    }

    public void OnActiveShipChangedAnimation(int id, SceneObject? model)
    {
        mIsShipAnimating = true;
        var size =
            (ShipWareController.sInstance.CurrentShipData?.BaseInfo?.FirstLevel?.ShareCamera ?? 0) / FramingSteps;
        var (fov, z) = (TargetCamera.FieldOfView, mTargetCamTrans.LocalPosition.Z);
        var (orbit, tilt) = (CameraRotationPoint.LocalRotation, mTargetCamTrans.LocalRotation);
        this.KillTweens();
        StationGameObject.KillTweens();
        StationGameObject.TweenPosition(ShipPosition, FramingSeconds);
        Tween
            .To(
                () => 0f,
                share =>
                {
                    TargetCamera.FieldOfView = float.Lerp(
                        fov,
                        SmallestShipFov + MathF.Abs(FOVRange.X - SmallestShipFov) * size,
                        share
                    );
                    SetDistance(float.Lerp(z, SmallestShipZ - MathF.Abs(CameraZRange.X - SmallestShipZ) * size, share));
                    CameraRotationPoint.LocalRotation = Quaternion.Slerp(
                        orbit,
                        Quaternion.Euler(TargetShipRotation),
                        share
                    );
                    mTargetCamTrans.LocalRotation = Quaternion.Slerp(tilt, Quaternion.Identity, share);
                },
                1f,
                FramingSeconds,
                this
            )
            .OnComplete(() => (mCurrentZoom, mIsShipAnimating) = (StartZoom + ZoomSpeed * FramingSeconds, false));
        mTargetCameraPitch = 0;
        mCurrentPitchRotation = Math.Clamp(TargetShipRotation.X, PitchRotationRange.X, PitchRotationRange.Y);
    }

    public void OnChangeVisiblePort()
    {
        StationGameObject.KillTweens();
        StationGameObject.Position = ShipPosition;
        ResetCamera();
        PortSwitchAnimation.Play();
    }

    public void OnCameraTriggerEnter(SceneObject go, Collider other)
    {
        mTriggerCounter++;
        if (other.Transform.Parent != null)
            mRendererDic.Add(other.Transform, 1);
        if (!mIsShipViewStateStart)
            StartShipViewState();
    }

    public void OnCameraTriggerExit(SceneObject go, Collider other)
    {
        mTriggerCounter = Math.Max(mTriggerCounter - 1, 0);
        mRendererDic.Add(other.Transform, -1);
        if (mIsShipViewStateStart && mTriggerCounter < 1)
            EndShipViewState();
    }

    public void StartShipViewState()
    {
        mIsShipViewStateStart = true;
        mRendererDic.HideOnlyThoseInTheWay();
    }

    public void EndShipViewState()
    {
        mIsShipViewStateStart = false;
        mRendererDic.HideOnlyThoseInTheWay();
    }

    protected override void LateUpdate() => StandBackForNarrowWindow();

    private void StandBackForNarrowWindow()
    {
        var stand = MathF.Max(1, WideAspect / TargetCamera.Aspect);
        if (CameraRotationPoint.LocalScale.X != stand)
            CameraRotationPoint.LocalScale = new(stand);
        var lens = mTargetCamTrans.LocalPosition;
        var lift = -lens.Z * NarrowLift * (stand - 1);
        if (lens.Y != lift)
            mTargetCamTrans.LocalPosition = lens with { Y = lift };
    }

    protected override void Awake()
    {
        mTargetCamTrans = CameraControl.Transform;
        var orbit = GetComponent<AnimationPlayer>()!;
        mAnimState = orbit[orbit.Clip!.Name]!;
    }

    protected override void Start()
    {
        ResetCamera();
        Gestures.Swiped += TouchAndMove;
        Gestures.PinchedIn += PinchIn;
        Gestures.PinchedOut += PinchOut;
        PlayerDataManager.sInstance.PortManager.OnChangeVisiblePort += OnChangeVisiblePort;
        var contacts = ColliderTriggerEvent.Get(TargetCamera.SceneObject);
        contacts.onTriggerEnter += OnCameraTriggerEnter;
        contacts.onTriggerExit += OnCameraTriggerExit;
        if (ShipWareController.sInstance is not { } harbour)
            return;
        harbour.OnShipLoadedListener += OnActiveShipChangedAnimation;
        OnActiveShipChangedAnimation(harbour.ShipID, harbour.GetShipModel());
    }

    protected override void OnDestroy()
    {
        Gestures.Swiped -= TouchAndMove;
        Gestures.PinchedIn -= PinchIn;
        Gestures.PinchedOut -= PinchOut;
        PlayerDataManager.sInstance.PortManager.OnChangeVisiblePort -= OnChangeVisiblePort;
        ShipWareController.sInstance?.OnShipLoadedListener -= OnActiveShipChangedAnimation;
    }

    private void TiltBy(float degrees) =>
        mTargetCameraPitch = Math.Clamp(mTargetCameraPitch + degrees, CameraPitchRange.X, CameraPitchRange.Y);

    private bool Accepts(Gesture gesture) => !mIsShipAnimating && !gesture.IsOverUI;

    private void Zoom(Gesture gesture, int direction)
    {
        if (!Accepts(gesture))
            return;
        mCurrentZoom += direction * gesture.PinchDelta * ZoomSpeed;
        UpdateZoom();
    }

    private void SetDistance(float z) => mTargetCamTrans.LocalPosition = mTargetCamTrans.LocalPosition with { Z = z };
}
