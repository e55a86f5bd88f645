/*
 * Holds two records: what the device is advised to use and what is in force. The constructor
 * measures the screen, loads the saved record, works out the advice and applies quality, frame
 * rate and resolution in turn. Later changes go through CurrentConfig followed by a call to the
 * matching Set method, and SaveData writes them to storage. Choosing a level, mapping it to a
 * preset and scaling the resolution are separate steps.
 */
namespace Tidewake.Game.Render;

/// <summary>Recommends, keeps and applies the graphics quality, the frame rate and the render resolution.</summary>
public partial class QualityManager : Singleton<QualityManager>
{
    private const int HighShadowPreset = 3;
    private const int MenuFrameRate = 30;

    private static readonly int[] sBattleFrameRates = [30, 60, 120];

    private readonly QualitySaveData mRecommandData = new();
    private readonly float mScreenResLevel = 1f;
    private QualitySaveData mSaveData = new();
    private (int Width, int Height) mOriginalResolution;
    private bool mIsLocalInitialized;
    private bool mDisableWaterReflection;

    public QualityManager()
    {
        FixMetalShadowErrorForIos8();
        InitLocalInfo();
    }

    /// <summary>
    /// The first quality pass runs inside the constructor, before anyone can subscribe, so a new
    /// listener must read the present level for itself.
    /// </summary>
    public event Action? OnQualityChangedListener;

    /// <summary>From 0 to 6.</summary>
    public int CurrentQuality => mSaveData.QualityLevel;

    /// <summary>The live record: change it in place, then apply or save it.</summary>
    public QualitySaveData CurrentConfig => mSaveData;
    public QualitySaveData RecommandConfig => mRecommandData;
    /// <summary>
    /// Stays 1 whatever scale is applied; the scale in force is in CurrentConfig.
    /// </summary>
    public float ResolutionLevel => mScreenResLevel;
    public (int Width, int Height) LocalResolution => mOriginalResolution;
    public int QualitySettingCount => QualityPreset.All.Length;
    public bool IsPowerSavingMode => PowerSavingMode.sInstance != null && PowerSavingMode.sInstance.IsEnabled;

    public bool DisableWaterReflection
    {
        get => mDisableWaterReflection;
        set => mDisableWaterReflection = value;
    }

    /// <summary>
    /// An online battle asks for more: level 4 shows wave reflections in the menus but not there.
    /// </summary>
    public bool DisableWaveReflection => DisableWaterReflection || CurrentQuality < (IsInOnlineBattle ? 5 : 3);

    private static bool IsInOnlineBattle => BattleManager.sInstance != null && !BattleManager.sInstance.IsLocalMode;

    /// <summary>Only makes sure that the manager exists.</summary>
    public void Init() { }

    public void InitLocalInfo()
    {
        if (mIsLocalInitialized)
            return;
        mIsLocalInitialized = true;
        // Measured before Initialize changes the display, since later scales are fractions of this
        // size.
        mOriginalResolution = Display.MeasureNativeResolution();
        Initialize();
    }

    /// <summary>
    /// The order counts: the saved record tells whether the player's level stands, that level
    /// selects the preset, and it also decides the resolution scale. The scale is worked out afresh
    /// here, replacing the loaded one.
    /// </summary>
    public void Initialize()
    {
        Screen.StaysAwake = true;
        LoadData();
        CheckQualityLevel();
        SetQualitySettings();
        SetFPSLimit();
        InitScreenResLevel();
        SetResolution();
    }

    /// <summary>
    /// Swaps in another record, so a reference taken earlier from CurrentConfig is no longer the
    /// live one.
    /// </summary>
    public void LoadData() => mSaveData = SaveStore.LoadOrReset<QualitySaveData>(GlobalDefine.QUALITY_SAVE_DATA);

    public void SaveData() => SaveStore.Save(mSaveData, GlobalDefine.QUALITY_SAVE_DATA);

    public void SaveCurrentConfig() => SaveData();

    public void CheckQualityLevel() =>
        SetRecommandQualityLevel(
            LevelFor(DeviceInfo.GraphicsApiVersion, DeviceInfo.SystemMemoryMegabytes, DeviceInfo.Dpi)
        );

    /// <summary>
    /// The result lies between 1 and 5; levels 0 and 6 are never recommended. With 3000 MB and a
    /// newer graphics API, 400 dpi gives 3 and 450 dpi gives 4.
    /// </summary>
    public static int LevelFor(string graphicsApi, int megabytes, float dpi)
    {
        if (graphicsApi.Contains("OpenGL ES 2.0"))
            return megabytes <= 1000 ? 1 : 2;
        if (dpi < 420)
            return megabytes >= 1000 ? 3 : 2;
        return megabytes switch
        {
            < 1200 => 3,
            < 3200 => 4,
            _ => 5,
        };
    }

    /// <summary>
    /// The advice is always recorded, but a level the player chose is kept. The saved frame rate
    /// level is left alone.
    /// </summary>
    public void SetRecommandQualityLevel(int level)
    {
        (mRecommandData.QualityLevel, mRecommandData.FpsLevel) = (level, 0);
        if (!mSaveData.CustomConfig)
            mSaveData.QualityLevel = level;
    }

    public void SetQualitySettings()
    {
        // Levels and presets are not the same numbers: 0 and 1 share preset 0, and 4, like any
        // level out of range, takes preset 3 by the default case.
        var (shaderDetail, preset) = CurrentQuality switch
        {
            0 or 1 => (250, 0),
            2 => (350, 1),
            3 => (450, 2),
            5 => (650, 4),
            6 => (750, 5),
            _ => (550, 3),
        };
        Shader.GlobalMaximumDetail = shaderDetail;
        // Guards against a shorter preset list: with six presets, 5 would become 3.
        if (preset >= QualitySettingCount - 1)
            preset = QualitySettingCount - 3;
        QualityPreset.All[preset].Apply();
        OnQualityChangedListener?.Invoke();
        // Has to follow Apply, which sets the preset's own shadow resolution of 1024; this raises
        // it to 2048.
        if (preset == HighShadowPreset)
            Graphics.ShadowResolution = QualityPreset.HighShadowResolution;
    }

    /// <summary>
    /// Outside battle the rate is fixed. In battle an FpsLevel of 1 gives 60, and one outside the
    /// table leaves the rate as it was.
    /// </summary>
    public void SetFPSLimit()
    {
        if (BattleManager.sInstance == null)
            Application.TargetFrameRate = MenuFrameRate;
        else if (mSaveData.FpsLevel >= 0 && mSaveData.FpsLevel < sBattleFrameRates.Length)
            Application.TargetFrameRate = sBattleFrameRates[mSaveData.FpsLevel];
    }

    /// <summary>The server's graphics scores do not sway the level.</summary>
    public void OnGotGraphicLevel(int qua, int res) { }

    public void FixMetalShadowErrorForIos8() { }

    /// <summary>
    /// More memory earns a larger texture budget: 2000 MB of memory gives 512.
    /// </summary>
    public void SetStreamingTextureForLowMemoryDevices() =>
        Display.StreamTextures(
            maxLevelReduction: 1,
            budgetMegabytes: DeviceInfo.SystemMemoryMegabytes switch
            {
                < 1500 => 1,
                < 2500 => 512,
                _ => 1024,
            }
        );
}
