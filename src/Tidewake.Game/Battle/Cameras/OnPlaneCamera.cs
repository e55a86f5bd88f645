/*
 * Builds a camera that rides on a plane and tracks which one is current in a static field that
 * showing, hiding and the sea's target all go through. PlayPlaneLaunchAnim makes a camera current
 * and plays the first clip, and PlayFollowPlaneAnim plays the second without changing which is
 * current. PlayBomberAttackAnim then detaches the camera, turns it to the target and has it
 * destroyed. Each frame the current camera draws only while the HUD's frame for it is active.
 */
namespace Tidewake.Game.Battle;

/// <summary>A camera that flies with a squadron, shown in a frame of the HUD. At most one is current.</summary>
public class OnPlaneCamera : Component
{
    private const float TurnSeconds = 0.5f;
    private const float LingerSeconds = 2;

    private static OnPlaneCamera? _instance;

    /// <summary>The launch clip and the follow clip.</summary>
    public List<AnimationClip> Anims = [];

    private Camera mCam = null!;
    private AnimationPlayer mAnim = null!;

    public static OnPlaneCamera? sInstance => _instance;
    public Transform Trans => Transform;

    /// <summary>Copies of it go under a plane.</summary>
    [BuiltIn("Prefab/Plane/PlaneCamera")]
    public static SceneObject Template()
    {
        using var asleep = Dormancy.ForTemplate();
        var holder = new SceneObject("PlaneCamera");
        var camera = holder.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.Depth) = (50, 0.1f, 1);
        // Awake fetches the Camera and the AnimationPlayer without a null check, so both are added
        // before OnPlaneCamera.
        holder.AddComponent<AnimationPlayer>();
        Vector3 onDeck = new(0.7f, 0.3f, -0.5f),
            behind = new(0, 0.55f, -1.3f),
            above = new(0, 1, -2.2f);
        // The play methods pick clips by index: 0 is the launch, 1 the follow. The launch ends at
        // the position and the 15 degree pitch where the follow begins, so the view does not jump
        // between them.
        holder.AddComponent<OnPlaneCamera>().Anims =
        [
            new AnimationClip("PlaneLaunch", 2)
                .Move("", (0, onDeck), (2, behind))
                .Rotate("", (0, new(15, -50, 0)), (2, new(15, 0, 0))),
            new AnimationClip("PlaneFollow", 2)
                .Move("", (0, behind), (2, above))
                .Rotate("", (0, new(15, 0, 0)), (2, new(20, 0, 0))),
        ];
        return holder;
    }

    public static void HideCurrent() => SetCurrentVisible(false);

    public static void ShowCurrent() => SetCurrentVisible(true);

    public void Show()
    {
        if (_instance != null)
            _instance.SceneObject.SetActive(false);
        // Set before ShowCurrent, which acts on whatever this field holds.
        _instance = this;
        ShowCurrent();
        FakeOceanHelper.sInstance?.PlaneSea?.SetTargetCamera(mCam);
    }

    public void PlayPlaneLaunchAnim()
    {
        Show();
        Play(Anims[0]);
    }

    public void PlayFollowPlaneAnim() => Play(Anims[1]);

    /// <summary>Lets the plane go, and stays to watch its bombs fall.</summary>
    public void PlayBomberAttackAnim(Vector3 targetPos)
    {
        Trans.SetParent(null);
        // The clips move and rotate this same transform, so playback stops before the tween takes
        // over the rotation.
        mAnim.Stop();
        Trans
            .TweenRotation(Quaternion.LookRotation(targetPos - Trans.Position), TurnSeconds)
            .OnComplete(OnBomberAttacked);
    }

    /// <summary>
    /// Runs when the turn completes, so the camera goes about 0.5 + 2 = 2.5 seconds after the
    /// attack began.
    /// </summary>
    public void OnBomberAttacked() => Destroy(SceneObject, LingerSeconds);

    public void UpdateViewPortRect()
    {
        if (CurrentHud.Exists)
            mCam.Viewport = InGameHudManager.sInstance.GetPlaneCameraRect();
    }

    protected override void Awake()
    {
        (mCam, mAnim) = (GetComponent<Camera>()!, GetComponent<AnimationPlayer>()!);
        UpdateViewPortRect();
    }

    protected override void LateUpdate()
    {
        // Switches the Camera component and not the object. A missing frame counts as inactive,
        // and without a HUD the last state stands.
        if (_instance == this && CurrentHud.Exists)
            mCam.Enabled =
                InGameHudManager.sInstance.PlaneCameraViewDummyTrans is { SceneObject.ActiveInHierarchy: true };
    }

    protected override void OnDestroy()
    {
        // A replaced camera may be destroyed after its successor was shown, and must not hide or
        // clear that one.
        if (!ReferenceEquals(_instance, this))
            return;
        // Has to come before the field is cleared, since hiding does nothing once it is null.
        HideCurrent();
        _instance = null;
    }

    private static void SetCurrentVisible(bool isVisible)
    {
        if (_instance is null)
            return;
        if (_instance != null)
            _instance.SceneObject.SetActive(isVisible);
        FakeOceanHelper.sInstance?.SetPlaneSeeVisible(isVisible);
    }

    private void Play(AnimationClip clip) => GetComponent<AnimationPlayer>()!.AddClip(clip).Play(clip.Name);
}
