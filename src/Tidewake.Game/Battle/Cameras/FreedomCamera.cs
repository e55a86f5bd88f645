/*
 * Runs a free look that goes from held, to swinging back, to off. OnTouchStart stores the aim in
 * the frame of a ship and drops the lock; GunSightPos turns that point back into world space as
 * the ship moves. OnTouchEnd starts the tweens that turn the rig back to the stored sight point,
 * and OnMoveComplete ends the mode. SetSelfActive decides whether the button shows, from the saved
 * setting, two separate switches and the state of the player's ship.
 */
namespace Tidewake.Game.Battle;

/// <summary>While a touch that began on this button is held, the view turns and the guns keep their aim.</summary>
public partial class FreedomCamera : UIComponent
{
    public Image ButtonBgImage = null!;
    public float ResetCameraTime = 0.2f;
    public ScaleAnima ScaleAnimation = null!;

    private bool mIsInFreedomCamera;
    private bool mIsOpenFreedomCamera;
    private bool mIsHaveTarget;

    // The aim, in the frame of mGunReferShip: the locked target, or else the own ship.
    private Vector3 mGunSightPos;
    private ShipController? mGunReferShip;
    /// <summary>
    /// Where the view swings back to: the sight as the hold began, taken afresh at each GunSightPos
    /// read while a target is held.
    /// </summary>
    private Vector3 mCameraSightPos;
    private bool mIsHideFreedomCamera;
    private bool mIsOpenFreedomCameraFromVoiceButton = true;

    /// <summary>Held, or still swinging back.</summary>
    public bool IsInFreedomCamera => mIsInFreedomCamera;
    /// <summary>
    /// The button's background doubles as the held flag: ShowHeld turns it off at release, while
    /// the mode lasts until the yaw tween completes.
    /// </summary>
    public bool IsSwingingBack => mIsInFreedomCamera && !ButtonBgImage.Enabled;

    /// <summary>
    /// Reading this can change state: if the held target is lost, the aim passes to the own ship.
    /// For an unturned, unscaled ship at X 100, a sight at X 130 is stored as 30; once she is at X
    /// 110, this gives 140.
    /// </summary>
    public Vector3 GunSightPos
    {
        get
        {
            if (mIsHaveTarget)
                CheckTargetIsLoseOrNot();
            return mGunReferShip != null ? mGunReferShip.Transform.TransformPoint(mGunSightPos) : mCameraSightPos;
        }
    }

    private static GunSightController Sight => GunSightController.sInstance;

    public void SetFreedomCamera()
    {
        mIsOpenFreedomCamera = Preferences.GetInt(GlobalDefine.FREEDOMCAMERASTATE) == 1;
        SetSelfActive();
        mIsInFreedomCamera = false;
    }

    public void OpenFreedomCamera(bool isOpen, float delayTime)
    {
        mIsHideFreedomCamera = !isOpen;
        Reconsider(isOpen, delayTime);
    }

    public void OpenFreedomCameraFromVoiceButton(bool isOpen)
    {
        mIsOpenFreedomCameraFromVoiceButton = isOpen;
        Reconsider(isOpen, 0);
    }

    public void SetSelfActive()
    {
        var avatar = CurrentBattle.Avatar;
        var canLook = !CurrentBattle.IsLocal && avatar != null && avatar.IsAlive() && !avatar.IsObserverInRoomMode();
        SceneObject.SetActive(
            mIsOpenFreedomCamera && !mIsHideFreedomCamera && mIsOpenFreedomCameraFromVoiceButton && canLook
        );
    }

    public void OnTouchStart()
    {
        if (IsTouched())
        {
            (mIsInFreedomCamera, mIsHaveTarget) = (true, Sight.CurrentTarget != null);
            // Must come before the lock is dropped below, as it still reads the locked ship from
            // the sight.
            HoldAim(mIsHaveTarget ? Sight.CurrentTarget : CurrentBattle.Avatar);
            if (mIsHaveTarget)
                Sight.CurrentTarget = null;
            ShowHeld(true);
        }
        else if (mIsInFreedomCamera)
        {
            mIsInFreedomCamera = false;
            ShowHeld(false);
        }
    }

    public void OnTouchMove(Vector2 move)
    {
        if (mIsInFreedomCamera)
            ScaleAnimation.ScaleMove(move.X);
    }

    public void OnTouchEnd()
    {
        // Cleared first, so that reading GunSightPos during the swing neither moves its goal nor
        // changes the ship that carries the aim.
        mIsHaveTarget = false;
        ShowHeld(false);
        if (mIsInFreedomCamera)
            ResetCamera();
    }

    public void ResetCamera()
    {
        if (BattleCameraController.sInstance is not { } rig || rig == null)
            return;
        var (root, node) = (rig.CameraAnimRoot, rig.CameraAnim.Transform);
        var (rootRotation, nodeRotation) = (root.LocalRotation, node.LocalRotation);
        // These turns only measure the angles; the old rotations go back on before the tweens,
        // which so start from the present view.
        root.LookAt(mCameraSightPos);
        node.LookAt(mCameraSightPos);
        // The root is tweened to yaw alone, so its pitch passes to the node: 2 degrees on the root
        // and 5 on the node make 7.
        var (yaw, pitch) = (root.LocalEulerAngles.Y, node.LocalEulerAngles.X + root.LocalEulerAngles.X);
        (root.LocalRotation, node.LocalRotation) = (rootRotation, nodeRotation);

        rig.CountTurn(ViewTurner.FreeLook, Maths.DeltaAngle(root.LocalEulerAngles.Y, yaw));
        root.TweenLocalRotation(Quaternion.Euler(0, yaw, 0), ResetCameraTime).OnComplete(OnMoveComplete);
        node.TweenLocalRotation(Quaternion.Euler(pitch, 0, 0), ResetCameraTime);
    }

    public void OnMoveComplete() => mIsInFreedomCamera = false;

    public void CheckTargetIsLoseOrNot()
    {
        mCameraSightPos = Sight.CurrentSightPosition;
        if (!IsLoseTarget())
            return;
        mIsHaveTarget = false;
        HoldAim(CurrentBattle.Avatar);
    }

    /// <summary>
    /// With no weapon group the range is null and the comparison false, so distance then plays no
    /// part.
    /// </summary>
    public bool IsLoseTarget() =>
        mGunReferShip == null
        || !mGunReferShip.IsAlive()
        || mGunReferShip.ShipProperty.DistanceToAvatar > CurrentHud.MountGroup?.IngameMaxRange
        || !IsVisibleInRadar(mGunReferShip);

    public bool IsVisibleInRadar(ShipController ship) => ship.Materials == null || ship.Materials.VisibleInSight;

    protected override void Start() => SetFreedomCamera();

    protected override void OnDisable()
    {
        if (ButtonBgImage.Enabled)
            OnTouchEnd();
    }

    private bool IsTouched() =>
        mIsOpenFreedomCamera
        && SceneObject.ActiveSelf
        && Sight != null
        && RectTransform.ContainsScreenPoint(CustomTouchPad.sInstance.PressPosition, Canvas?.EventCamera);

    private void HoldAim(ShipController? ship)
    {
        (mGunReferShip, mCameraSightPos) = (ship, Sight.CurrentSightPosition);
        // Without a ship the old offset stays, and GunSightPos falls back on mCameraSightPos.
        if (ship != null)
            mGunSightPos = ship.Transform.InverseTransformPoint(mCameraSightPos);
    }

    private void ShowHeld(bool isHeld)
    {
        ButtonBgImage.Enabled = isHeld;
        Sight?.SetFreeLookRemind(isHeld);
    }

    private void Reconsider(bool isOpen, float delay)
    {
        // Cleared before the button can go inactive: OnDisable then still puts out the held look,
        // but starts no swing back.
        mIsInFreedomCamera = false;
        if (!isOpen)
            Sight?.SetFreeLookRemind(false);
        // Drops a pending show, so that only the latest call's delay counts.
        CancelInvoke(SetSelfActive);
        if (isOpen && delay > 0)
            Invoke(SetSelfActive, delay);
        else
            SetSelfActive();
    }

    // It takes no touches itself: they go through it to the camera's pad.
    private Node Layout() =>
        Stack(
                Swatch(Theme.Sky.WithAlpha(0.4f)).Bind(out ButtonBgImage).With<Image>(image => image.Enabled = false),
                Embed<ScaleAnima>().Bind(out ScaleAnimation),
                Icon(Glyph.Eye, 36),
                HotKeyCap(HotKey.HOTKEY_FREECAM).At(Edge.Bottom, 0, -20)
            )
            .Skinned(Skin.Glass)
            .Untouchable()
            .Size(112, 72);
}
