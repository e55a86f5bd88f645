/*
 * Turns status changes and other events of a ship into effects spawned from the shared pool.
 * PreloadEffect has to run after the names and the status table are filled in; its loads may
 * finish later, and until then the effect concerned is simply not shown. Once InitOnStart has
 * subscribed, OnStatusChanged feeds SpawnStatusEffect, which remembers the instance shown for each
 * status so that it can be removed later. The pool may have lent such an instance to another ship
 * by then, so the clean-up at death and revival first checks that it still hangs below this one.
 */
namespace Tidewake.Game.Battle;

/// <summary>Shows what happens to a ship: its fires and breakdowns, repairs, death and revival. All instances are the effect pool's.</summary>
public partial class ShipEffect : ShipComponent
{
    private const string ReviveEffectPath = GlobalDefine.EFFECT_PREFAB_PATH + "Effect_Ship_Fuhuo_M";
    private const float FadeStartSeconds = 0.1f;
    private const float FadeEndSeconds = 5;

    /// <summary>
    /// The instance last spawned for each status. Entries can outlive their use of the instance,
    /// because fading or despawning them all at once leaves the table as it is.
    /// </summary>
    private readonly Dictionary<ROLE_STATUS_E, Transform> mLastStatusEffects = [];
    private readonly Dictionary<ROLE_STATUS_E, ShipAttachmentLoader.RoleStatusEffect> mStatusEffects = [];
    private SeeThroughControl[] mSeeThroughControls = [];
    private SceneObject? mExplosionEffectPrefab;
    private SceneObject? mDeadWaterEffectPrefab;
    private SceneObject? mShipHealEffect;
    private SceneObject? mChijiHpRecoverEffect;
    private SceneObject? mShipOutFireEffect;
    private SceneObject? mShipAddBuffEffect;
    private SceneObject? mFireEffectParent;
    private ShipWaveEffect? mWaveEffect;

    public string? ShipDeadWaterEffectName { get; set; }
    public string? ShipExplosionEffectName { get; set; }
    public string? ShipHealEffectName { get; set; }
    public string? ShipChijiHpEffectName { get; set; }
    public string? ShipOutFireEffectName { get; set; }
    public string? ShipAddBuffEffectName { get; set; }
    public SmokeController? EngineSmokeController { get; set; }
    public Dictionary<ROLE_STATUS_E, ShipAttachmentLoader.RoleStatusEffect> StatusEffects => mStatusEffects;

    public ShipWaveEffect? WaveEffect
    {
        get => mWaveEffect;
        set
        {
            // The engine is handed over here and again in InitOnStart, so a wave effect that was
            // set before the start still gets the engine the host has by then. The host must
            // already be known when a value is set.
            mWaveEffect = value;
            if (value != null)
                value.Engine = mHost.Engine;
        }
    }

    /// <summary>Loads an effect's template, unless it has no name, and has the pool keep one instance ready.</summary>
    public static void Preload(string? name, Action<SceneObject> keep, string folder = GlobalDefine.EFFECT_PREFAB_PATH)
    {
        if (string.IsNullOrEmpty(name))
            return;
        _ = new AssetLoadTask(folder + name, asset =>
        {
            // An asset that is missing or of another type leaves the caller's field null, and
            // Spawn turns a null template into no effect.
            if (asset is not SceneObject template)
                return;
            keep(template);
            IngameEffectPool.AddPrefabPool(template, 1, true);
        });
    }

    public void PreloadEffect()
    {
        var mode = PlayerDataManager.sInstance.BatteData.GameMode;
        Preload(ShipExplosionEffectName, template => mExplosionEffectPrefab = template);
        Preload(ShipDeadWaterEffectName, template => mDeadWaterEffectPrefab = template);
        Preload(ShipOutFireEffectName, template => mShipOutFireEffect = template);
        Preload(ShipHealEffectName, template => mShipHealEffect = template);
        // Templates that only certain modes use are loaded in those modes alone. In any other mode
        // the field stays null and the matching Play method does nothing.
        if (mode == GAME_MODE.GmChiji)
            Preload(
                ShipChijiHpEffectName,
                template => mChijiHpRecoverEffect = template,
                GlobalDefine.CHIJI_EFFECT_PREFAB_PATH
            );
        if (mode is GAME_MODE.GmArmsRace or GAME_MODE.GmGameRoomArmsRace || GameMatchManager.IsPveExistenceMode(mode))
            Preload(ShipAddBuffEffectName, template => mShipAddBuffEffect = template);
        foreach (var effect in mStatusEffects.Values)
            effect.LoadPrefab();
    }

    public void OnStatusChanged(ROLE_STATUS_E status, bool add)
    {
        // The alive effect has its own callers, SpawnBornEffect and OnHostRevive. Letting the
        // status event through as well would show it twice.
        if (status != ROLE_STATUS_E.RseStatusAlive)
            SpawnStatusEffect(status, add);
    }

    public void SpawnStatusEffect(ROLE_STATUS_E status, bool add)
    {
        if (!mStatusEffects.TryGetValue(status, out var effect))
        {
            // Alive is the one status with a fallback: where the model brings no effect for it,
            // the general revive effect is loaded on the spot. This instance is not remembered, so
            // nothing here removes it later.
            if (status == ROLE_STATUS_E.RseStatusAlive)
                Spawn(AssetsManager.LoadLocalResource<SceneObject>(ReviveEffectPath), Trans);
        }
        else if (!add)
        {
            // Once faded, the instance may be serving another ship.
            if (mLastStatusEffects.Remove(status, out var shown))
                FadeOutStatusEffect(status, shown);
        }
        else if (Spawn(effect.EffectPrefab, effect.effectParent ?? Trans) is { } instance)
        {
            // FadeOutStatusEffect leaves its timer component on the instance, and the pool hands
            // both out again. A call still pending from the earlier use would fade the new effect
            // while its status lasts.
            instance.GetComponent<AutoFadeOutEffectTimed>()?.CancelInvoke();
            mLastStatusEffects[status] = instance;
        }
    }

    public void FadeOutStatusEffect(ROLE_STATUS_E status, Transform instance)
    {
        if (instance == null)
            return;
        // These two vanish at once. Any other effect fades by a timer component, which is added at
        // the first fade of an instance and restarted at later ones, so an instance never collects
        // several timers.
        if (status is ROLE_STATUS_E.RseStatusInvincible or ROLE_STATUS_E.RseStatusAlive)
            IngameEffectPool.DespawnEffect(instance, 0);
        else if (instance.GetComponent<AutoFadeOutEffectTimed>() is { } fade)
            fade.ReStart();
        else
            instance.SceneObject.AddComponent(
                new AutoFadeOutEffectTimed
                {
                    FadeOutTime = FadeStartSeconds,
                    DisableTime = FadeEndSeconds,
                    AutoDespawn = true,
                }
            );
    }

    public void FadeOutStatusEffects()
    {
        foreach (var (status, instance) in mLastStatusEffects)
        {
            if (IsStillAboard(instance))
                FadeOutStatusEffect(status, instance);
        }
    }

    public void DespawnActiveEffect()
    {
        foreach (var instance in mLastStatusEffects.Values)
        {
            if (IsStillAboard(instance))
                IngameEffectPool.DespawnEffect(instance, 0);
        }
    }

    /// <summary>Shows or hides all of the ship's fires.</summary>
    public void SetFireEffect(bool show)
    {
        // The fire node is known only through the ammo status's effect, and only once that
        // template has loaded; calls before then change nothing. After the first success the node
        // is kept and the lookup is skipped.
        if (
            mFireEffectParent == null
            && mStatusEffects.TryGetValue(ROLE_STATUS_E.RseStatusCriticaldpAmmo, out var fire)
            && fire.IsVaild()
        )
            mFireEffectParent = fire.effectParent?.SceneObject;
        if (mFireEffectParent != null)
            mFireEffectParent.SetActive(show);
    }

    public void PlayShipHealEffect() => Spawn(mShipHealEffect, Trans);

    public void PlayShipOutFireEffect() => Spawn(mShipOutFireEffect, Trans);

    public void PlayAddBuffEffect() => Spawn(mShipAddBuffEffect, Trans);

    /// <summary>
    /// Each step may yield null: the template is loaded in one mode only, and the instance may lack
    /// the component or its sparkle.
    /// </summary>
    public void PlayChijiHpRecoverEffect(bool showSpark) =>
        Spawn(mChijiHpRecoverEffect, Trans)?.GetComponent<ChijiGetItemEffect>()?.Sparkle?.SetActive(showSpark);

    public void SpawnBornEffect() => StartRoutine(StartCoroutineSpawnEffect(ROLE_STATUS_E.RseStatusAlive));

    /// <summary>Shows a status's effect as soon as its template has loaded.</summary>
    public IEnumerator StartCoroutineSpawnEffect(ROLE_STATUS_E stateType)
    {
        // Comparing with true makes a status that has no entry count as not ready, just like one
        // whose template is still loading. The table is read anew each frame, so an entry handed
        // over later is found.
        while (mStatusEffects.GetValueOrDefault(stateType)?.IsVaild() != true)
            yield return Wait.EndOfFrame;
        SpawnStatusEffect(stateType, true);
    }

    public void InitSeeThroughControl(List<MeshRenderer> renderers) =>
        mSeeThroughControls = [.. renderers.Select(renderer => new SeeThroughControl(renderer))];

    public void SetSeeThroughVisible(bool visible)
    {
        foreach (var control in mSeeThroughControls)
            control.SetSeeThroughVisible(visible);
    }

    public override void OnHostRevive()
    {
        base.OnHostRevive();
        // Has to come before the revive effect. An alive effect from the status table is
        // remembered with the others, and would be despawned in the same call if the order were
        // reversed.
        DespawnActiveEffect();
        SpawnStatusEffect(ROLE_STATUS_E.RseStatusAlive, true);
    }

    protected override void InitOnStart()
    {
        if (mWaveEffect != null)
            mWaveEffect.Engine = mHost.Engine;
        mHost.Attribute.OnStatusChangedListener += OnStatusChanged;
    }

    /// <summary>
    /// Either argument may be null, which gives null and shows nothing, so callers need not check
    /// whether a template has loaded or a node exists.
    /// </summary>
    private static Transform? Spawn(SceneObject? template, Transform? parent) =>
        template != null && parent != null ? IngameEffectPool.SpawnLocalEffect(template, parent) : null;

    /// <summary>
    /// A destroyed instance compares equal to null. One that the pool has taken back or lent out
    /// hangs below some other node; the test accepts any depth, since effects may have parents of
    /// their own inside the model.
    /// </summary>
    private bool IsStillAboard(Transform instance) => instance != null && instance.IsChildOf(Trans);
}
