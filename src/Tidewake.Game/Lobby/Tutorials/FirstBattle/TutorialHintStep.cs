/*
 * Shows HintEffectRoot once HintDelay has passed and listens to the control that EndCondition
 * names, whose use calls EndStep. Listen subscribes and hands back the matching unsubscribe, which
 * OnStepEnd runs, so normal and forced ends both detach the step. A derived step can wrap its own
 * listening round OnStepStart and OnStepEnd, as TutorialTurnRightStep does.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A dialog step that points at a control after a moment and ends when the player uses it.</summary>
public class TutorialHintStep : TutorialDialogStep
{
    public ETutorialEndCondition EndCondition;
    public float HintDelay;
    public SceneObject? HintEffectRoot;

    private Action? mStopListening;

    public virtual void HintStart() => HintEffectRoot?.SetActive(true);

    public void OnMoveForwardButtonPressed(bool pressed)
    {
        // A call with false leaves the step running and still listening.
        if (pressed)
            EndStep();
    }

    protected override void Awake() { }

    protected override void Start() { }

    protected override void OnStepStart()
    {
        base.OnStepStart();
        Invoke(HintStart, HintDelay);
        mStopListening = Listen();
    }

    /// <summary>The pending <see cref="HintStart"/> is left as it is.</summary>
    protected override void OnStepEnd()
    {
        base.OnStepEnd();
        // The base has by now told the callback and, unless the end was forced, started the next
        // steps, so they start before this listener comes off.
        mStopListening?.Invoke();
        mStopListening = null;
    }

    /// <summary>Listens for the end condition; answers how to stop, or null when there is nothing to hear.</summary>
    private Action? Listen()
    {
        var hud = InGameHudManager.sInstance;
        switch (EndCondition)
        {
            case ETutorialEndCondition.OutFire or ETutorialEndCondition.RecoverHp:
                var kind =
                    EndCondition == ETutorialEndCondition.OutFire
                        ? UIPropItem.DamageControlKind
                        : UIPropItem.RepairKind;
                // Without the button nothing is heard, and the step is left to end with its dialog
                // or by force.
                if (hud?.PropSelect.GetPropItem(kind) is not { } item || item == null)
                    return null;
                item.OnButtonClickedListener += EndStep;
                // The closure holds this very button, so the handler comes off the object it was
                // put on, whatever the HUD would answer by then.
                return () => item.OnButtonClickedListener -= EndStep;
            case ETutorialEndCondition.MoveForward:
                if (InputManager.sInstance?.CurrentMoveControlMode is not OnlyJoystickMode6 mode)
                    return null;
                mode.LongPressUp.onPressDown.AddListener(OnMoveForwardButtonPressed);
                return () => mode.LongPressUp.onPressDown.RemoveListener(OnMoveForwardButtonPressed);
            case ETutorialEndCondition.ClickAttack when hud != null:
                var fire = hud.MountGroupController.TriggerButton;
                fire.OnClick.AddListener(EndStep);
                return () => fire.OnClick.RemoveListener(EndStep);
            case ETutorialEndCondition.ClickTelescope when hud != null:
                var telescope = hud.TelescopeButton;
                telescope.OnClick.AddListener(EndStep);
                return () => telescope.OnClick.RemoveListener(EndStep);
            case ETutorialEndCondition.DoubleClickAttack when hud != null:
                var weapons = hud.MountGroupController;
                weapons.OnTriggerAllListener += EndStep;
                return () => weapons.OnTriggerAllListener -= EndStep;
            // A missing HUD lands here too, as the guards above fail, and so does TurnRight, which
            // TutorialTurnRightStep hears for itself.
            default:
                return null;
        }
    }
}
