/*
 * Listens for hits on TargetShip1 from the step's start to its end, booking each one and applying
 * its damage through TrainingRig. Every hit restarts the timer that ends the step, so without a
 * hit that timer never starts.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The squadrons strike the target; the step ends two seconds after the last hit and frees the attack direction.</summary>
public class WaitPlaneHintStep : DialogAndHintClickStep
{
    private const float QuietAfterLastHit = 2;

    public override void OnStepStart()
    {
        base.OnStepStart();
        Level.TargetShip1!.Armor.OnShipHit += OnAvatarHit;
        foreach (var mode in InputManager.sInstance.MoveControlModeList)
            mode.IsEnabled = true;
    }

    public void OnAvatarHit(DamageInfo hit)
    {
        PlayerDataManager.sInstance?.BatteData.RodazeRiroCount.UpdateDamage(hit);
        TrainingRig.Damage(Level.TargetShip1!, hit);
        // Hits at 0 and 1.5 seconds end the step at 3.5, not at 2.
        CancelInvoke(EndStep);
        Invoke(EndStep, QuietAfterLastHit);
    }

    /// <summary>
    /// Only withdraws the hint and returns the control to its parent; the step goes on waiting for
    /// hits.
    /// </summary>
    public override void OnClick()
    {
        BlockerBG?.TweenColor(new Color(0, 0, 0, 0), AnimDuration);
        HandHint?.SetActive(false);
        Hint?.SetActive(false);
        mTargetUIObject?.Transform.SetParent(mOriginalParent, keepWorldPose: true);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        InGameHudManager.sInstance.AcRange.CurrentSightCircle?.SetDiveDragEnable(true);
        Level.TargetShip1!.Armor.OnShipHit -= OnAvatarHit;
    }
}
