/*
 * Plays a sequence of camera shots as a chain of callbacks. Play waits out the delay, records the
 * camera's state, takes the controls and starts the first shot; each shot's end calls
 * OnCamAnimEnd, which starts the next or tweens the camera home. CinematicEnd then slides the bars
 * out if they were shown, and OnEnd gives everything back. The state from before is kept in
 * CinematicState, shared by overlapping cinematics, so ResetCamera must register this one before
 * anything else is recorded. Later steps check IsDestroyed, as timers and tweens may call them.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Takes the camera from the player when it becomes active, flies it through its shots between letterbox bars, and
/// gives camera, HUD and input back at the end.
/// </summary>
public partial class CinematicController : Component
{
    private const string ResourcePrefix = "Prefab/Cinematic/";
    private const float PreparedTeleTime = 0.1f;
    /// <summary>
    /// Longer than PreparedTeleTime, 0.15 against 0.1, so that leaving the telescope is over before
    /// Play reads the field of view.
    /// </summary>
    private const float PreparationSeconds = 0.15f;

    public RectTransform? TopBorder;
    public RectTransform? BottomBorder;
    /// <summary>
    /// How far the bars move out of the screen: at 75 the top one goes to y 75 and the bottom one
    /// to -75.
    /// </summary>
    public float BorderHeight = 75;
    public CameraAnimation[] Animations = [];

    /// <summary>Seconds before it starts; a loaded cinematic takes its row's.</summary>
    public float DelayTime;

    /// <summary>Negative: the camera is not tweened back.</summary>
    public float RestoreCameraDuration = 1;
    public bool IsShowBorder;
    public bool AutoDestroy;
    public Action? OnEndCinematic;
    /// <summary>
    /// Also the time the first shot waits for the bars.
    /// </summary>
    public float BORDER_FADE_TIME = 0.5f;

    protected int mCurrentCamAnimIndex;
    protected SceneObject? mUI2D;
    protected bool mIsInputEnabled;
    protected bool mIsBattleCameraEnabled;
    protected float mOriginalFov;
    protected float mOriginalTeleTime;
    protected float mOriginalAcTime;

    // The camera's return and the bars' tweens: their targets outlive the cinematic, so it kills them when it goes.
    private readonly List<Tween> mOwnTweens = [];

    /// <summary>
    /// The callback runs even when the load gives no scene object or the object has no controller;
    /// it then gets null.
    /// </summary>
    public static void PlayCinematic(CinematicData data, Action<CinematicController?>? onStart) =>
        _ = new AssetLoadTask(ResourcePathOf(data.Id), asset =>
        {
            CinematicController? controller = null;
            if (asset is SceneObject template)
            {
                controller = Instantiate(template).GetComponent<CinematicController>();
                controller?.DelayTime = data.Delay;
            }
            onStart?.Invoke(controller);
        });

    /// <summary>The id has at least three digits.</summary>
    public static string ResourcePathOf(int id) => ResourcePrefix + id.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>
    /// Skips the remaining shots but still returns the camera and the controls. The index jumps to
    /// the last shot first, because the running shot's end calls OnCamAnimEnd, which adds one: with
    /// three shots and the first running, it goes 0, 2, 3, and 3 means finished. Once the shots are
    /// over it does nothing.
    /// </summary>
    public void ForceEnd()
    {
        if (Animations.Length == 0 || mCurrentCamAnimIndex < 0 || mCurrentCamAnimIndex >= Animations.Length)
            return;
        var running = Animations[mCurrentCamAnimIndex];
        mCurrentCamAnimIndex = Animations.Length - 1;
        running.ForceEnd();
    }

    protected override void Awake() { }

    protected override void Start() => StartRoutine(Play());

    protected override void Update()
    {
        // The index equals the length while the camera returns, so no shot is followed then.
        if (mCurrentCamAnimIndex >= 0 && mCurrentCamAnimIndex < Animations.Length)
            Animations[mCurrentCamAnimIndex].Follow();
    }

    // A cinematic destroyed mid-play (its scene left) stops its shots' timers and its own tweens, so that no end
    // of it runs after it is gone; what it took is given back here instead.
    protected override void OnDestroy()
    {
        foreach (var shot in Animations)
            shot.Stop();
        foreach (var tween in mOwnTweens)
            tween.Kill();
        mOwnTweens.Clear();
        OnEndCinematic = null;
        // After a normal end OnEnd has already released this cinematic, so nothing is given back
        // twice.
        CinematicState.Abandon(this);
    }

    protected virtual IEnumerator Play()
    {
        yield return Wait.Seconds(DelayTime);
        ResetCamera(PreparedTeleTime);
        yield return Wait.Seconds(PreparationSeconds);
        var main = Camera.Main;
        // An overlapping cinematic gets the value the first one recorded, not one that a running
        // shot has changed.
        mOriginalFov = CinematicState.FovBefore(this, main?.FieldOfView ?? 0);
        foreach (var shot in Animations)
            shot.AnimCam = main;
        // Taken before the shots start: a cinematic without shots ends inside StartAnim.
        TakeControls();
        if (IsShowBorder)
        {
            ShowBorder();
            Invoke(StartAnim, BORDER_FADE_TIME);
        }
        else
            StartAnim();
    }

    protected virtual void StartAnim()
    {
        if (IsDestroyed)
            return;
        if (Animations.Length == 0)
            CinematicEnd();
        else
            Animations[mCurrentCamAnimIndex].Start(OnCamAnimEnd);
    }

    protected virtual void OnCamAnimEnd()
    {
        if (IsDestroyed)
            return;
        mCurrentCamAnimIndex++;
        if (mCurrentCamAnimIndex < Animations.Length)
        {
            var shot = Animations[mCurrentCamAnimIndex];
            // Must be set before Start, which adds the previous shot's values to an Offset shot.
            // Those are already resolved, so offsets add up: from x 10, offsets of 5 and 5 lead to
            // 15 and then 20.
            shot.PrevisousAnim = Animations[mCurrentCamAnimIndex - 1];
            shot.Start(OnCamAnimEnd);
            return;
        }
        // Without a return tween nothing would call CinematicEnd, so it is called here.
        if (RestoreCameraDuration < 0 || Camera.Main is not { } main)
        {
            CinematicEnd();
            return;
        }
        var lens = main.Transform;
        // Home is the origin of the camera's parent. Only this one of the three equally long
        // tweens carries the callback, so the end runs once.
        Own(lens.TweenLocalPosition(Vector3.Zero, RestoreCameraDuration)).OnComplete(CinematicEnd);
        Own(lens.TweenLocalRotation(Quaternion.Identity, RestoreCameraDuration));
        Own(Tween.To(() => main.FieldOfView, fov => main.FieldOfView = fov, mOriginalFov, RestoreCameraDuration, main));
    }

    protected virtual void CinematicEnd()
    {
        if (IsDestroyed)
            return;
        if (IsShowBorder)
            HideBorder();
        else
            OnEnd();
    }

    protected virtual void ShowBorder()
    {
        if (TopBorder != null)
            Own(TopBorder.TweenAnchoredPosition(Vector2.Zero, BORDER_FADE_TIME));
        if (BottomBorder != null)
            Own(BottomBorder.TweenAnchoredPosition(Vector2.Zero, BORDER_FADE_TIME));
    }

    protected virtual void HideBorder()
    {
        if (TopBorder != null)
            Own(TopBorder.TweenAnchoredPosition(new Vector2(0, BorderHeight), BORDER_FADE_TIME));
        // The bottom bar's tween is what calls OnEnd; without that bar it has to be called
        // directly.
        if (BottomBorder == null)
        {
            OnEnd();
            return;
        }
        Own(BottomBorder.TweenAnchoredPosition(new Vector2(0, -BorderHeight), BORDER_FADE_TIME)).OnComplete(OnEnd);
    }

    protected virtual void OnEnd()
    {
        if (IsDestroyed)
            return;
        mOwnTweens.Clear();
        // Cinematics may overlap: the last to end gives back what the first one took.
        var isLast = CinematicState.Release(this);
        if (isLast)
            GiveControlsBack();
        // Listeners run with the controls already back, but before the camera's times are restored
        // and the object is destroyed.
        OnEndCinematic?.Invoke();
        if (isLast && BattleCameraController.sInstance is { } camera && camera != null)
            (camera.TeleTime, camera.CVTeleTweenTime) = (mOriginalTeleTime, mOriginalAcTime);
        if (AutoDestroy)
            Destroy(SceneObject);
    }

    /// <summary>
    /// Take returns the times from before the first cinematic. If that one found 0.4 and set 0.1, a
    /// second one reads 0.1 here but still stores 0.4.
    /// </summary>
    protected virtual void ResetCamera(float teleTime)
    {
        var camera = BattleCameraController.sInstance;
        (mOriginalTeleTime, mOriginalAcTime) = CinematicState.Take(
            this,
            camera == null ? (0, 0) : (camera.TeleTime, camera.CVTeleTweenTime)
        );
        if (camera != null)
            (camera.TeleTime, camera.CVTeleTweenTime) = (teleTime, teleTime);
        // After the times are shortened, so that leaving the telescope uses them.
        InGameHudManager.sInstance?.SetTelescopeState(false);
    }

    private Tween Own(Tween tween)
    {
        // Finished tweens are dropped, so OnDestroy kills only those still alive.
        mOwnTweens.RemoveAll(owned => !owned.IsAlive);
        mOwnTweens.Add(tween);
        return tween;
    }

    private void TakeControls()
    {
        var hud = InGameHudManager.sInstance;
        mUI2D = hud?.UI2D;
        mUI2D?.SetActive(false);
        hud?.UIGameModes.SetActive(false);
        // The states are read before the lines below switch input and camera off. A cinematic that
        // overlaps another finds them off already and gets the first one's record instead.
        var input = InputManager.sInstance;
        var camera = BattleCameraController.sInstance;
        (mIsInputEnabled, mIsBattleCameraEnabled) = CinematicState.ControlsBefore(
            this,
            input != null && input.IsEnabled,
            camera != null && camera.Enabled
        );
        if (input != null)
        {
            input.ResetSpeedGear();
            input.DisableInput();
        }
        if (CurrentBattle.Avatar is { } own && own != null)
            own.Engine.StopImmediately();
        if (camera != null)
            camera.Enabled = false;
    }

    private void GiveControlsBack()
    {
        var hud = InGameHudManager.sInstance;
        if (hud != null)
        {
            hud.UI2D.SetActive(true);
            hud.UIGameModes.SetActive(true);
        }
        // Input that was off before the cinematic stays off, and the battle camera likewise gets
        // its earlier state, while the HUD is shown in either case.
        if (mIsInputEnabled)
            InputManager.sInstance?.EnableInput();
        if (BattleCameraController.sInstance is { } camera && camera != null)
            camera.Enabled = mIsBattleCameraEnabled;
    }
}
