/*
 * Builds a complete ship around a hull, for a battle ship with a host or for a bare model without
 * one. StartLoad is the single entry: it connects host and model, picks the ShipMaterial that
 * rules visibility, adds the weapons at once and starts the other loads. These go through Attach,
 * whose callbacks may run after StartLoad has returned and use the fields it set. Once loading has
 * begun, the model listens for changes of observed ship and quality until OnDestroy.
 */
namespace Tidewake.Game.Battle;

/// <summary>The root of every ship model. It names what the model needs beyond its hull, and attaches all of that.</summary>
public partial class ShipAttachmentLoader : Component
{
    private const string CitadelFolder = "Prefab/Ship/Citadel/";
    private const string RegionFolder = "Prefab/Ship/Region/";
    private const string FlagFolder = "Prefab/Flag/";

    private static readonly Color sFriendlyPickColor = Color.FromBytes(42, 255, 0, 128);
    private static readonly Color sEnemyPickColor = Color.FromBytes(216, 0, 0, 128);

    /// <summary>On the hull's node, below which hangs everything that rolls and sinks with it.</summary>
    public Animator Anim = null!;

    /// <summary>The template of the weapons, with a <see cref="ShipWeaponCollector"/> at its root.</summary>
    public SceneObject? ShipGunPrefab;
    public Transform? FlagPosition;
    public Transform? FrontWavePosition;
    public Transform? BackWavePosition;
    public Transform? BackMarkerPosition;
    public Transform[] SmokePositionList = [];
    public SceneObject? PickCiclePrefab;

    private SceneObject? mShipWeapon;
    private ShipMaterial mShipMaterial = null!;
    /// <summary>
    /// Null for a model shown without a ship. The loading methods get the host as a parameter; the
    /// visibility of the fittings goes by this field.
    /// </summary>
    private ShipController? mHost;

    public SceneObject? ShipWeapon => mShipWeapon;

    /// <summary>The hull's exact shapes, which only the harbour has a use for.</summary>
    public MeshCollider[] DetailedColliders =>
        Anim == null ? [] : Array.FindAll(Anim.GetComponents<MeshCollider>(), collider => !collider.IsConvex);

    /// <summary>Weapons and materials are in place when this returns; all else arrives later, in any order.</summary>
    /// <param name="inTownPlanesPrefabPath">Given exactly when the model is shown in the harbour.</param>
    public void StartLoad(
        ShipController? host,
        ShipLevelInfo? info,
        string? inTownPlanesPrefabPath = null,
        string? shipMiscsPrefabPath = null,
        string? inPortShipMiscsPrefabPath = null
    )
    {
        var inTown = !string.IsNullOrEmpty(inTownPlanesPrefabPath);
        mHost = host;
        if (host != null)
            JoinShip(host, info, inTown);
        // Must be set before the first load starts, since the callbacks register their renderers
        // with it.
        mShipMaterial = host?.Materials ?? AddOwnMaterial(host);

        LoadCitadel(host, info);
        LoadRegion(host, info);
        Util.UploadSharedMeshes(Transform, true);
        LoadWeapon(host);
        // Comes after LoadWeapon so that the guns are registered along with the hull. Whatever
        // loads later registers itself.
        mShipMaterial.UpdateShipRenderers(Transform, true);
        LoadFlag(host, info);
        LoadEffect(host, inTown);
        LoadShipPick(host);
        // Searches the model for renderers, so the weapons must already be attached. Otherwise the
        // guns would keep the shared materials and take neither paint nor damage.
        mShipMaterial.ConfigShipMaterials(inTown);
        LoadInTownPlanes(inTownPlanesPrefabPath);
        LoadShipMiscs(host, inTown, shipMiscsPrefabPath, inPortShipMiscsPrefabPath);

        // Covers hull and weapons, which are below Anim by now, inactive meshes included.
        if (host != null && host.ShipProperty.ShipInfo.IsOnTerrainObject())
            Array.ForEach(MeshesOf(Anim.SceneObject), mesh => mesh.SceneObject.Layer = Layer.LIGHTED_OBJECT);
        // Subscribed last, when the fields the handlers read have been set. OnDestroy takes both
        // handlers off again, or the managers would go on calling a destroyed model.
        BattleManager.sInstance?.OnObservingShipChangedListener += OnObservingShipChanged;
        QualityManager.sInstance.OnQualityChangedListener += OnQualitySettingChanged;
    }

    public void InitSeeThroughMeshRenderers(ShipController? host) =>
        host?.EffectController.InitSeeThroughControl([
            .. GetComponentsInChildren<MeshRenderer>()
                .Where(mesh => mesh.Name.IndexOf("_LOD", StringComparison.Ordinal) > 0),
        ]);

    protected override void OnDestroy()
    {
        BattleManager.sInstance?.OnObservingShipChangedListener -= OnObservingShipChanged;
        QualityManager.sInstance.OnQualityChangedListener -= OnQualitySettingChanged;
    }

    private void JoinShip(ShipController host, ShipLevelInfo? info, bool inTown)
    {
        host.Animator.Animator = Anim;
        // The new node goes where Anim hangs now, or below the model's root if Anim has no parent.
        // That place has to be read before Anim is reset against the node in the step after next.
        var roll = SceneObject.Under(Anim.Transform.Parent ?? Transform, "ScriptedAnim");
        roll.Layer = SceneObject.Layer;
        Util.ResetTransform(Anim.Transform, roll.Transform);
        host.Animator.ScriptedAnimTrans = roll.Transform;

        if (Anim.GetComponent<LodGroupBatch>() is { } levels)
            host.ShipProperty.SizeType = levels.SizeType;
        if (info is not null)
            host.ShipRigidbody.Mass = info.Mass;
        // Convex colliders stay in a battle as well; only the exact ones are removed.
        if (!inTown)
            Array.ForEach(DetailedColliders, DestroyImmediate);
    }

    private ShipMaterial AddOwnMaterial(ShipController? host)
    {
        var material = SceneObject.GetOrAddComponent<ShipMaterial>();
        // A new ShipMaterial starts invisible, and UpdateShipRenderers would switch off every
        // renderer it is given. With no host set yet, the ship can't count as a rival, so no
        // dissolve starts.
        material.Visible = true;
        material.Host = host!;
        return material;
    }

    /// <summary>Loads a template and puts a copy of it below a node, unless the model has gone by then.</summary>
    /// <param name="always">Called last, whether or not anything came.</param>
    private void Attach(string? path, Transform? parent, Action<SceneObject> setUp, Action? always = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            // Runs within this call, not later, so a caller can't rely on the rest of its own
            // method being done first.
            always?.Invoke();
            return;
        }
        _ = new AssetLoadTask(path, asset =>
        {
            // The model or the parent node may have been destroyed during the load, so both are
            // tested when the asset arrives. A missing asset ends here too, and setUp is not
            // called.
            if (asset is SceneObject template && !IsDestroyed && parent != null)
                setUp(Instantiate(template, parent));
            always?.Invoke();
        });
    }

    private void LoadCitadel(ShipController? host, ShipLevelInfo? info)
    {
        // Without a ship there is nobody to hand the boxes to, and without the level info there is
        // no name to load them by.
        if (host != null && info is not null)
            Attach(CitadelFolder + info.Prefab, Anim.Transform, boxes =>
                host.Citadel = Adopt<ShipCitadel>(host, boxes)
            );
    }

    private void LoadRegion(ShipController? host, ShipLevelInfo? info)
    {
        if (host != null && info is not null)
            Attach(RegionFolder + info.Prefab, Anim.Transform, boxes =>
                host.RegionList = Adopt<ShipRegionList>(host, boxes)
            );
    }

    /// <summary>
    /// Gives the loaded boxes the ship's layer and their host. If the template lacks the component
    /// the result is null, and the host's property is set to null with it.
    /// </summary>
    private T? Adopt<T>(ShipController host, SceneObject holder)
        where T : ShipComponent
    {
        holder.SetLayerRecursively(SceneObject.Layer);
        var part = holder.GetComponent<T>();
        part?.Host = host;
        return part;
    }

    private void LoadWeapon(ShipController? host)
    {
        if (ShipGunPrefab == null)
            return;
        // Made from a template the model already holds, so nothing has to be loaded and the guns
        // exist when this returns.
        mShipWeapon = Instantiate(ShipGunPrefab, Anim.Transform);
        mShipWeapon.SetLayerRecursively(SceneObject.Layer);
        if (mShipWeapon.GetComponent<ShipWeaponCollector>() is { } collector)
        {
            // The circle hangs below the host's own node, not below Anim, and so does not roll
            // with the hull. Its template must have a ShipAntiCircle at the root.
            if (host != null && collector.IsExistAntiGun)
                Attach(ShipTemplates.AntiCirclePath, host.Trans, circle =>
                    circle.GetComponent<ShipAntiCircle>()!.ShipHost = host
                );
            // The collector gives back the light guns, which may be null. They are switched by
            // observed ship and quality, while the shadows are set for the weapons as a whole.
            mDecrorationGuns = collector.Initialize(host);
            ShowIfObserved(mDecrorationGuns, LowestQualityForFittings);
            DisableShadowsExceptAvatarInBattle(host, mShipWeapon);
        }
        Util.UploadSharedMeshes(mShipWeapon.Transform, true);
    }

    private void LoadFlag(ShipController? host, ShipLevelInfo? info)
    {
        if (info is null || FlagPosition == null)
            return;
        Attach(FlagFolder + info.FlagTexture, FlagPosition, flag =>
        {
            flag.Transform.ResetLocalPose();
            // Starts at the mounting node, so the node and the flag just placed below it get the
            // ship's layer together.
            FlagPosition.SceneObject.SetLayerRecursively(SceneObject.Layer);
            if (flag.GetComponent<AnimatedMesh>() is { } cloth)
            {
                Util.UploadSharedMeshes(cloth.meshCache, true);
                cloth.Enabled = true;
            }
            TakeAboard(host, flag);
        });
    }

    private void LoadShipPick(ShipController? host)
    {
        if (host?.ShipProperty.NpcShipData is not { IsShipPick: true } npc)
            return;
        // The pick component is added even where no circle template is set; its trigger is then
        // left unassigned.
        var pick = host.SceneObject.GetOrAddComponent<ShipPick>();
        pick.Host = host;
        if (PickCiclePrefab == null)
            return;

        var circle = Instantiate(PickCiclePrefab, host.Trans);
        circle.Transform.ResetLocalPose();
        // The drawn circle and the collider get the same range, so the ring shows where the
        // trigger reaches.
        circle.GetComponent<SectorMesh>()?.maxDis = npc.PickRange;
        circle.GetComponent<SphereCollider>()?.Radius = npc.PickRange;
        // Any layer other than the two teams keeps the tint of the template.
        if (host.SceneObject.Layer is var side and (Layer.INGAME_PLAYER_TEAM or Layer.INGAME_ENEMY_TEAM))
            circle
                .GetComponent<Renderer>()
                ?.Material.SetColor(
                    "_TintColor",
                    side == Layer.INGAME_PLAYER_TEAM ? sFriendlyPickColor : sEnemyPickColor
                );
        pick.ColliderTrigger = circle.GetComponent<ColliderTriggerEvent>();
    }
}
