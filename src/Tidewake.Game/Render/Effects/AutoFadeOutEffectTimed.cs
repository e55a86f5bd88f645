/*
 * Runs two timers from the same start. At FadeOutTime the particles stop emitting and the canvas
 * group, if there is one, begins to fade; at DisableTime both are put back and the effect is
 * hidden or returned to the pool. OnSpawned and Start both begin the timers through ReStart, and
 * OnDespawned cancels them and readies the instance for its next use.
 */
namespace Tidewake.Game.Render;

/// <summary>Ends an effect gently: first its emission stops and it fades, then it is hidden or despawned.</summary>
public class AutoFadeOutEffectTimed : Component, IPooled
{
    public float FadeOutTime;
    public float DisableTime;
    public bool AutoDespawn;
    public bool AutoRemove;

    private ParticleSystem[] mParticleSysList = [];
    private CanvasGroup? mCanvasGroup;

    // Null for a component that was added to one use of the instance.
    private (float, float, bool, bool)? mTemplateSettings;

    public void ReStart()
    {
        // Start can follow OnSpawned, so pending calls are dropped first or each timer would run
        // twice.
        CancelInvoke();
        Invoke(StartFadeOut, FadeOutTime);
        Invoke(DisableGameObject, DisableTime);
    }

    public void StartFadeOut()
    {
        SetEmission(false);
        // Both times count from ReStart: a FadeOutTime of 2 and a DisableTime of 5 leave 3 for the
        // fade, while equal times leave nothing to tween.
        if (mCanvasGroup == null || DisableTime <= FadeOutTime)
            return;
        mCanvasGroup.KillTweens();
        mCanvasGroup.TweenAlpha(0, DisableTime - FadeOutTime).WithEase(Ease.Linear).OnComplete(Restore);
    }

    public void DisableGameObject()
    {
        Restore();
        if (AutoDespawn)
            IngameEffectPool.DespawnEffect(Transform, 0);
        else
            SceneObject.SetActive(false);
        if (AutoRemove)
            Destroy(this);
    }

    public void OnSpawned(SpawnPool pool)
    {
        // The first spawn alone records the settings, so values changed during a later use never
        // replace the template's.
        mTemplateSettings ??= (FadeOutTime, DisableTime, AutoDespawn, AutoRemove);
        ReStart();
    }

    public void OnDespawned(SpawnPool pool)
    {
        CancelInvoke();
        Restore();
        if (mTemplateSettings is { } settings)
            (FadeOutTime, DisableTime, AutoDespawn, AutoRemove) = settings;
        else
            DestroyImmediate(this);
    }

    protected override void Awake()
    {
        mParticleSysList = SceneObject.GetComponentsInChildren<ParticleSystem>();
        mCanvasGroup = SceneObject.GetComponent<CanvasGroup>();
    }

    protected override void Start() => ReStart();

    private void Restore()
    {
        SetEmission(true);
        if (mCanvasGroup == null)
            return;
        mCanvasGroup.KillTweens();
        mCanvasGroup.Alpha = 1;
    }

    private void SetEmission(bool isOn)
    {
        foreach (var system in mParticleSysList)
            system.EmissionEnabled = isOn;
    }
}
