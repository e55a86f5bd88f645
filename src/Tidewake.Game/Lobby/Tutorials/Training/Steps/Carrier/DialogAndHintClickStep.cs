namespace Tidewake.Game.Lobby;

/// <summary>A click hint whose control comes only after the dialog, with a hand on it and the backdrop darkening.</summary>
public class DialogAndHintClickStep : InBattleClickHintStep
{
    private const string FighterButton = "FIGHTER";

    public SceneObject? HandHint;
    public SceneObject? Hint;
    public Image? BlockerBG;
    public Color BlockerColor;

    // No hint is scheduled here: it follows the dialog.
    public override void OnStepStart()
    {
        SceneObject.SetActive(true);
        if (Dialog != null)
            Dialog.OnDialogEnd += OnDialogEnd;
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Invoke(HintStart, HintDelay);
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        Hint?.SetActive(true);
        BlockerBG?.TweenColor(BlockerColor, AnimDuration);
        if (HandHint == null)
            return;
        HandHint.SetActive(true);
        if (mTargetUIObject != null)
            HandHint.Transform.SetParent(mTargetUIObject.Transform, keepWorldPose: false);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        HandHint?.SetActive(false);
        Hint?.SetActive(false);
        if (mTargetUIObject is { Name: FighterButton } && mTargetUIObjectTrans != null)
            mTargetUIObjectTrans.AnchoredPosition = Vector2.Zero;
    }
}
