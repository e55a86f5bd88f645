namespace Tidewake.Game.Lobby;

/// <summary>A step that opens a dialog with its object, and may end when the dialog does.</summary>
public class TutorialDialogStep : TutorialEventStep
{
    public DialogBase? Dialog;
    public bool EndStepAfterDialog;

    public virtual void OnDialogEnd()
    {
        if (EndStepAfterDialog)
            EndStep();
    }

    protected override void OnStepStart()
    {
        if (Dialog != null)
            Dialog.OnDialogEnd += OnDialogEnd;
        base.OnStepStart();
    }

    protected override void OnStepEnd()
    {
        base.OnStepEnd();
        if (Dialog != null)
            Dialog.OnDialogEnd -= OnDialogEnd;
    }
}
