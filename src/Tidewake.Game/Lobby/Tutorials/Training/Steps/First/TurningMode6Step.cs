/*
 * Narrows the button joystick to a single direction and polls the ship's heading on each update.
 * FindTargetButton sets the joystick's flags, OnStepStart supplies the transform that Update
 * tests, and OnTargetTweenComplete brings up the hint and the region.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Only one turning button of the button joystick works until the bow comes round.</summary>
public class TurningMode6Step : InBattleClickHintStep
{
    public SceneObject? ClickHint;
    public Vector2 ShipDirectionRange;
    public Transform? Target;
    public float MinAngleToTarget;
    public bool IsLeft;
    public GuildMoveToRegion? TargetRegion;

    private Transform? mAvatarShipTrans;

    protected override void Update()
    {
        // Target takes precedence over ShipDirectionRange. With a Target and a minimum angle of
        // 10, a bow 10 degrees off passes; without one, a range of (80, 100) passes at 90 but not
        // at 80 or 100. A null ship, as before OnStepStart, is never done.
        if (Turning.IsDone(mAvatarShipTrans, Target, MinAngleToTarget, ShipDirectionRange))
            EndStep();
    }

    public override void FindTargetButton()
    {
        if (MoveControl.Buttons is { } buttons)
        {
            buttons.IsForwardEnabled = buttons.IsBackwardEnabled = false;
            buttons.IsDpadEnabled = true;
            (buttons.IsLeftEnabled, buttons.IsRightEnabled) = (IsLeft, !IsLeft);
        }
        base.FindTargetButton();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        ClickHint?.SetActive(false);
        mAvatarShipTrans = CurrentBattle.Avatar?.Trans;
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        ClickHint?.SetActive(true);
        TargetRegion?.SceneObject.SetActive(true);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        InputManager.sInstance.ResetSpeedGear();
    }
}
