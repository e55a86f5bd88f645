namespace Tidewake.Game.Render;

/// <summary>Drops to the lowest quality and ten frames a second while the player is away.</summary>
public partial class PowerSavingMode : MonoSingleton<PowerSavingMode>
{
    public const string TIP_PREFAB_PATH = "UI/Prefab/PowerSavingTips";
    private const int SavingFrameRate = 10;

    private readonly QualitySaveData mOriginalQualitySetting = new();
    private bool mIsEnabled;
    private float mLastActiveTime;

    // Stays 0 until a player has signed in.
    private float mIntervalTime;
    private SceneObject? mTipMessageBox;

    public bool IsEnabled => mIsEnabled;

    public void UpdateIntervalTime()
    {
        if (PlayerDataManager.sInstance?.CurrentPlayerData == null)
            return;
        var minutes = UIViewPowerSavingItemData.CurrentPowerSavingTime;
        mIntervalTime = minutes >= 1 ? minutes * 60 : float.MaxValue;
        mLastActiveTime = Time.RealSinceStartup;
    }

    public void OnPowerSavingChanged() => UpdateIntervalTime();

    public void EnablePowerSaving()
    {
        mIsEnabled = true;
        QualityManager.sInstance.CurrentConfig.Clone(mOriginalQualitySetting);
        UseLevels(quality: 1, fps: 0);
        Application.TargetFrameRate = SavingFrameRate;
        Log.Info("Enable power saving!");
        if (mTipMessageBox == null && AssetsManager.LoadLocalResource(TIP_PREFAB_PATH) is SceneObject template)
            mTipMessageBox = Instantiate(template, Transform);
        if (mTipMessageBox != null)
            mTipMessageBox.SetActive(true);
    }

    public void DisablePowerSaving()
    {
        mIsEnabled = false;
        UseLevels(mOriginalQualitySetting.QualityLevel, mOriginalQualitySetting.FpsLevel);
        Application.TargetFrameRate = -1;
        QualityManager.sInstance.SetFPSLimit();
        Log.Info("Disable power saving!");
        if (mTipMessageBox != null)
            mTipMessageBox.SetActive(false);
    }

    protected override void Start()
    {
        UIViewPowerSavingItemData.sOnCurrentSelectedChangedListener += OnPowerSavingChanged;
        UpdateIntervalTime();
    }

    protected override void ReleaseOnDestroy() =>
        UIViewPowerSavingItemData.sOnCurrentSelectedChangedListener -= OnPowerSavingChanged;

    protected override void Update()
    {
        if (mIntervalTime <= 0)
            UpdateIntervalTime();
        else if (Input.AnyHeld || !Input.Events.IsEmpty || IsWatching())
        {
            mLastActiveTime = Time.RealSinceStartup;
            if (mIsEnabled)
                DisablePowerSaving();
        }
        else if (!mIsEnabled && Time.RealSinceStartup - mLastActiveTime > mIntervalTime)
            EnablePowerSaving();
    }

    // A captain who watches a battle, his own or his team's once he is sunk, or reads how it went, is not away from
    // the game for want of pressing anything, and what he watches goes on moving.
    private static bool IsWatching() =>
        CurrentHud.Exists || (UIManager.sInstance != null && UIManager.sInstance.GetLastPage() is PvpBattleResultPanel);

    private static void UseLevels(int quality, int fps)
    {
        var config = QualityManager.sInstance.CurrentConfig;
        (config.QualityLevel, config.FpsLevel) = (quality, fps);
        QualityManager.sInstance.SetQualitySettings();
    }
}
