/*
 * Moves the root of the battle camera for a spectator. While mIsAutoMove is set, LateUpdate puts
 * the root on the rig's look-at target; a pressed direction clears it in Fly, and Update then
 * moves the root by two speeds, one for each axis. Letting go does not bring the following back:
 * ReSetCamera does, or OnACAnimationCompleted. Flying pauses while the telescope is on. Outside
 * observer mode OnEnable switches the object off.
 */
namespace Tidewake.Game.Battle;

/// <summary>A spectator's camera: it follows the observed ship, flies freely over the map, or looks down from above.</summary>
[ExecutionOrder(ViewOrder.Spectator)]
public partial class ObserverCameraControll : Component
{
    public float MAX_SPEED = 16;
    public Button? TelescopeBtn;
    public float SPEED_A = 8;

    private bool mIsOpenObserver;
    private bool mIsTelescope;
    private bool mIsPressForward;
    private bool mIsPressBack;
    private bool mIsPressLeft;
    private bool mIsPressRight;
    private bool mIsAutoMove;
    private float mForward_Speed;
    private float mRight_Speed;

    public bool IsOpenObserverController => mIsOpenObserver;
    public bool IsOnFreeCamera => false;

    private static BattleCameraController Rig => BattleCameraController.sInstance;

    public void OnPressForwardBtn(bool isOn) => mIsPressForward = isOn;

    public void OnPressLeftBtn(bool isOn) => mIsPressLeft = isOn;

    public void OnPressRightBtn(bool isOn) => mIsPressRight = isOn;

    public void OnPressBackBtn(bool isOn) => mIsPressBack = isOn;

    /// <summary>
    /// Turning the telescope on first puts the camera back on the ship; turning it off leaves the
    /// camera where it is.
    /// </summary>
    public void OnClickTelescopeBtn()
    {
        if (!mIsTelescope)
            ReSetCamera();
        SetTelescope(!mIsTelescope);
    }

    /// <summary>
    /// With the telescope on, this only turns it off. Otherwise it follows the ship again, and
    /// restores the starting direction too if she is not the player's own.
    /// </summary>
    public void SetShipViewFromHUD()
    {
        if (mIsTelescope)
            SetTelescope(false);
        else if (
            CurrentBattle.Avatar != null
            && CurrentBattle.Observed != null
            && !CurrentBattle.IsAvatar(CurrentBattle.Observed)
        )
            ResetCameraForObserverMode();
        else
            ReSetCamera();
    }

    public void SetFreeViewFromHUD()
    {
        // Stops the following even before a direction is pressed, so the root stays where it is.
        mIsAutoMove = false;
        if (mIsTelescope)
            SetTelescope(false);
    }

    public void SetTelescopeViewFromHUD()
    {
        if (!mIsTelescope)
            SetTelescope(true);
    }

    public void OnACAnimationCompleted() => mIsAutoMove = true;

    public void OnObservingShipChanged(ShipController? ship)
    {
        if (CurrentHud.IsObserverMode)
            ResetCameraForObserverMode();
        else
            ReSetCamera();
    }

    /// <summary>
    /// Leaves the root alone in the carrier's overhead view, or when the rig has nothing to look
    /// at.
    /// </summary>
    public void SetCameraPos()
    {
        if (Rig != null && Rig.CameraLookAtTarget != null && Rig.CurrentHawkeyType != HAWKEYE_TYPE.AC_MODE)
            Rig.CameraAnimRoot.Position = Rig.CameraLookAtTarget.Position;
    }

    public void ResetCameraRotation() => Rig?.InitCameraStartDir();

    public void ReSetCamera()
    {
        // Both speeds go to zero, or the root would drift off the ship in the next Update.
        mForward_Speed = mRight_Speed = 0;
        SetCameraPos();
        mIsAutoMove = true;
    }

    public void ResetCameraForObserverMode()
    {
        ReSetCamera();
        ResetCameraRotation();
    }

    public void CheckBorder()
    {
        if (!CurrentHud.IsObserverMode)
            return;
        var (root, half) = (Rig.CameraAnimRoot, BattleCameraController.HalfMapSize);
        // Clamps X and Z and keeps the height: with a half size of 500 each way, X 620 becomes 500
        // and Z -40 stays.
        root.Position = Vector2.Clamp(root.Position.XZ, -half, half).AtHeight(root.Position.Y);
    }

    protected override void OnEnable()
    {
        mIsAutoMove = mIsOpenObserver = CurrentHud.IsObserverMode;
        if (mIsOpenObserver)
            BattleManager.sInstance.OnObservingShipChangedListener += OnObservingShipChanged;
        else
            SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        mIsAutoMove = mIsOpenObserver = false;
        if (CurrentBattle.Exists)
            BattleManager.sInstance.OnObservingShipChangedListener -= OnObservingShipChanged;
    }

    protected override void Start() => TelescopeBtn?.OnClick.AddListener(OnClickTelescopeBtn);

    protected override void Update()
    {
        if (mIsTelescope || Rig == null)
            return;
        Fly(ref mForward_Speed, mIsPressForward, mIsPressBack, Rig.CameraAnimRoot.Forward);
        Fly(ref mRight_Speed, mIsPressRight, mIsPressLeft, Rig.CameraAnimRoot.Right);
    }

    protected override void LateUpdate()
    {
        // Fly clears the flag in Update, earlier in the same frame, so a flight's first step is
        // not pulled back to the ship.
        if (mIsAutoMove)
            SetCameraPos();
    }

    // Reversing first brakes to a stop; from rest the positive direction wins.
    private void Fly(ref float speed, bool isOnward, bool isBack, Vector3 axis)
    {
        // Either axis can clear the flag, and neither sets it again.
        mIsAutoMove &= !isOnward && !isBack;
        // At the default values full speed takes 16 / 8 = 2 seconds. Pressing back at +16 aims for
        // 0 first, for 2 seconds, and only then for -16. With nothing pressed the speed runs down
        // at the same rate.
        var wanted =
            isOnward && speed >= 0 ? MAX_SPEED
            : isBack && speed <= 0 ? -MAX_SPEED
            : 0;
        speed = Maths.MoveTowards(speed, wanted, SPEED_A * Time.Delta);
        if (speed == 0)
            return;
        Rig.CameraAnimRoot.Position += axis * speed * Time.Delta;
        CheckBorder();
    }

    private void SetTelescope(bool isOn)
    {
        mIsTelescope = isOn;
        InGameHudManager.sInstance.SetTelescopeOnObserverMode(isOn);
    }

    private Node Layout() =>
        Stack(
            RoundButton(96, KeyNames.Of(HotKey.HOTKEY_TELESCOPE), null, Icon(Glyph.Binoculars, 48))
                .OnHotKey(HotKey.HOTKEY_TELESCOPE)
                .Bind(out TelescopeBtn)
        );
}
