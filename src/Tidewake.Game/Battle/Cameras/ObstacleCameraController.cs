namespace Tidewake.Game.Battle;

/// <summary>Moves the battle camera in past scenery that it has entered. A spectator's free view hides that scenery instead.</summary>
public class ObstacleCameraController : Component
{
    private const float Abreast = 0.00001f;

    /// <summary>World units a second at which the battle camera moves in past scenery and back out.</summary>
    public const float PastScenerySpeed = 12;

    /// <summary>World units a second.</summary>
    public float MoveSpeed = 1;
    public SceneObject MainCameraCollider = null!;

    /// <summary>Its length is how far the camera moves in: the rig's arm, short of the ship that it looks at.</summary>
    public Transform CameraAnimTrans = null!;
    public Transform MainCameraTrans = null!;
    public Transform ObstacleCameraTrans = null!;

    private readonly ObstacleCounts mRendererDic = new();
    private bool mIsShipViewStateStart;
    private int mTriggerCounter;

    private static UIObserverView? Spectator => InGameHudManager.sInstance?.ObserverModeController;

    /// <summary>Puts a node of its own between the steady camera and the one that draws.</summary>
    public static void Fit(Transform arm, Transform steadyCamera, Transform mainCamera)
    {
        var sensor = SceneObject.Under(steadyCamera, "CameraCollider");
        sensor.Layer = Layer.CAMERA_SENSOR;
        sensor.AddComponent(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        sensor.AddComponent(new PhysicsBody { IsKinematic = true });
        var slide = SceneObject.Under(steadyCamera, "ObstacleCamera").Transform;
        var lens = mainCamera.SceneObject.GetComponent<Camera>()!;
        var lift = SceneObject.Under(slide, "CameraLift").AddComponent<CameraLift>();
        mainCamera.SetParent(lift.Transform, keepWorldPose: false);
        var reach = SceneObject
            .Under(arm.Parent!, "CameraReach")
            .AddComponent(new CameraReach { Arm = arm, Lens = lens });
        steadyCamera.SceneObject.AddComponent(
            new ObstacleCameraController
            {
                MoveSpeed = PastScenerySpeed,
                MainCameraCollider = sensor,
                CameraAnimTrans = reach.Transform,
                MainCameraTrans = mainCamera,
                ObstacleCameraTrans = slide,
            }
        );
    }

    public void OnMainCameraTriggerEnter(SceneObject go, Collider other) => Count(other, 1);

    public void OnMainCameraTriggerExit(SceneObject go, Collider other) => Count(other, -1);

    public void StartShipViewState()
    {
        mIsShipViewStateStart = true;
        if (CurrentBattle.Observed is not { } ship)
            return;
        var ahead = Vector3.Dot(
            (ship.Transform.Position - MainCameraTrans.Position).Normalized,
            MainCameraTrans.Forward
        );
        SlideTo(MathF.Abs(ahead) <= Abreast ? 0 : MathF.CopySign(CameraAnimTrans.LocalPosition.Z, ahead));
    }

    public void EndShipViewState()
    {
        mIsShipViewStateStart = false;
        SlideTo(0);
    }

    public void RefreshFreeViewState() => mRendererDic.HideOnlyThoseInTheWay();

    public void OnObserverViewModeChanged()
    {
        if (Spectator is not { } spectator)
            return;
        var isFree = spectator.ViewMode == EObserverViewMode.FREE_VIEW;
        if (isFree && mIsShipViewStateStart)
            EndShipViewState();
        mRendererDic.ShowThoseInTheWay(!isFree);
        // Back at the ship from a view that did not come in, the camera enters no volume anew if it is in one already,
        // and would stand in the hill that the free view flew it into.
        if (spectator.ViewMode == EObserverViewMode.SHIP_VIEW && mTriggerCounter > 0 && !mIsShipViewStateStart)
            StartShipViewState();
    }

    protected override void Start()
    {
        var contacts = ColliderTriggerEvent.Get(MainCameraCollider);
        contacts.onTriggerEnter += OnMainCameraTriggerEnter;
        contacts.onTriggerExit += OnMainCameraTriggerExit;
        // The HUD may have woken after the camera.
        OnDisable();
        OnEnable();
    }

    protected override void OnEnable() => Spectator?.OnViewModeChangedListener += OnObserverViewModeChanged;

    protected override void OnDisable() => Spectator?.OnViewModeChangedListener -= OnObserverViewModeChanged;

    private void Count(Collider other, int change)
    {
        mTriggerCounter = Math.Max(0, mTriggerCounter + change);
        if (other.Transform.Parent is { } obstacle)
            mRendererDic.Add(obstacle, change);
        var view = Spectator?.ViewMode ?? EObserverViewMode.SHIP_VIEW;
        if (view == EObserverViewMode.FREE_VIEW)
            RefreshFreeViewState();
        else if (view == EObserverViewMode.SHIP_VIEW && change > 0 && !mIsShipViewStateStart)
            StartShipViewState();
        else if (view == EObserverViewMode.SHIP_VIEW && mTriggerCounter == 0 && mIsShipViewStateStart)
            EndShipViewState();
    }

    private void SlideTo(float z)
    {
        ObstacleCameraTrans.KillTweens();
        ObstacleCameraTrans.TweenLocalPosition(new Vector3(0, 0, z), MoveSpeed).BySpeed();
    }
}
