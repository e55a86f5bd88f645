/*
 * Once the hint's tween is done, takes the UIPlaneMountInfo from the highlighted control and lets
 * its OnSelected event end the step.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Points at a squadron's button and ends when that squadron is chosen.</summary>
public class SelectPlaneStep : DialogAndHintClickStep
{
    private UIPlaneMountInfo? mPlaneButton;

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        mPlaneButton = mTargetUIObject?.GetComponent<UIPlaneMountInfo>();
        if (mPlaneButton == null)
            return;
        // Removing the handler first keeps it subscribed once if the tween completes again.
        mPlaneButton.OnSelected -= OnPlaneButtonClick;
        mPlaneButton.OnSelected += OnPlaneButtonClick;
    }

    public void OnPlaneButtonClick(ShipPlane plane)
    {
        if (mPlaneButton != null)
            mPlaneButton.OnSelected -= OnPlaneButtonClick;
        EndStep();
    }
}
