/*
 * Listens for a hit on the target from OnStepStart on and, after CheckResultDelay seconds, lets
 * CheckResult pick the dialog that matches mIsHit. The end of that dialog ends the step through
 * OnResultDialogEnd.
 */
namespace Tidewake.Game.Lobby;

/// <summary>After a shot, waits a few seconds and tells the player whether the target was hit; either way the level goes on.</summary>
public class CheckIfHitTargetStep : CinematicStep
{
    public DialogController? SuccessStep;
    public DialogController? FailedStep;
    public float CheckResultDelay = 4;

    private bool mIsHit;
    private DialogController? mResultDialog;

    public override void OnStepStart()
    {
        base.OnStepStart();
        mIsHit = false;
        Level.TargetShip1!.Armor.OnShipHit += OnTargetHit;
        Invoke(CheckResult, CheckResultDelay);
    }

    /// <summary>
    /// Left empty so that the end of the cinematic doesn't decide the step; the timed check does.
    /// </summary>
    public override void OnCinematicEnd() { }

    public void OnTargetHit(DamageInfo hit)
    {
        mIsHit = true;
        var target = Level.TargetShip1!;
        TrainingRig.Damage(target, hit);
        // The first hit settles the result, so later ones are no longer handled here.
        target.Armor.OnShipHit -= OnTargetHit;
        TrainingRig.PlayAll(TrainingRig.HitAnimations(target));
    }

    public virtual void CheckResult()
    {
        mResultDialog = mIsHit ? SuccessStep : FailedStep;
        if (mResultDialog == null)
            return;
        mResultDialog.SceneObject.SetActive(true);
        mResultDialog.Show();
        // Removing before adding leaves a single subscription even if CheckResult runs twice, so
        // EndStep isn't called twice for one dialog.
        mResultDialog.OnDialogEnd -= OnResultDialogEnd;
        mResultDialog.OnDialogEnd += OnResultDialogEnd;
    }

    public virtual void OnResultDialogEnd()
    {
        if (mResultDialog != null)
            mResultDialog.OnDialogEnd -= OnResultDialogEnd;
        EndStep();
    }
}
