namespace Tidewake.Game.Lobby;

/// <summary>The harbour's camera: dragging orbits the ship, the wheel zooms, and each new ship is framed by her size.</summary>
public partial class StationCameraManager : Component
{
    private const float FramingSeconds = 1;
    private const float SmallestShipFov = 54.5f;
    private const float SmallestShipZ = -6.75f;
    private const float FramingSteps = 5;

    // The ship stands whole in the room that the page over the harbour leaves between its panels, by this share of
    // the room's width and height at most: where the framing shows her larger, the camera stands back, never closer.
    private const float RoomFill = 0.94f;

    // How quickly the camera follows a new room, a share of the way each second.
    private const float RefitRate = 6;

    // How near the fit the camera comes before it stands at the fit itself, in the window's pixels.
    private const float SettledPixels = 0.1f;

    private const int FitMeasures = 4;
    private const int OutlineSlices = 24;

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

    /// <summary>Points around the ship in her own space, and her place in the world; by default the harbour model's.</summary>
    public Func<(Vector3[] Outline, Matrix4x4 ToWorld)?> ShipOutline = HarbourShipOutline;

    /// <summary>The room in the window's pixels that the ship is to stand in; null keeps her where she stands.</summary>
    public Func<Rect?> Room = RoomOfThePage;

    private readonly ObstacleCounts mRendererDic = new();
    private Vector2 mLensOffset;
    private (float Stand, Vector2 Shift) mFit = (1, Vector2.Zero),
        mFitShown = (1, Vector2.Zero);
    private (Rect Room, (Vector3[], Matrix4x4) Ship, float Aspect)? mFittedFor;

    // Where the last framing leaves the lens: its field of view and distance. Before any, where it stands.
    private (float Fov, float Z)? mFramed;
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
        var framed = (
            Fov: SmallestShipFov + MathF.Abs(FOVRange.X - SmallestShipFov) * size,
            Z: SmallestShipZ - MathF.Abs(CameraZRange.X - SmallestShipZ) * size
        );
        mFramed = framed;
        mFittedFor = null;
        this.KillTweens();
        StationGameObject.KillTweens();
        StationGameObject.TweenPosition(ShipPosition, FramingSeconds);
        Tween
            .To(
                () => 0f,
                share =>
                {
                    TargetCamera.FieldOfView = float.Lerp(fov, framed.Fov, share);
                    SetDistance(float.Lerp(z, framed.Z, share));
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

    protected override void LateUpdate()
    {
        Refit();
        if (mFitShown != mFit)
        {
            var step = mFittedFor == null ? 1 : Maths.Clamp01(Time.Delta * RefitRate);
            var next = (
                Stand: float.Lerp(mFitShown.Stand, mFit.Stand, step),
                Shift: Vector2.Lerp(mFitShown.Shift, mFit.Shift, step)
            );
            mFitShown = IsSettled(next) ? mFit : next;
        }
        ShowFit(mFitShown);
    }

    // Whether what is left of the way to the fit would move the picture by less than a tenth of a pixel. Followed
    // to the end, the last share of the way moves the camera by the least that a float can for some two seconds
    // more, and every such move draws the harbour's shore and town anew where the device would copy them as kept.
    private bool IsSettled((float Stand, Vector2 Shift) shown)
    {
        var (width, height) = (TargetCamera.PixelWidth, TargetCamera.PixelHeight);
        var left = mFit.Shift - shown.Shift;
        return MathF.Abs(mFit.Stand - shown.Stand) / mFit.Stand * MathF.Max(width, height) < SettledPixels
            && MathF.Abs(left.X) * width < SettledPixels
            && MathF.Abs(left.Y) * height < SettledPixels;
    }

    /// <summary>
    /// Measures the ship as the framing leaves her and finds how far the camera stands back and how far it moves her
    /// across the window, so that she stands whole in the middle of the room; measured again only when the room, the
    /// window or the ship changes.
    /// </summary>
    public void Refit()
    {
        if (Room() is not { Width: > 0, Height: > 0 } room || ShipOutline() is not { } ship)
            return;
        var aspect = TargetCamera.Aspect;
        if (mFittedFor is { } fitted && Near(fitted.Room, room) && fitted.Ship == ship && fitted.Aspect == aspect)
            return;
        var first = mFittedFor == null && mFitShown == (1, Vector2.Zero);
        mFittedFor = (room, ship, aspect);
        var view = new Rect(
            room.X / TargetCamera.PixelWidth,
            room.Y / TargetCamera.PixelHeight,
            room.Width / TargetCamera.PixelWidth,
            room.Height / TargetCamera.PixelHeight
        );
        // Her near end shrinks less than her far one as the camera stands back, and a camera moved up sees more of
        // her deck: a few measures, each from where the last one put the camera, find where she fits.
        var fit = (Stand: 1f, Shift: Vector2.Zero);
        for (var measure = 0; measure < FitMeasures; measure++)
        {
            var box = Measure(ship, fit);
            var over = MathF.Max(box.Width / (view.Width * RoomFill), box.Height / (view.Height * RoomFill));
            fit = (MathF.Max(1, fit.Stand * over), fit.Shift + view.Center - box.Center);
        }
        mFit = fit;
        if (first)
            mFitShown = mFit;
    }

    private static bool Near(Rect a, Rect b) =>
        MathF.Abs(a.X - b.X) < 2
        && MathF.Abs(a.Y - b.Y) < 2
        && MathF.Abs(a.XMax - b.XMax) < 2
        && MathF.Abs(a.YMax - b.YMax) < 2;

    // The camera stands as the framing leaves it for the time of the measure, and goes back to where it was.
    private Rect Measure((Vector3[] Outline, Matrix4x4 ToWorld) ship, (float Stand, Vector2 Shift) fit)
    {
        var (scale, lens, orbit, tilt, fov, at) = (
            CameraRotationPoint.LocalScale,
            mTargetCamTrans.LocalPosition,
            CameraRotationPoint.LocalRotation,
            mTargetCamTrans.LocalRotation,
            TargetCamera.FieldOfView,
            StationGameObject.Position
        );
        var (framedFov, framedZ) = mFramed ?? (fov, lens.Z);
        CameraRotationPoint.LocalScale = new(fit.Stand);
        CameraRotationPoint.LocalRotation = Quaternion.Euler(TargetShipRotation);
        mTargetCamTrans.LocalRotation = Quaternion.Identity;
        TargetCamera.FieldOfView = framedFov;
        mTargetCamTrans.LocalPosition = new(LensOffset(fit.Shift, framedZ), framedZ);
        StationGameObject.Position = ShipPosition;
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var point in ship.Outline)
        {
            var seen = TargetCamera.WorldToViewportPoint(Vector3.Transform(point, ship.ToWorld)).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        CameraRotationPoint.LocalScale = scale;
        CameraRotationPoint.LocalRotation = orbit;
        mTargetCamTrans.LocalRotation = tilt;
        mTargetCamTrans.LocalPosition = lens;
        TargetCamera.FieldOfView = fov;
        StationGameObject.Position = at;
        return Rect.FromCorners(min, max);
    }

    // A move of the lens across its pivot's space shifts the picture by the same share of the window at any
    // stand-back, since the distance to the ship grows with it.
    private void ShowFit((float Stand, Vector2 Shift) fit)
    {
        if (CameraRotationPoint.LocalScale.X != fit.Stand)
            CameraRotationPoint.LocalScale = new(fit.Stand);
        var lens = mTargetCamTrans.LocalPosition;
        var offset = LensOffset(fit.Shift, lens.Z);
        if (lens.X != offset.X || lens.Y != offset.Y)
            mTargetCamTrans.LocalPosition = new(offset, lens.Z);
    }

    private Vector2 LensOffset(Vector2 shift, float distance)
    {
        var halfHeight = MathF.Tan(TargetCamera.FieldOfView * MathF.PI / 360) * MathF.Abs(distance);
        return mLensOffset - 2 * halfHeight * shift * new Vector2(TargetCamera.Aspect, 1);
    }

    // Measured once for each model: the harbour loads a new one for each ship it shows.
    private static (SceneObject Model, Vector3[] Outline)? sMeasuredModel;

    private static (Vector3[], Matrix4x4)? HarbourShipOutline()
    {
        if (ShipWareController.sInstance?.GetShipModel() is not { ActiveInHierarchy: true } model)
            return null;
        if (sMeasuredModel is not { } measured || measured.Model != model)
        {
            if (OutlineOf(model) is not { } outline)
                return null;
            sMeasuredModel = measured = (model, outline);
        }
        return (measured.Outline, model.Transform.LocalToWorld);
    }

    /// <summary>
    /// In her own space, the points of each of so many slices of her length that lie furthest out along each axis: a
    /// box around the whole ship would carry her masts' height from her stern to her bow, and seen at an angle stand
    /// far above them. Under her waterline, at y = 0, the sea hides her.
    /// </summary>
    private static Vector3[]? OutlineOf(SceneObject model)
    {
        var toModel = model.Transform.WorldToLocal;
        var hulls = model
            .GetComponentsInChildren<MeshRenderer>()
            .Where(hull => hull is { IsActiveAndEnabled: true, Mesh.Positions.Length: > 0 })
            .Select(hull => (hull.Mesh!.Positions, ToModel: hull.Transform.LocalToWorld * toModel))
            .ToArray();
        if (hulls.Length == 0)
            return null;
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (positions, toShip) in hulls)
        foreach (var position in positions)
        {
            var point = Vector3.Transform(position, toShip);
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }
        var alongX = high.X - low.X >= high.Z - low.Z;
        var (start, length) = alongX ? (low.X, high.X - low.X) : (low.Z, high.Z - low.Z);
        // Lowest and highest in x, y and z, in that order.
        var slices = new Vector3[OutlineSlices][];
        foreach (var (positions, toShip) in hulls)
        foreach (var position in positions)
        {
            var point = Vector3.Transform(position, toShip);
            point.Y = MathF.Max(point.Y, 0);
            var at = ((alongX ? point.X : point.Z) - start) / MathF.Max(length, 1e-4f);
            var outermost = slices[Math.Clamp((int)(at * OutlineSlices), 0, OutlineSlices - 1)] ??= [
                .. Enumerable.Repeat(point, 6),
            ];
            for (var axis = 0; axis < 3; axis++)
            {
                if (point[axis] < outermost[2 * axis][axis])
                    outermost[2 * axis] = point;
                if (point[axis] > outermost[2 * axis + 1][axis])
                    outermost[2 * axis + 1] = point;
            }
        }
        return [.. slices.Where(slice => slice != null).SelectMany(slice => slice)];
    }

    private static Rect? RoomOfThePage() => (UIManager.sInstance?.CurrentPage as IShipRoom)?.ShipRoom;

    protected override void Awake()
    {
        mTargetCamTrans = CameraControl.Transform;
        mLensOffset = mTargetCamTrans.LocalPosition.AsVector2();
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
