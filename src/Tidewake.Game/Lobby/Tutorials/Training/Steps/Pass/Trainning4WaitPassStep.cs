namespace Tidewake.Game.Lobby;

/// <summary>The flying school's end: while the player finishes the target off its hits are applied; its sinking opens the last dialog, after which the level is passed.</summary>
public class Trainning4WaitPassStep : DialogAndHintStep
{
    public SceneObject? BlockObject;
    public float EndDelayTime;
    public DialogController EndDialog = null!;
    public SceneObject? Effect;

    public override void OnStepStart()
    {
        base.OnStepStart();
        var target = Level.TargetShip1!;
        target.Armor.OnShipHit += OnAvatarHit;
        target.OnObjectDeadListener += OnAvatarDead;
    }

    // The hint goes after a while; the step itself never ends.
    public override void HintStart()
    {
        Hint?.SetActive(true);
        Invoke(HideHint, HintDuration);
    }

    public virtual void HideHint()
    {
        BlockObject?.SetActive(false);
        Hint?.SetActive(false);
    }

    public void OnAvatarHit(DamageInfo hit) => TrainingRig.Damage(Level.TargetShip1!, hit);

    public void OnAvatarDead(GameUnit unit)
    {
        EndDialog.SceneObject.SetActive(true);
        EndDialog.OnDialogEnd += OnEndDialogEnd;
    }

    public void OnEndDialogEnd() => LevelPass.Celebrate(this, PassTutorial, EndDelayTime, Effect);

    public void PassTutorial() => Level.SendPassTutorial();
}
