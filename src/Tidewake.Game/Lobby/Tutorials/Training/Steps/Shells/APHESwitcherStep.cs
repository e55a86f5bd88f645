using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Points at the shell switcher and ends when it is pressed.</summary>
public class APHESwitcherStep : ClickHintStep
{
    public SceneObject? HandHint;

    // Switched on first, so that the lookup by name finds it.
    protected override void Awake()
    {
        Level.EnableHud((int)HUD.AP_HE_SWITCHER);
        base.Awake();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        mButton?.OnClick.AddListener(OnTargetButtonClick);
    }

    public override void HintStart() => base.HintStart();

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        HandHint?.SetActive(true);
        mTargetUIObject?.SetActive(true);
    }

    // The press ends the step, whatever the hint's end would do.
    public override void OnTargetTweenComplete()
    {
        if (mButton != null)
            mButton.Enabled = true;
    }

    public void OnTargetButtonClick()
    {
        mButton?.OnClick.RemoveListener(OnTargetButtonClick);
        HandHint?.SetActive(false);
        EndStep();
    }
}
