namespace Tidewake.Game.Lobby;

/// <summary>Turns the view onto the ship that the sight holds for the lessons, and goes straight on.</summary>
/// <remarks>
/// The sight holds a lesson's ship once she stands anywhere in its lock window, and keeps her while she is within
/// reach, wherever the view turns: a salvo fired where the view looks would fall on empty water beside her.
/// </remarks>
public class TutorialTurnViewStep : TutorialEventStep
{
    protected override void OnStepStart()
    {
        base.OnStepStart();
        if (
            GunSightController.sInstance?.CurrentTargetForTutorial is { } target
            && target != null
            && BattleCameraController.sInstance is { } rig
            && rig != null
        )
            rig.TurnTowards(target);
        EndStep();
    }
}
