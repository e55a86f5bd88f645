/*
 * Names the effects of a ship model and puts them in place once loaded. LoadEffect attaches the
 * lasting ones, such as smoke, waves and lights, and each callback passes its instance to the wave
 * effect or the host when it arrives. The one-time and status effects are not attached here:
 * HandOverNames gives their names to the host's ShipEffect, which loads templates and spawns them
 * on demand. A model without a host therefore shows only the lasting ones.
 */
namespace Tidewake.Game.Battle;

// Effects are named below "Prefab/Ship/Effect/". An empty name leaves its effect out.
public partial class ShipAttachmentLoader
{
    public string ShipHealEffectName = "";

    /// <summary>This one lies below "Prefab/Chiji/".</summary>
    public string ShipHpRecoverEffectName = "";
    public string ShipOutFireEffectName = "Effect_Ship_Miehuo";
    public string SmokePrefabName = "";
    public string FrontWavePrefabName = "";
    public string FrontWakesPrefabName = "";
    public string BottomWavePrefabName = "";
    public string MidTrailPrefabName = "";
    public string ShipDeadWaterEffectName = "Effect_Ship_Death";
    public string ShipExplosionEffectName = "Effect_Ship_BOOM";
    public string ShipAddBuffEffectName = "Effect_Ship_BUff_S";

    /// <summary>Shown in battle only.</summary>
    public string ShipLightingEffectPrefabName = "";

    /// <summary>At most one for each status.</summary>
    public RoleStatusEffect?[] StatusEffects = new RoleStatusEffect?[12];

    private void LoadEffect(ShipController? host, bool inTown)
    {
        // May be null. The wave and smoke effects are attached all the same, and only their
        // handing over to it is skipped.
        var waves = GetComponent<ShipWaveEffect>();
        waves?.InitHost(host, inTown);

        AttachEffect(SmokePrefabName, Transform, host, effect =>
        {
            // The wave effect and the host's ShipEffect get the same controller. A smoke template
            // without one hands null to both.
            var funnels = effect.GetComponent<SmokeController>();
            funnels?.Init(SmokePositionList);
            waves?.ShipSmokes = funnels;
            host?.EffectController.EngineSmokeController = funnels;
        });
        AttachEffect(FrontWavePrefabName, FrontWavePosition, host, effect => waves?.FrontEffect = effect);
        AttachEffect(FrontWakesPrefabName, FrontWavePosition, host, effect => waves?.FrontWakes = effect);
        AttachEffect(BottomWavePrefabName, Transform, host, effect =>
            waves?.BottomWave = effect.GetComponentInChildren<MeshRenderer>()
        );
        // No ship is passed here, so this trail is not tied to the host's distance from the
        // camera.
        AttachEffect(MidTrailPrefabName, BackWavePosition, null, effect => waves?.MidEffect = effect);
        if (!inTown)
            AttachEffect(ShipLightingEffectPrefabName, Transform, null, null);

        if (host != null)
            HandOverNames(host.EffectController);
    }

    /// <param name="distanceOf">The ship whose distance from the camera thins the effect out.</param>
    private void AttachEffect(string name, Transform? parent, ShipController? distanceOf, Action<SceneObject>? handOver)
    {
        if (string.IsNullOrEmpty(name))
            return;
        Attach(GlobalDefine.EFFECT_PREFAB_PATH + name, parent, effect =>
        {
            effect.Transform.LocalPosition = Vector3.Zero;
            handOver?.Invoke(effect);
            if (distanceOf != null)
                effect.GetComponent<ShipDistanceLODGroup>()?.HostShip = distanceOf;
            // StartLoad registers the renderers present at that time; an effect that arrives later
            // has to register its own. It then takes on the ship's current visibility, so smoke
            // loaded while the ship is hidden starts hidden.
            mShipMaterial.UpdateShipRenderers(effect.Transform, true);
        });
    }

    private void HandOverNames(ShipEffect effects)
    {
        effects.ShipDeadWaterEffectName = ShipDeadWaterEffectName;
        effects.ShipExplosionEffectName = ShipExplosionEffectName;
        effects.ShipHealEffectName = ShipHealEffectName;
        effects.ShipChijiHpEffectName = ShipHpRecoverEffectName;
        effects.ShipOutFireEffectName = ShipOutFireEffectName;
        effects.ShipAddBuffEffectName = ShipAddBuffEffectName;
        // The table is the ShipEffect's own and may hold the entries of an earlier model. Add
        // throws on a status that is already there, so the old ones must go first.
        effects.StatusEffects.Clear();
        foreach (var effect in StatusEffects)
        {
            // Array slots may be null or half filled in. Both are passed over, so PreloadEffect
            // finds only entries with a status and a name.
            if (effect?.IsInited() == true)
                effects.StatusEffects.Add(effect.statusType, effect);
        }
        // Must stay last, because it reads the names and the table set above.
        effects.PreloadEffect();
    }

    /// <summary>The effect that a model shows while its ship has a status.</summary>
    public class RoleStatusEffect
    {
        public ROLE_STATUS_E statusType = ROLE_STATUS_E.RseStatusMax;
        public string effectName = "";

        /// <summary>Null for the ship's root. The fire's must be a node of its own, since it is switched off with the fires.</summary>
        public Transform? effectParent;

        /// <summary>
        /// Null until the load has finished, and for good if the asset is missing. IsVaild tests
        /// exactly this.
        /// </summary>
        private SceneObject? mEffectPrefab;

        public SceneObject? EffectPrefab => mEffectPrefab;

        /// <summary>
        /// RseStatusMax is the default and marks an entry whose status was never chosen.
        /// </summary>
        public bool IsInited() => statusType != ROLE_STATUS_E.RseStatusMax && !string.IsNullOrEmpty(effectName);

        /// <summary>The template has loaded.</summary>
        public bool IsVaild() => mEffectPrefab != null;

        public void LoadPrefab()
        {
            if (IsInited())
                ShipEffect.Preload(effectName, template => mEffectPrefab = template);
        }
    }
}
