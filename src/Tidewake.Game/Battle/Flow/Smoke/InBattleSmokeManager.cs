/*
 * Turns scene object updates from the battle into smoke clouds and keeps the list of those still
 * standing. OnUpdateSceneObject takes a cloud from the effect pool, starts it with the emitter of
 * the ship that laid it, and lists it; the cloud calls OnSmokeEnd when its time is up. InSideSmoke
 * searches that list. Apart from this, CheckSmokeEffect runs on a timer and shows or hides a smoke
 * effect on the camera.
 */
namespace Tidewake.Game.Battle;

/// <summary>Raises the smoke screens that the server announces, and knows which of them covers a point.</summary>
public class InBattleSmokeManager : MonoSingleton<InBattleSmokeManager>
{
    private const float FirstCheckDelay = 1;
    private const float CheckInterval = 0.5f;

    /// <summary>Smoke this near in front of the camera drifts over the screen.</summary>
    private const float ScreenSmokeReach = 8;
    private const float ScreenSmokeFadeTime = 5;

    public InBattleSmokeArea SmokeAreaPrefab = null!;
    public InBattleSmokeController? SmokePrefab;
    public SceneObject ScreenEffectPrefab = null!;
    public SceneObject InBattleSmokeEmitterPrefab = null!;

    private readonly List<InBattleSmokeArea> mSmokeAreaList = [];

    /// <summary>One for each ship that has laid smoke.</summary>
    private readonly Dictionary<ulong, ParticleEffectLodEmitter> mSmokeEmitterList = [];
    private Transform? mCameraTrans;
    private SceneObject? mScreenEffectObj;
    /// <summary>
    /// Set together with mScreenEffectObj, so it may be used once that is there.
    /// </summary>
    private ParticleSystem mScreenEffect = null!;

    /// <summary>Of the clouds that cover a point, the one that will last longest.</summary>
    public InBattleSmokeArea? InSideSmoke(Vector3 position)
    {
        InBattleSmokeArea? longest = null;
        foreach (var cloud in mSmokeAreaList)
        {
            // With 12 and 8 seconds left, the first wins; of two equal clouds, the one listed
            // earlier stays.
            if (cloud.IsInSideArea(position) && (longest == null || cloud.LeftDuration > longest.LeftDuration))
                longest = cloud;
        }
        return longest;
    }

    public void OnSmokeEnd(InBattleSmokeArea cloud) => mSmokeAreaList.Remove(cloud);

    public void OnUpdateSceneObject(scene_object_attr smoke)
    {
        // The time left by the server's clock, cut to whole seconds. A cloud that has ended, or
        // has less than a second to go, is not raised.
        var duration = (int)(smoke.EndTime - NetworkManager.sInstance.ServerUTCTime);
        if (smoke.Type != (uint)SCENE_OBJECT_TYPE.Fog || duration < 1)
            return;
        var position = new Vector3(smoke.PosX, smoke.PosY, smoke.PosZ);
        var emitter = EmitterOf(smoke.RoleInstId);
        if (
            IngameEffectPool.SpawnGlobalEffect(SmokeAreaPrefab.SceneObject, position).GetComponent<InBattleSmokeArea>()
            is not { } cloud
        )
            return;
        // Placed before the cloud is triggered, which passes this emitter on to its own smoke.
        emitter.Transform.Position = position;
        // A message without a radius gets the radius for which the effect was made.
        cloud.TriggerSmoke(
            smoke.HasRadius ? smoke.Radius : BattleSmokeEmitter.EffectRadius,
            duration,
            smoke.RoleInstId,
            emitter.SceneObject
        );
        // From here on InSideSmoke can find the cloud; OnSmokeEnd takes it out again.
        mSmokeAreaList.Add(cloud);
    }

    protected override void InitOnAwake()
    {
        mCameraTrans = Camera.Main?.Transform;
        BattleManager.sInstance.OnUpdateSceneObjectListener += OnUpdateSceneObject;
    }

    protected override void ReleaseOnDestroy() =>
        BattleManager.sInstance?.OnUpdateSceneObjectListener -= OnUpdateSceneObject;

    protected override void OnEnable() => InvokeRepeating(CheckSmokeEffect, FirstCheckDelay, CheckInterval);

    /// <summary>
    /// Names the one call, so a pending StopEffect still hides the screen effect.
    /// </summary>
    protected override void OnDisable() => CancelInvoke(CheckSmokeEffect);

    /// <summary>
    /// The ray is levelled, so looking up or down does not change the direction of the test.
    /// Without a camera controller, or in a hawkeye view, the answer is no.
    /// </summary>
    private static bool LooksIntoSmoke(Transform camera) =>
        BattleCameraController.sInstance?.CurrentHawkeyType == HAWKEYE_TYPE.NONE
        && Physics.Raycast(camera.Position, camera.Forward with { Y = 0 }, ScreenSmokeReach, Layer.SMOKE_MASK);

    /// <summary>
    /// Makes a ship's emitter on its first cloud and hands out the same one for its later clouds.
    /// </summary>
    private ParticleEffectLodEmitter EmitterOf(ulong shipId)
    {
        if (mSmokeEmitterList.TryGetValue(shipId, out var emitter))
            return emitter;
        var instance = Instantiate(InBattleSmokeEmitterPrefab);
        instance.Name = "Effect_Battle_Smoke_" + shipId;
        return mSmokeEmitterList[shipId] = IngameEffectPool.AddParticleEmitterPool(instance, isInstance: true)!;
    }

    private void CheckSmokeEffect()
    {
        if (mCameraTrans == null)
            mCameraTrans = Camera.Main?.Transform;
        // The effect needs quality 3 or above, a camera and at least one cloud. When one of these
        // is lacking, a visible effect is hidden at once, without the fade.
        if (
            QualityManager.sInstance.CurrentQuality >= (int)QUALITY_LEVEL.QUALITY_3
            && mCameraTrans != null
            && mSmokeAreaList.Count > 0
        )
            SetScreenSmoke(LooksIntoSmoke(mCameraTrans));
        else if (mScreenEffectObj != null && mScreenEffectObj.ActiveSelf)
        {
            mScreenEffect.Stop();
            StopEffect();
        }
    }

    private void SetScreenSmoke(bool isInSmoke)
    {
        // Created on first use and hung on the battle camera, or on the main camera if there is no
        // battle camera.
        if (mScreenEffectObj == null)
        {
            mScreenEffectObj = Instantiate(ScreenEffectPrefab);
            mScreenEffectObj.Transform.SetParent(
                BattleCameraController.sInstance?.TargetCamera?.Transform ?? mCameraTrans,
                keepWorldPose: false
            );
            mScreenEffect = mScreenEffectObj.GetComponentInChildren<ParticleSystem>()!;
        }
        // Stopping the emission leaves the particles already out to drift off; the object is
        // hidden after the fade time.
        mScreenEffect.EmissionEnabled = isInSmoke;
        if (isInSmoke)
        {
            mScreenEffectObj.SetActive(true);
            // Hiding calls left from earlier checks would otherwise switch the effect off in the
            // midst of smoke.
            CancelInvoke(StopEffect);
        }
        else
            Invoke(StopEffect, ScreenSmokeFadeTime);
    }

    /// <summary>
    /// Must not be called before SetScreenSmoke has created the object.
    /// </summary>
    private void StopEffect() => mScreenEffectObj!.SetActive(false);
}
