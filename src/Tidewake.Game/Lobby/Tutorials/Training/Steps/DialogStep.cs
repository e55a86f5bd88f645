namespace Tidewake.Game.Lobby;

/// <summary>A step that opens a dialog placed under it, and may end when the dialog does.</summary>
public class DialogStep : GuildEventStep
{
    public DialogBase? Dialog;
    public bool EndStepAfterDialog;

    public override void OnStepStart()
    {
        if (Dialog != null)
            Dialog.OnDialogEnd += OnDialogEnd;
        base.OnStepStart();
        // A step done again says its words again.
        if (Dialog is DialogController { IsClosed: true } words)
            words.Replay();
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        if (Dialog != null)
            Dialog.OnDialogEnd -= OnDialogEnd;
    }

    public virtual void OnDialogEnd()
    {
        if (EndStepAfterDialog)
            EndStep();
    }
}
