namespace Tidewake.Game.Lobby;

/// <summary>Waits for the ship to sail into its region, then resets the movement control and hides the speed panel.</summary>
public class WaitingMoveForwardStep : DialogStep
{
    public GuildMoveToRegion? MoveToRegion;

    private SceneObject? mControlObject;

    public override void OnStepStart()
    {
        base.OnStepStart();
        mControlObject = MoveControl.Controller;
    }

    // The next step starts before the controller is reset.
    public override void OnAvatarShipEnterRegion()
    {
        base.OnAvatarShipEnterRegion();
        EndStep();
        if (mControlObject != null)
        {
            mControlObject.SetActive(false);
            mControlObject.SetActive(true);
        }
        if (MoveControl.SpeedPanel?.SpeedPanelControl is { } panel)
        {
            panel.SceneObject.SetActive(false);
            panel.Transform.Find("SpeedBar")?.SceneObject.SetActive(false);
        }
        MoveToRegion?.SceneObject.SetActive(false);
    }
}
