/*
 * Enables the movement buttons as soon as the step starts, but shows the region and the hint only
 * when the dialog ends. Reaching the region ends the step.
 */
namespace Tidewake.Game.Lobby;

/// <summary>After a cinematic and a dialog the player sails freely, every control enabled, into the region.</summary>
public class FreeMoveStep2 : CinematicStep
{
    public SceneObject? Hint;
    public SceneObject? Blocker;
    public GuildMoveToRegion? MoveToRegion;

    public override void OnStepStart()
    {
        base.OnStepStart();
        SceneObject.Find("FreeLookTouchPad")?.Transform.SetAsFirstSibling();
        MoveControl.EnableAll(MoveControl.Buttons, true);
    }

    /// <summary>
    /// Left empty so that the film's end doesn't finish the step before the player has sailed.
    /// </summary>
    public override void OnCinematicEnd() { }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        MoveToRegion?.SceneObject.SetActive(true);
        Hint?.SetActive(true);
        Blocker?.SetActive(false);
    }

    public override void OnAvatarShipEnterRegion()
    {
        EndStep();
        MoveToRegion?.SceneObject.SetActive(false);
    }
}
