/*
 * Fits a model to its plane: StartLoad finds the plane's animator, attaches the weapons and
 * requests the end effects, which LoadEffect hands to that animator in the load callback. A model
 * without a plane only gets its shadows.
 */
namespace Tidewake.Game.Battle;

/// <summary>Adds a plane model's weapons, and the effects of its end.</summary>
public class PlaneCellAttachLoader : Component
{
    private const string EffectFolder = "Prefab/Plane/Effect/";
    private const int PreloadedEffects = 5;

    public Animator? Anim;
    public string? DeadEffectPrefabName;
    public string? DeadBombEffectName;
    public PlaneWeaponCollector? WeaponCollector;

    private PlaneCellAnimator? mAnim;

    /// <param name="plane">Null for a model that is only shown.</param>
    public void StartLoad(PlaneCellController? plane)
    {
        if (plane == null)
        {
            foreach (var renderer in GetComponentsInChildren<MeshRenderer>())
                renderer.CastsShadows = true;
            return;
        }
        mAnim = plane.GetComponent<PlaneCellAnimator>();
        mAnim?.PlaneAnimator = Anim;
        if (WeaponCollector != null)
        {
            // The squadron's Parts supply the copy if there are any, otherwise the template is
            // instantiated. Either way it still has to be bound to this plane and put on the
            // model's layer, children included.
            var weapons = plane.Plane?.Parts?.Copy(WeaponCollector, Transform)
                ?? Instantiate(WeaponCollector, Transform);
            weapons.Initialize(plane);
            weapons.SceneObject.SetLayerRecursively(SceneObject.Layer);
        }
        LoadEffect(DeadEffectPrefabName, effect => mAnim!.DeadTrailFireEffect = effect);
        LoadEffect(DeadBombEffectName, effect => mAnim!.DeadBombEffect = effect);
    }

    private void LoadEffect(string? name, Action<SceneObject> keep)
    {
        if (string.IsNullOrEmpty(name))
            return;
        _ = new AssetLoadTask(EffectFolder + name, asset =>
        {
            // Has to come before keep, whose callbacks use mAnim unchecked; without an animator
            // the effect gets no pool either.
            if (asset is not SceneObject effect || mAnim == null)
                return;
            keep(effect);
            IngameEffectPool.AddPrefabPool(effect, PreloadedEffects);
        });
    }
}
