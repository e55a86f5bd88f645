namespace Tidewake.Game.Lobby;

/// <summary>On the root of a port's scenery: fits the harbour's camera and ship to that port.</summary>
public class PortInfoLoader : Component
{
    /// <summary>Near and far.</summary>
    public Vector2 CameraClippingPlanes = new(0.3f, 300);
    public bool EnableShipAnimation = true;
    public bool EnableShipLightProbes;
    public PortShipPoint[] ShipPointList = [];

    /// <summary>The template of an effect that is drawn above the interface.</summary>
    public SceneObject? SceenEffect;

    /// <summary>By quality level. The lowest level never uses its entry.</summary>
    public List<PostProcessingConfigs> PPProfiles = [];

    private SceneObject? mScreenEffect;

    public PortShipPoint? GetCurrentShipPoint(LodSizeType sizeType) =>
        Array.Find(ShipPointList, point => point.SizeType == sizeType);

    public void UpdatePostProcess()
    {
        var quality = QualityManager.sInstance.CurrentQuality;
        Camera
            .Main
            ?.SceneObject.GetOrAddComponent<PostProcessor>().Profile =
                quality >= 1 ? PPProfiles.ElementAtOrDefault(quality)?.Profile : null;
    }

    public void OnQualitySettingChanged() => UpdatePostProcess();

    protected override void Awake()
    {
        QualityManager.sInstance.OnQualityChangedListener += OnQualitySettingChanged;
        UpdatePostProcess();
    }

    protected override void Start()
    {
        if (Camera.Main is { } camera)
            (camera.NearClip, camera.FarClip) = (CameraClippingPlanes.X, CameraClippingPlanes.Y);
        if (SceenEffect != null)
            mScreenEffect = Instantiate(SceenEffect, UIManager.sInstance.Transform);
    }

    protected override void OnDestroy()
    {
        QualityManager.sInstance.OnQualityChangedListener -= OnQualitySettingChanged;
        Util.Destroy(mScreenEffect);
    }
}
