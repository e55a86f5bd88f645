/*
 * Slides the whole direction pad in, then leaves just the wanted button under TempParent and
 * returns the pad to its own parent. Update polls the heading from OnStepStart on, without waiting
 * for the slide, so OnStepEnd has to cope with a button that was never lifted.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One turning button of the speed panel stays above the shade until the bow comes round.</summary>
public class TurningStep : InBattleClickHintStep
{
    public SceneObject? ClickHint;
    public Vector2 ShipDirectionRange;
    public Transform? Target;
    public float MinAngleToTarget;
    public bool IsLeft;
    public GuildMoveToRegion? TargetRegion;

    private Transform? mAvatarShipTrans;
    private SpeedPanelWithJoystickMode? mSpeedPanel;
    private Transform? mDpadButton;

    protected override void Update()
    {
        if (Turning.IsDone(mAvatarShipTrans, Target, MinAngleToTarget, ShipDirectionRange))
            EndStep();
    }

    public override void FindTargetButton()
    {
        mSpeedPanel = MoveControl.SpeedPanel;
        // The pad may be asleep, as SpeedUpStep leaves it when DisableDpad is set.
        mSpeedPanel?.DpadContol.SceneObject.SetActive(true);
        base.FindTargetButton();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        TargetRegion?.SceneObject.SetActive(true);
        ClickHint?.SetActive(false);
        mAvatarShipTrans = CurrentBattle.Avatar?.Trans;
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        ClickHint?.SetActive(true);
        // The button is looked up by name while it is still a child of the pad; keepWorldPose
        // holds both in place as their parents change.
        mDpadButton = mTargetUIObject?.Transform.Find(IsLeft ? "Left" : "Right");
        mDpadButton?.SetParent(TempParent, keepWorldPose: true);
        mTargetUIObject?.Transform.SetParent(mOriginalParent, keepWorldPose: true);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        // The following step has already started inside base.OnStepEnd when the button returns to
        // its pad.
        if (mDpadButton != null && mTargetUIObject != null)
            mDpadButton.SetParent(mTargetUIObject.Transform, keepWorldPose: true);
        InputManager.sInstance.ResetSpeedGear();
    }
}
