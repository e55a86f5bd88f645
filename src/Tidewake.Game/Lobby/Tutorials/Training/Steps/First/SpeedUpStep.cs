/*
 * Slides the speed control in from StartPosition, then waits for the panel to report a speed above
 * zero. Awake finds the panel, OnStepStart subscribes to it and limits it to forward, and
 * OnSpeedChanged puts the control back, ends the step and undoes both. The target ship is hidden
 * at the start and is not shown again here.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>The speed panel's handle is dragged up; any forward speed ends the step.</summary>
public class SpeedUpStep : ClickHintStep
{
    public Vector3 StartPosition;
    public GuildMoveToRegion? TargetRegion;
    public SceneObject? DragHint;
    public bool DisableDpad;

    private SceneObject? mDpadObject;
    private ShipSpeedPanel? mSpeedPanel;

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.MOVE_CONTROLLER);
        base.Awake();
        mDpadObject = MoveControl.SpeedPanel?.DpadContol.SceneObject;
        if (DisableDpad)
            mDpadObject?.SetActive(false);
        DragHint?.SetActive(false);
        // The panel under the controller is preferred; SpeedPanelControl serves when that child or
        // its component is missing.
        mSpeedPanel = MoveControl.Controller?.Transform.Find("SpeedPanel")?.GetComponent<ShipSpeedPanel>()
            ?? MoveControl.SpeedPanel?.SpeedPanelControl;
        if (DisableButtonAtBegin)
            Level.DisableHud((int)HUD.MOVE_CONTROLLER);
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        TargetRegion?.SceneObject.SetActive(true);
        if (mSpeedPanel != null)
        {
            mSpeedPanel.OnSpeedPercentChangedListener += OnSpeedChanged;
            mSpeedPanel.OnlyForward = true;
            mSpeedPanel.SceneObject.SetActive(true);
        }
        Level.TargetShip1?.SceneObject.SetActive(false);
    }

    public override void HintStart() => base.HintStart();

    public override void PlayAnimation()
    {
        // With nothing to slide, completion is called directly so that the hint still appears.
        if (mTargetUIObjectTrans == null)
        {
            OnTargetTweenComplete();
            return;
        }
        // StartPosition is in the original parent's space, so it becomes a world point before the
        // control moves under TempParent; without a parent it is taken as a world point already.
        var start = mOriginalParent != null ? mOriginalParent.TransformPoint(StartPosition) : StartPosition;
        mTargetUIObjectTrans.SetParent(TempParent, keepWorldPose: true);
        mTargetUIObjectTrans.Position = start;
        mTargetUIObjectTrans
            .TweenAnchoredPosition(mOriginalPosition, AnimDuration)
            .WithEase(Ease.Linear)
            .OnComplete(OnTargetTweenComplete);
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        DragHint?.SetActive(true);
    }

    public virtual void OnSpeedChanged(float speed)
    {
        if (speed <= 0)
            return;
        // The control goes back before EndStep, which starts the following step before it returns;
        // the listener and OnlyForward are released after that step's OnStepStart.
        mTargetUIObject?.Transform.SetParent(mOriginalParent, keepWorldPose: true);
        EndStep();
        if (mSpeedPanel != null)
        {
            mSpeedPanel.OnSpeedPercentChangedListener -= OnSpeedChanged;
            mSpeedPanel.OnlyForward = false;
        }
        DragHint?.SetActive(false);
    }
}
