namespace Tidewake.Game.Lobby;

/// <summary>The first level's last word: the controls freeze, and after the dialog the captain is asked for a name.</summary>
public class WaitCreateRole : CinematicStep
{
    public float EndDelayTime;

    public override void OnStepStart()
    {
        base.OnStepStart();
        LevelPass.Freeze(Dialog, OnDialogEndCB);
    }

    public void OnDialogEndCB() => Invoke(PassTutorial, EndDelayTime);

    public void PassTutorial() => Level.SendPassTutorial();
}
