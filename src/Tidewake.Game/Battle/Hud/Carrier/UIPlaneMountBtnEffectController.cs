/*
 * Checks once a second whether any of the ship's aircraft mounts can be triggered, and shows the
 * effect while one can. Initialize collects the mounts and tweens and starts the repeated check,
 * which pauses while the component is disabled. The tweens play when the answer turns from no to
 * yes.
 */
namespace Tidewake.Game.Battle;

/// <summary>Makes the aircraft button glow while a squadron could take off.</summary>
public class UIPlaneMountBtnEffectController : Component
{
    private const float CheckInterval = 1;

    public SceneObject? Effect;

    private ShipController? mShip;
    private ShipMount[] mShipPlaneMounts = [];
    private TweenMain[] mTweens = [];
    /// <summary>
    /// Starts as true, so that a ship ready from the outset shows the glow without playing the
    /// tweens.
    /// </summary>
    private bool mLastCanSpawn = true;

    public void Initialize(ShipController ship)
    {
        (mShip, mLastCanSpawn) = (ship, true);
        mShipPlaneMounts = [.. ship.GetPlaneMountGroups().SelectMany(group => group.Mounts)];
        mTweens = GetComponentsInChildren<TweenMain>(includeInactive: true);
        RestartCheck();
    }

    /// <summary>
    /// False for a ship without aircraft mounts.
    /// </summary>
    public bool IsAvaSpawnPlane() => Array.Exists(mShipPlaneMounts, mount => mount.MountListener.CanTrigger());

    public void UpdateEffectActive()
    {
        if (Effect == null || mShip == null)
            return;
        var canSpawn = IsAvaSpawnPlane();
        // Compared before the last answer is overwritten below, or the change would go unseen.
        if (canSpawn && !mLastCanSpawn)
            PlayTweens();
        Effect.SetActive(mLastCanSpawn = canSpawn);
    }

    public void PlayTweens()
    {
        foreach (var tween in mTweens)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    protected override void OnEnable()
    {
        // Can be enabled before Initialize, which then starts the check itself.
        if (mShip == null)
            return;
        RestartCheck();
        // Brings the glow up to date at once, as the first repeated check is a second away.
        UpdateEffectActive();
    }

    protected override void OnDisable() => CancelInvoke(UpdateEffectActive);

    private void RestartCheck()
    {
        // Initialize and OnEnable both come here; without this, the checks would run twice over.
        CancelInvoke(UpdateEffectActive);
        InvokeRepeating(UpdateEffectActive, CheckInterval, CheckInterval);
    }
}
