/*
 * Finds the ocean's material, publishes it as sCurrentMat and keeps its textures and keywords in
 * step with the quality. Start must find the material first, because the quality methods it then
 * calls write to it. CheckQuality only chooses sizes and flags. The textures are built later, when
 * OnWillRender calls CreateWaterObjects, which hands them back through
 * SetTextureOnSharedMatInPlaying and ShowWakes. OnDisable releases the textures and the mirror
 * cameras.
 */
namespace Tidewake.Game.Render;

/// <summary>Feeds the ocean's material its reflections, its bed and the keywords that the quality allows.</summary>
public partial class OceanWaterController : Component
{
    private const string Reflective = "WATER_REFLECTIVE_ON";

    // The sea samples the wakes' picture only while it has one: without, it would add black to every pixel.
    private const string MirrorsWakes = "WATER_WAKES_MIRRORED";

    public static readonly ShaderProperty ReflectionTexture = "_ReflectionTex";
    public static readonly ShaderProperty WaveReflectionTexture = "_WaveReflectionTex";

    /// <summary>
    /// Start overwrites this and both sizes through CheckQuality, so values set earlier do not
    /// last.
    /// </summary>
    public bool m_Reflection = true;
    public bool m_DisablePixelLights = true;

    /// <summary>In pixels; 0 leaves the pass out.</summary>
    public int m_TextureSize = 256;
    public int m_WaveTextureSize = 256;
    /// <summary>
    /// Moves the mirror plane along its normal: a sea at height 2 is mirrored about 1.99.
    /// </summary>
    public float m_ClipPlaneOffset = -0.01f;
    public int m_ReflectLayers = ~0;
    public int m_WaveReflectLayers = ~0;
    public Color BackgroundColor = Color.Black;
    public Vector3 ReflictPlaneNormal = Vector3.UnitY;
    /// <summary>
    /// Gives the mirror 512 pixels even at level 3, draws it without the replacement shader, and
    /// keeps the component enabled at low levels.
    /// </summary>
    public bool IsInTown;

    private Material? mSharedMat;
    private Shader? mReplacementShader;

    /// <summary>The material of the ocean that started last.</summary>
    public static Material? sCurrentMat { get; private set; }

    public static void UpdateRfractionMap(OceanRfractionInfo? info)
    {
        sCurrentMat?.SetTexture("_BottomTex", info?.RefractionTex);
        // The offset is half the tiling: a size of (2, 4) gives (2, 4, 1, 2). Without a texture
        // the old tiling stays.
        if (info is { RefractionTex: not null, Size: var size })
            sCurrentMat?.SetVector("_BottomTex_ST", new Vector4(size.X, size.Y, size.X / 2, size.Y / 2));
    }

    public void OnQulitySettingChanged()
    {
        CheckQuality();
        SpcularConfig();
    }

    public void CheckQuality()
    {
        var quality = QualityManager.sInstance;
        var level = quality.CurrentQuality;
        m_Reflection = !quality.DisableWaterReflection && level > 2;
        // Outside town, level 3 gets wakes at 512 but no mirror, level 4 gets 512 for both, and
        // level 5 gets 512 and 1024.
        if (level > 2)
            (m_TextureSize, m_WaveTextureSize) = (level > 3 || IsInTown ? 512 : 0, level is 5 or 6 ? 1024 : 512);
        if (quality.DisableWaveReflection)
            m_WaveTextureSize = 0;
        if (!m_Reflection)
            DisableReflectionInShader();
        Enabled = level > 2 || IsInTown;
    }

    public void SpcularConfig() =>
        (mSharedMat ?? FindOceanMaterial())?.SetKeyword("SPCULAR_ON", QualityManager.sInstance.CurrentQuality >= 2);

    public void DisableReflectionInShader()
    {
        // Forgetting the old sizes makes Resize report a change when reflections return. Otherwise
        // a texture kept at 512 would pass as current and the keyword would stay off.
        m_OldReflectionTextureSize = m_OldWaveReflectionTextureSize = m_TextureSize = m_WaveTextureSize = 0;
        mSharedMat?.DisableKeyword(Reflective);
        StripReflections(mSharedMat);
    }

    public void SetTextureOnSharedMatInPlaying()
    {
        // Both tests are needed: at level 3 outside town reflections are on, yet the mirror's size
        // is 0.
        mSharedMat?.SetKeyword(Reflective, m_Reflection && m_TextureSize > 0);
        mSharedMat?.SetTexture(ReflectionTexture, m_Reflection ? m_ReflectionTexture : null);
    }

    internal static void StripReflections(Material? material)
    {
        material?.SetTexture(ReflectionTexture, null);
        ShowWakes(material, null);
    }

    private static void ShowWakes(Material? material, RenderTexture? picture)
    {
        material?.SetTexture(WaveReflectionTexture, picture);
        material?.SetKeyword(MirrorsWakes, picture != null);
    }

    protected override void Start()
    {
        if (FindOceanMaterial() is { } material)
        {
            sCurrentMat = mSharedMat = material;
            ShowWakes(material, null);
            // Makes the next ring that is enabled copy its values from this ocean.
            HitWaterWaveEffect.sIsInitialized = false;
            if (LightmapConfig.sInstance != null)
                UpdateRfractionMap(LightmapConfig.sInstance.RefractionInfo);
        }
        mReplacementShader = Shader.Find("Custom/ReflectionReplaceShader");
        QualityManager.sInstance.OnQualityChangedListener += OnQulitySettingChanged;
        OnQulitySettingChanged();
    }

    protected override void OnDisable()
    {
        Destroy(m_ReflectionTexture);
        Destroy(m_WaveReflectionTexture);
        // The remembered sizes stay, so it is the null that makes Resize build new textures.
        m_ReflectionTexture = m_WaveReflectionTexture = null;
        StripReflections(mSharedMat);
        foreach (var mirror in m_ReflectionCameras.Values)
            Destroy(mirror.SceneObject);
        m_ReflectionCameras.Clear();
    }

    protected override void OnDestroy()
    {
        QualityManager.sInstance.OnQualityChangedListener -= OnQulitySettingChanged;
        sCurrentMat = null;
    }

    /// <summary>
    /// Searches from the parent, so that meshes beside this object count too.
    /// </summary>
    private Material? FindOceanMaterial() =>
        (Transform.Parent ?? Transform)
            .GetComponentsInChildren<MeshRenderer>()
            .Select(mesh => mesh.SharedMaterial)
            .FirstOrDefault(material => material != null && material.GetTag("OCEAN_WATER") != "");
}
