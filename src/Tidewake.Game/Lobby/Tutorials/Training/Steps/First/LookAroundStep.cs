/*
 * Tests the camera's view on each Update once mCheckLookRange is raised, which happens when the
 * button's tween completes. CheckView either measures the angle to LookAtTarget or, without a
 * target or a player's ship, takes the camera's plain yaw. A view inside ViewRange calls
 * OnLookAtTargetRange, which ends the step directly or after Dialog2. Derived steps can override
 * that method and Update while keeping the same check.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>The camera is dragged until a bearing, or an object, comes into view.</summary>
public class LookAroundStep : ClickHintStep
{
    public SceneObject? DragHint;

    /// <summary>The window the view must reach, in degrees, both bounds left out.</summary>
    public Vector2 ViewRange;
    public DialogBase? Dialog2;
    public SceneObject? ControlHint;
    public GuildMoveToRegion? MoveToTarget;
    public bool EnablePitch;
    public Transform? LookAtTarget;
    public SceneObject? DragHint2;

    protected Transform? mViewCameraTrans;
    protected bool mCheckLookRange;

    protected override void Awake()
    {
        base.Awake();
        DragHint?.SetActive(false);
        mViewCameraTrans = Camera.Main?.Transform;
        // The ship's movement buttons are switched off here and this class doesn't turn them on
        // again; a later step has to.
        MoveControl.EnableAll(MoveControl.Buttons, false);
        if (mTargetUIObject?.GetComponent<CustomTouchPad>() is { } pad)
            pad.PitchEnabled = EnablePitch;
    }

    protected override void Update() => CheckView();

    protected void CheckView()
    {
        if (mViewCameraTrans == null || !mCheckLookRange)
            return;
        if (LookAtTarget != null && CurrentBattle.Avatar is { } avatar)
        {
            var view = MoveControl.Flat(mViewCameraTrans.Forward);
            // The bearing is taken from the ship, while the view is the camera's. Both are
            // flattened, so height and pitch don't count.
            var toTarget = MoveControl.Flat(LookAtTarget.Position - avatar.Trans.Position);
            var angle = MoveControl.Angle(view, toTarget);
            // The angle has no sign and the bounds are excluded: a range of -1 to 15 accepts 0 and
            // 14.9 but refuses 15, while a lower bound of 0 would refuse a view dead on target.
            if (angle <= ViewRange.X || angle >= ViewRange.Y)
            {
                // The sign of the cross product tells the side: looking along +Z at a target along
                // +X gives 1 * 1 - 0 * 0 = 1, so the right-hand arrow shows.
                var isRight = view.Z * toTarget.X - view.X * toTarget.Z > 0;
                DragHint?.SetActive(isRight);
                DragHint2?.SetActive(!isRight);
                return;
            }
        }
        else
        {
            // Here the range is a window of compass yaw: 80 to 100 accepts 90 and refuses 80.
            var yaw = mViewCameraTrans.EulerAngles.Y;
            if (yaw <= ViewRange.X || yaw >= ViewRange.Y)
                return;
        }
        OnLookAtTargetRange();
        // Lowered so that the following frames don't report the same success again.
        mCheckLookRange = false;
        mTargetUIObject?.GetComponent<CustomTouchPad>()?.StopTouch();
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        DragHint?.SetActive(true);
        mCheckLookRange = true;
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        // If the dialog ends before the tween has completed, or after the view was found, the
        // control hint stays hidden.
        if (mCheckLookRange)
            ControlHint?.SetActive(true);
    }

    public virtual void OnLookAtTargetRange()
    {
        mTargetUIObject?.Transform.SetParent(mOriginalParent, keepWorldPose: true);
        MoveToTarget?.SceneObject.SetActive(true);
        DragHint?.SetActive(false);
        ControlHint?.SetActive(false);
        // With no second dialog nothing is left to wait for; otherwise OnDialog2End finishes the
        // step.
        if (Dialog2 == null)
        {
            EndStep();
            return;
        }
        Dialog2.SceneObject.SetActive(true);
        Dialog2.OnDialogEnd += OnDialog2End;
    }

    public void OnDialog2End()
    {
        if (Dialog2 != null)
            Dialog2.OnDialogEnd -= OnDialog2End;
        EndStep();
    }
}
