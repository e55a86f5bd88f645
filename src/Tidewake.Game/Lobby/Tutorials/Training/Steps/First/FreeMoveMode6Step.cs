/*
 * Remembers the pose of ship and camera in OnStepStart and restores it whenever the ship strays.
 * Leaving the area shows ResetHint; the end of that dialog starts a chain of fade to opaque,
 * ResetAvatarTransform, and fade back, each link called when the one before completes. The lesson
 * goes on after such a reset, so the chain can run many times; entering the region is what ends
 * the step.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The player sails freely with the button joystick until the ship reaches its region. Leaving the permitted area
/// fades the screen and puts ship and camera back where they were when the step began.
/// </summary>
public class FreeMoveMode6Step : ClickHintStep
{
    private const float FadeTime = 0.5f;

    public GuildMoveToRegion? TargetRegion;
    public SceneObject? Hint;
    public Image? ScreenFade;
    public DialogController? ResetHint;
    public SceneObject? LeaveRegion;

    private Vector3 mAvatarOriginalPos;
    private Quaternion mAvatarOriginalRotation;
    private Vector3 mAvatarLookAt;

    protected override void Awake()
    {
        base.Awake();
        Hint?.SetActive(false);
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        // Prefers the joystick on this step's own target object and falls back to the one in the
        // level's move controller.
        MoveControl.EnableAll(mTargetUIObject?.GetComponent<OnlyJoystickMode6>() ?? MoveControl.Buttons, true);
        // Subscribed once for the whole step, since the dialog is shown anew at each departure.
        if (ResetHint != null)
            ResetHint.OnDialogEnd += OnHintDialogEnd;
        var avatar = CurrentBattle.Avatar!;
        (mAvatarOriginalPos, mAvatarOriginalRotation) = (avatar.Trans.Position, avatar.Trans.Rotation);
        var rig = BattleCameraController.sInstance;
        // Holds angles, not a point: X is the pitch of the animated camera node and Y the yaw of
        // its root, the same two nodes ResetAvatarTransform writes back.
        mAvatarLookAt = new Vector3(
            rig.CameraAnim.Transform.LocalEulerAngles.X,
            rig.CameraAnimRoot.LocalEulerAngles.Y,
            0
        );
        LeaveRegion?.SetActive(true);
    }

    public override void OnTargetTweenComplete() => base.OnTargetTweenComplete();

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Hint?.SetActive(true);
    }

    public override void OnAvatarShipEnterRegion()
    {
        InputManager.sInstance.ResetSpeedGear();
        EndStep();
        TargetRegion?.SceneObject.SetActive(false);
        Hint?.SetActive(false);
    }

    public override void OnAvaterShipLeaveRegion()
    {
        Hint?.SetActive(false);
        if (ResetHint != null)
        {
            ResetHint.SceneObject.SetActive(true);
            // Comes before Show, because the dialog may already have been played on an earlier
            // departure.
            ResetHint.Reset();
            ResetHint.Show();
        }
        // The fade image must be active before OnHintDialogEnd tweens it; OnScreenFadeOut switches
        // it off again.
        ScreenFade?.SceneObject.SetActive(true);
        InputManager.sInstance.ResetSpeedGear();
    }

    public void OnHintDialogEnd() => ScreenFade?.TweenAlpha(1, FadeTime).OnComplete(OnScreenFadeIn);

    public void OnScreenFadeIn()
    {
        Hint?.SetActive(true);
        // Done while the image is at full alpha, so the player doesn't see ship and camera jump.
        ResetAvatarTransform();
        ScreenFade?.TweenAlpha(0, FadeTime).OnComplete(OnScreenFadeOut);
    }

    public void OnScreenFadeOut() => ScreenFade?.SceneObject.SetActive(false);

    public void ResetAvatarTransform()
    {
        var avatar = CurrentBattle.Avatar!;
        avatar.Trans.Position = mAvatarOriginalPos;
        avatar.Trans.Rotation = mAvatarOriginalRotation;
        avatar.Engine.OnHostRevive();
        var rig = BattleCameraController.sInstance;
        rig.CameraAnimRoot.Position = avatar.Trans.Position;
        // The yaw before the jump, read ahead of the new rotation so that CountTurnFrom gets the
        // old value.
        var fromYaw = rig.CameraAnimRoot.EulerAngles.Y;
        rig.CameraAnimRoot.LocalRotation = Quaternion.Euler(0, mAvatarLookAt.Y, 0);
        rig.CountTurnFrom(ViewTurner.School, fromYaw);
        rig.CameraAnim.Transform.LocalRotation = Quaternion.Euler(mAvatarLookAt.X, 0, 0);
    }
}
