namespace Tidewake.Game.Lobby;

/// <summary>Shows its hint once the dialog has ended, keeps it a while, and ends.</summary>
public class DialogAndHintStep : DialogStep
{
    public float DelayHint;
    public float HintDuration;
    public SceneObject? Hint;

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Invoke(HintStart, DelayHint);
    }

    public virtual void HintStart()
    {
        Hint?.SetActive(true);
        Invoke(EndStep, HintDuration);
    }
}
