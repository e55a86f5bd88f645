/*
 * Serves effects in two ways through static calls on the scene's single instance. The Spawn
 * methods take a copy of a template from the SpawnPool, and DespawnEffect gives it back at once or
 * after a time. The Emit methods use no copies: AddParticleEmitterPool first registers one emitter
 * for a template, and later calls release particles from it at any point. Spawning or registering
 * an emitter creates the instance if the scene has none, while emitting, despawning and
 * AddPrefabPool do nothing without one.
 */
namespace Tidewake.Game.Render;

/// <summary>Shows short-lived effects: as pooled objects, or as loose particles from one shared emitter a template.</summary>
public partial class IngameEffectPool : MonoSingleton<IngameEffectPool>
{
    /// <summary>The resource folder of the templates that are spawned by name.</summary>
    public const string NamedEffectFolder = "Prefab/Effect/";

    /// <summary>
    /// Indexed by the value of INGAME_EFFECT, so the order must match the enum: Effect_Ui_Huoqu is
    /// 4 and finds the fifth string. An enum member added without a string here would throw when it
    /// is spawned.
    /// </summary>
    public static readonly string[] INGAME_EFFECT_NAME =
    [
        "",
        "Effect_Ui_Dianji",
        "Effect_Ui_Dianji_S",
        "Effect_Ui_Ship_Hit",
        "Effect_Ui_Huoqu",
        "Effect_Ui_SystemUnlock_Button",
        "Effect_Ui_SystemUnlock_Button_Left",
        "Effect_Ui_SystemUnlock_Button_Right",
        "Effect_Ui_SystemUnlock_Button_Activity",
        "Effect_Ui_SystemUnlock_PVE",
        "Effect_Ui_SystemUnlock_PVP",
        "Effect_Ui_SystemUnlock_Task",
        "Effect_Ui_SystemUnlock_Development",
        "BattleStartEffect",
        "effect_ui_getit",
    ];

    /// <summary>
    /// Keyed by the template's name, so two templates that share a name also share the first one's
    /// emitter.
    /// </summary>
    private readonly Dictionary<string, ParticleEffectLodEmitter> mEmitterList = [];
    private Transform mTrans = null!;
    private SpawnPool mPool = null!;

    /// <summary>
    /// Unlike Current, this never creates the pool, so it can be null.
    /// </summary>
    public static Transform? Trans => sInstance != null ? sInstance.mTrans : null;

    // A scene that was built without a pool gets one with its first effect.
    private static IngameEffectPool Current
    {
        get
        {
            // Returning sInstance straight afterwards relies on the new component registering
            // itself while it is being added.
            AddToScene();
            return sInstance;
        }
    }

    [Scene(GlobalDefine.INDOOR_SCENE_NAME, Order = -50)]
    [Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = -50)]
    [Scene("Guild0", Order = -50), Scene("Guild1", Order = -50), Scene("Guild2", Order = -50)]
    [Scene("Guild3", Order = -50), Scene("Guild4", Order = -50)]
    public static void AddToScene()
    {
        // The check makes repeated calls harmless, which matters because Current comes through
        // here on every use.
        if (sInstance == null)
            Dormancy.Outside(() => new SceneObject(nameof(IngameEffectPool)).AddComponent<IngameEffectPool>());
    }

    public static Transform SpawnGlobalEffect(INGAME_EFFECT kind, Vector3 position) =>
        SpawnGlobalEffect(INGAME_EFFECT_NAME[(int)kind], position);

    public static Transform SpawnGlobalEffect(string name, Vector3 position) =>
        SpawnGlobalEffect(Current.mPool.Template(name), position);

    public static Transform SpawnGlobalEffect(SceneObject template, Vector3 position) =>
        SpawnGlobalEffect(template, position, Quaternion.Identity);

    public static Transform SpawnGlobalEffect(SceneObject template, Vector3 position, Quaternion rotation) =>
        Current.mPool.Spawn(template, position, rotation);

    public static Transform SpawnLocalEffect(INGAME_EFFECT kind, Transform parent) =>
        SpawnLocalEffect(INGAME_EFFECT_NAME[(int)kind], parent);

    public static Transform SpawnLocalEffect(string name, Transform parent) =>
        SpawnLocalEffect(Current.mPool.Template(name), parent);

    public static Transform SpawnLocalEffect(SceneObject template, Transform parent)
    {
        var effect = Current.mPool.Spawn(template, parent.Position, parent.Rotation, parent);
        Util.ResetTransform(effect, parent);
        return effect;
    }

    /// <summary>The effect starts at the parent's origin and stays behind when the parent moves on.</summary>
    public static Transform SpawnLocalEffectWithDetach(SceneObject template, Transform parent)
    {
        // Spawning comes first because it goes through Current, which makes sure that the pool
        // exists before Trans is read.
        var effect = SpawnLocalEffect(template, parent);
        effect.SetParent(Trans);
        return effect;
    }

    public static Transform SpawnLocalEffectWithDetach(INGAME_EFFECT kind, Transform parent) =>
        SpawnLocalEffectWithDetach(Current.mPool.Template(INGAME_EFFECT_NAME[(int)kind]), parent);

    /// <summary>Harmless for an effect that is already gone.</summary>
    public static void DespawnEffect(Transform? effect, float time = 0)
    {
        // An inactive effect counts as already gone, so a late timer or a second call does not
        // return it to the pool twice.
        if (effect == null || !effect.SceneObject.ActiveSelf)
            return;
        // The timer may be added just for this use. DespawnThisTimed then removes itself when the
        // effect ends, while one that belongs to the template gets its own lifetime back.
        if (time > 0)
            effect.SceneObject.GetOrAddComponent<DespawnThisTimed>().StartAutoDespawn(time);
        else
            DespawnEffectImmediate(effect);
    }

    /// <summary>
    /// The null selects the overload that takes a parent, as null cannot be a float. Passing 0
    /// instead would select the timed overload, which calls this method, and the two would recurse
    /// without end.
    /// </summary>
    public static void DespawnEffectImmediate(Transform effect) => DespawnEffect(effect, null);

    public static void DespawnEffect(Transform effect, Transform? parent)
    {
        // Read directly rather than through Current, so that no pool is built merely to take an
        // effect back. Without a pool the effect is left as it stands.
        if (sInstance != null)
            sInstance.mPool.Despawn(effect, parent);
    }

    /// <summary>Null unless this is the first registration of the template.</summary>
    public static PrefabPool? AddPrefabPool(SceneObject? template, int preloadAmount, bool preloadTime = true)
    {
        // Templates are told apart by name alone, so a second one with the same name is not
        // registered and its preload amount is ignored.
        if (template == null || sInstance == null || sInstance.mPool.PrefabPools.ContainsKey(template.Name))
            return null;
        // PreloadFrames is capped at the amount, so preloading 2 copies never asks for more than 2
        // frames.
        var pool = new PrefabPool(template)
        {
            PreloadTime = preloadTime,
            PreloadAmount = preloadAmount,
            PreloadFrames = Math.Min(PrefabPool.DefaultPreloadFrames, preloadAmount),
        };
        sInstance.mPool.CreatePrefabPool(pool);
        return pool;
    }

    /// <param name="isInstance">The template already stands in the scene and becomes the emitter itself.</param>
    public static ParticleEffectLodEmitter? AddParticleEmitterPool(SceneObject? template, bool isInstance = false)
    {
        if (template == null)
            return null;
        // This use of Current also guarantees the instance that the last line reads through
        // sInstance. A stored emitter that compares equal to null falls through and is overwritten
        // there, which the indexer allows and Add would not.
        if (Current.mEmitterList.TryGetValue(template.Name, out var emitter) && emitter != null)
            return emitter;
        // A copy keeps the template itself untouched, since the emitter's Awake strips components
        // from its host. With isInstance the object in the scene is altered directly.
        var host = isInstance ? template : Instantiate(template);
        return sInstance.mEmitterList[template.Name] = host.GetOrAddComponent<ParticleEffectLodEmitter>();
    }

    /// <summary>The level of detail that was emitted, or -1.</summary>
    public static int EmitParticleEffect(
        SceneObject? template,
        Vector3 position,
        float lifetimeScale = 1,
        float sizeScale = 1
    ) => EmitterOf(template)?.Emit(position, lifetimeScale, sizeScale) ?? EffectDetail.None;

    /// <summary>
    /// Gives -1 both when the template has no emitter and when the point is beyond the last
    /// distance, so callers cannot tell the two apart.
    /// </summary>
    public static int EmitParticleEffect(
        SceneObject? template,
        Vector3 position,
        Quaternion rotation,
        float lifetimeScale = 1,
        float sizeScale = 1
    ) => EmitterOf(template)?.Emit(position, rotation, lifetimeScale, sizeScale) ?? EffectDetail.None;

    /// <summary>Spawns an effect that times its own end. Gives its level of detail, or -1.</summary>
    public static int SpawnGlobalEffectParticle(SceneObject? template, Vector3 position) =>
        template == null
            ? EffectDetail.None
            : SpawnGlobalEffect(template, position)
                .SceneObject.GetOrAddComponent<ParticleEffectLodPlayer>()
                .StartAutoDespawn(position);

    protected override void InitOnAwake()
    {
        mTrans = Transform;
        // A SpawnPool that already sits on the object is kept, along with whatever it has
        // registered.
        mPool = SceneObject.GetOrAddComponent<SpawnPool>();
        // Set during Awake, before the first lookup by name can reach the pool through Current.
        mPool.TemplateFolder = NamedEffectFolder;
    }

    protected override void ReleaseOnDestroy() => mEmitterList.Clear();

    /// <summary>
    /// Looks up but never registers: a template that was not passed to AddParticleEmitterPool gives
    /// null, and so emits nothing. The same goes for an emitter that has been destroyed while its
    /// entry remains in the list.
    /// </summary>
    private static ParticleEffectLodEmitter? EmitterOf(SceneObject? template) =>
        template != null
        && sInstance != null
        && sInstance.mEmitterList.GetValueOrDefault(template.Name) is { IsDestroyed: false } emitter
            ? emitter
            : null;
}
