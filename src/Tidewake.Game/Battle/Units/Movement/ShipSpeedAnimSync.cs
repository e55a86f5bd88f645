/*
 * Sends the ship's share of her top speed to an animator by a repeating call while enabled; for
 * ships other than the player's own, each call first switches the animator by distance.
 */
namespace Tidewake.Game.Battle;

/// <summary>Feeds the ship's speed to the animator of a part of its model, such as a screw.</summary>
public class ShipSpeedAnimSync : Component
{
    private const int ENABLE_RANGE = 40;
    private const int DISABLE_RANGE = 50;

    public Animator? Anim;

    private ShipController? mHost;
    private Camera? mCamera;

    protected override void Start()
    {
        mCamera = Camera.Main;
        mHost = Transform.Root.GetComponent<ShipController>();
        ResetInvoke();
    }

    protected override void OnEnable() => ResetInvoke();

    protected override void OnDisable() => CancelInvoke(UpdateSpeed);

    private void ResetInvoke()
    {
        // Start restarts the call once the host is known, since the interval depends on it;
        // cancelling first leaves a single call running.
        CancelInvoke(UpdateSpeed);
        InvokeRepeating(UpdateSpeed, 0, ShipAnimator.FeedInterval(CurrentBattle.IsAvatar(mHost)));
    }

    private void UpdateSpeed()
    {
        if (Anim == null || Anim.Controller == null || mHost == null || !mHost.IsAlive())
            return;
        if (!CurrentBattle.IsAvatar(mHost))
        {
            var distance = mHost.ShipProperty.DistanceToAvatar / ShipAnimator.RangeFactor(mCamera);
            // Between the two ranges the animator keeps its state: at 45 a running one runs on,
            // while a stopped one waits until under 40.
            Anim.Enabled = distance < ENABLE_RANGE || (Anim.Enabled && distance <= DISABLE_RANGE);
        }
        if (Anim.IsActiveAndEnabled)
            Anim.SetFloat(
                ShipAnimator.SPEED_HASH,
                ShipAnimator.Share(mHost.Engine.CurrentSpeed, mHost.Engine.MaxSpeed)
            );
    }
}
