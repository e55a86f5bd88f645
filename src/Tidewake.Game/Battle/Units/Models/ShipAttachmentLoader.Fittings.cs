/*
 * Loads a model's small fittings and decides when they show, how they are lit and whether they
 * cast shadows. Each one passes through TakeAboard on arrival, and ShowIfObserved then applies the
 * current observed ship and quality to those that depend on them. Later changes come in through
 * OnObservingShipChanged and OnQualitySettingChanged. The planes and the two sets of miscs each
 * set a flag when their load ends, and the last of them reports the ship to the reflection probes.
 */
namespace Tidewake.Game.Battle;

// Boats, light guns, parked planes: detail that a battle shows on the observed ship alone.
public partial class ShipAttachmentLoader
{
    private const int LowestQualityForFittings = 1;
    private const int LowestQualityForPortFittings = 4;

    private SceneObject? mDecrorationGuns;
    private SceneObject? mMiscs;
    private SceneObject? mInportMiscs;
    private bool mEnableLightProbes;
    private bool mIsPlaneLoaded;
    private bool mIsMiscLoaded;
    private bool mIsMiscPortLoaded;

    public bool EnableLightProbes
    {
        get => mEnableLightProbes;
        set
        {
            if (mEnableLightProbes == value)
                return;
            // Stored before the update, which reads the field. Fittings that arrive later pick the
            // value up in TakeAboard.
            mEnableLightProbes = value;
            UpdateLightProbes(Transform);
        }
    }

    public void UpdateLightProbes(Transform node) =>
        Array.ForEach(MeshesOf(node.SceneObject), mesh => mesh.UsesLightProbes = mEnableLightProbes);

    public void UpdateGameObjectVisibilityForObservingShip(
        ShipController? observed,
        SceneObject? fitting,
        int minQuality
    )
    {
        // At quality 2 the observed ship shows its light guns and miscs, which need 1, but not its
        // port miscs, which need 4. On any other ship all three are off. A model without a host
        // keeps its fittings as they are.
        if (fitting != null && mHost != null)
            fitting.SetActive(mHost == observed && QualityManager.sInstance.CurrentQuality >= minQuality);
    }

    public void DisableShadowsExceptAvatarInBattle(ShipController? host, SceneObject fitting)
    {
        // In a battle only the avatar's fittings keep their shadows. Outside one, no mesh is
        // touched.
        if (CurrentBattle.Exists && !CurrentBattle.IsAvatar(host))
            Array.ForEach(MeshesOf(fitting), mesh => mesh.CastsShadows = false);
    }

    public void OnObservingShipChanged(ShipController? observed)
    {
        UpdateGameObjectVisibilityForObservingShip(observed, mDecrorationGuns, LowestQualityForFittings);
        UpdateGameObjectVisibilityForObservingShip(observed, mMiscs, LowestQualityForFittings);
        UpdateGameObjectVisibilityForObservingShip(observed, mInportMiscs, LowestQualityForPortFittings);
    }

    public void OnQualitySettingChanged()
    {
        // The observed ship is the same as before, but the minimum qualities have to be compared
        // again. With nobody observed, the fittings stay as they are.
        if (CurrentBattle.Observed is { } observed)
            OnObservingShipChanged(observed);
        ReflectionProbeManager.OnShipLoaded(SceneObject);
    }

    /// <summary>
    /// Inactive meshes are included because a fitting may be switched off now and shown later, and
    /// must have the right settings by then.
    /// </summary>
    private static MeshRenderer[] MeshesOf(SceneObject root) =>
        root.GetComponentsInChildren<MeshRenderer>(includeInactive: true);

    /// <summary>
    /// A fitting may load after the last change of observed ship, and would miss that event. In the
    /// harbour there is no battle, so it stays as loaded.
    /// </summary>
    private void ShowIfObserved(SceneObject? fitting, int minQuality)
    {
        if (CurrentBattle.Exists)
            UpdateGameObjectVisibilityForObservingShip(CurrentBattle.Observed, fitting, minQuality);
    }

    private void TakeAboard(ShipController? host, SceneObject fitting)
    {
        // This switches renderers on and off, while ShowIfObserved switches the whole object. A
        // fitting is drawn only while both are on, so neither undoes the other.
        mShipMaterial.UpdateShipRenderers(fitting.Transform, true);
        DisableShadowsExceptAvatarInBattle(host, fitting);
        UpdateLightProbes(fitting.Transform);
    }

    private void LoadInTownPlanes(string? path) =>
        Attach(
            path,
            Anim.Transform,
            planes => planes.SetLayerRecursively(Anim.SceneObject.Layer),
            () => MarkLoaded(out mIsPlaneLoaded)
        );

    private void LoadShipMiscs(ShipController? host, bool inTown, string? miscPath, string? portMiscPath)
    {
        Attach(
            miscPath,
            Anim.Transform,
            fittings => Fit(mMiscs = fittings, LowestQualityForFittings),
            () => MarkLoaded(out mIsMiscLoaded)
        );
        Attach(portMiscPath, Anim.Transform, FitPortDetail, () => MarkLoaded(out mIsMiscPortLoaded));

        void FitPortDetail(SceneObject fittings)
        {
            Fit(mInportMiscs = fittings, LowestQualityForPortFittings);
            if (CurrentBattle.Exists)
                DestroyImmediate(fittings.GetComponent<MeshCollider>());
        }

        void Fit(SceneObject fittings, int minQuality)
        {
            fittings.SetLayerRecursively(Anim.SceneObject.Layer);
            Util.UploadSharedMeshes(fittings.Transform, true);
            TakeAboard(host, fittings);
            ShowIfObserved(fittings, minQuality);
        }
    }

    private void MarkLoaded(out bool isLoaded)
    {
        // The out parameter writes straight into the caller's field, so OnAllLoaded already sees
        // the new flag.
        isLoaded = true;
        OnAllLoaded();
    }

    private void OnAllLoaded()
    {
        // The loads may end in any order, and only the last of the three gets past this test. It
        // can also end after the model was destroyed, since Attach calls its last step even then.
        if (!IsDestroyed && mIsPlaneLoaded && mIsMiscLoaded && mIsMiscPortLoaded)
            ReflectionProbeManager.OnShipLoaded(SceneObject);
    }
}
