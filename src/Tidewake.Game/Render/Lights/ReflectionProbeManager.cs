/*
 * Creates, retakes or switches off its probe as the quality level, the loaded scene or the visible
 * port changes, all of which InitOnAwake subscribes to. The static methods deal with ships:
 * OnShipLoaded matches their glossy materials to the quality, and TryChangeLight passes their size
 * to the port's ChangeLightByLodSize. SetCallbackInMenu decides whether a ship loaded through
 * ShipWareController leads to that choice of lights.
 */
namespace Tidewake.Game.Render;

/// <summary>Keeps a reflection probe at the top quality, and picks the port's lights that suit the ship on show.</summary>
public class ReflectionProbeManager : MonoSingleton<ReflectionProbeManager>
{
    private const int ProbeQuality = 6;
    private const string GlossyShader = "Custom/CustomStandard";

    private ReflectionProbe? mProbe;

    /// <summary>
    /// The state that the last update left, against which OnQualitySettingChanged compares the new
    /// level.
    /// </summary>
    public bool IsReflectionEnable { get; private set; }

    private static bool HasProbeQuality => QualityManager.sInstance.CurrentQuality >= ProbeQuality;
    private static PortInfoRuntimeData Ports => PlayerDataManager.sInstance.PortManager;

    public static void OnShipLoaded(SceneObject ship)
    {
        var isGlossy = HasProbeQuality;
        foreach (var mesh in ship.GetComponentsInChildren<MeshRenderer>())
        foreach (var material in mesh.SharedMaterials)
        {
            // A missing material or shader gives null here, which differs from the name and is
            // skipped too.
            if (material?.Shader?.Name != GlossyShader)
                continue;
            mesh.UsesReflectionProbe = isGlossy;
            // The materials are shared, so the change shows on whatever else uses them. The
            // keyword has the opposite sense to the number, and the two must be set together.
            material.SetFloat("_GlossyReflections", isGlossy ? 1 : 0);
            material.SetKeyword("_GLOSSYREFLECTIONS_OFF", !isGlossy);
        }
    }

    public static void TryChangeLight(SceneObject? ship)
    {
        // The pattern turns away a port that is null as well as one already destroyed.
        if (ship == null || Ports.CurrentPort is not { IsDestroyed: false } port)
            return;
        var size = ship.GetComponent<ShipAttachmentLoader>()?.Anim.GetComponent<LodGroupBatch>()?.SizeType;
        // A ship whose size cannot be found gets the lights for ShipSize150to219.
        port.GetComponentInChildren<ChangeLightByLodSize>()?.ChangeLight((int)(size ?? LodSizeType.ShipSize150to219));
    }

    public static void OnShipLoadedInPort(int shipId, SceneObject? ship) => TryChangeLight(ship);

    public static void SetCallbackInMenu(bool enable)
    {
        // Removing first keeps repeated calls with true from subscribing twice; removing a handler
        // that is not there does nothing.
        ShipWareController.sInstance?.OnShipLoadedListener -= OnShipLoadedInPort;
        if (enable)
            ShipWareController.sInstance?.OnShipLoadedListener += OnShipLoadedInPort;
    }

    public void UpdateProbe()
    {
        if (!HasProbeQuality)
        {
            DisableReflection();
            return;
        }
        IsReflectionEnable = true;
        // Built at first need and then kept, since DisableReflection only deactivates it.
        if (mProbe == null)
        {
            mProbe = SceneObject.Under(Transform, "ReflectionProbe").AddComponent<ReflectionProbe>();
            (mProbe.Size, mProbe.Clear, mProbe.CullingMask) = (new Vector3(1000), CameraClear.Color, Layer.SKY_MASK);
        }
        mProbe.SceneObject.SetActive(true);
        mProbe.Retake();
    }

    public void DisableReflection()
    {
        IsReflectionEnable = false;
        mProbe?.SceneObject.SetActive(false);
    }

    public void OnQualitySettingChanged()
    {
        // Acts only when the threshold is crossed: from 6 to 5 the probe goes off, while from 6 to
        // 7 nothing is retaken.
        if (HasProbeQuality != IsReflectionEnable)
            UpdateProbe();
    }

    public void OnChangePort()
    {
        TryChangeLight(ShipWareController.sInstance?.GetShipModel());
        // Called directly, because a new port needs a fresh picture even when the quality has not
        // changed.
        UpdateProbe();
    }

    protected override void InitOnAwake()
    {
        KeepAcrossScenes(SceneObject);
        QualityManager.sInstance.OnQualityChangedListener += OnQualitySettingChanged;
        SceneManager.OnLoadingCompleted += UpdateProbe;
        Ports.OnChangeVisiblePort += OnChangePort;
    }

    protected override void ReleaseOnDestroy()
    {
        // Has to match InitOnAwake line for line, or these events would go on calling a destroyed
        // component.
        QualityManager.sInstance.OnQualityChangedListener -= OnQualitySettingChanged;
        SceneManager.OnLoadingCompleted -= UpdateProbe;
        Ports.OnChangeVisiblePort -= OnChangePort;
    }

    [Scene(GlobalDefine.INDOOR_SCENE_NAME, Order = -60), Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = -60)]
    private static void AddToScene() =>
        new SceneObject(nameof(ReflectionProbeManager)).AddComponent<ReflectionProbeManager>();
}
