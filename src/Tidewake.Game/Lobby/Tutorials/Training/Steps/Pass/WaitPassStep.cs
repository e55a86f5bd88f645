namespace Tidewake.Game.Lobby;

/// <summary>The school's last word: the controls freeze, and after the dialog the victory music plays and the level is passed.</summary>
public class WaitPassStep : CinematicStep
{
    public float EndDelayTime;
    public SceneObject? Effect;

    public override void OnStepStart()
    {
        base.OnStepStart();
        LevelPass.Freeze(Dialog, OnDialogEndCB);
    }

    public void OnDialogEndCB() => LevelPass.Celebrate(this, PassTutorial, EndDelayTime, Effect);

    public void PassTutorial() => Level.SendPassTutorial();
}
