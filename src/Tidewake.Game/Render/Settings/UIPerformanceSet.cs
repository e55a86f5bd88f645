/*
 * Sets the quality level through a bar of six tabs. InitToggle marks the recommended tab, shows
 * the live level and copies the live settings to mTempConfig. A picked tab goes to
 * OnQualityLevelChanged, which writes the live settings, applies and saves them, then signals the
 * change. OnClickCancel compares with the copy, and RevertChanges restores from it.
 */
namespace Tidewake.Game.Render;

/// <summary>Chooses the quality level. A change is applied and saved at once.</summary>
public class UIPerformanceSet : UIComponent
{
    public UIPerformanceToggleBar QualityLevel = null!;

    /// <summary>
    /// The settings as they were at the last enable.
    /// </summary>
    private readonly QualitySaveData mTempConfig = new();

    [field: Copied]
    public Signal OnQualitySettingChanged { get; private set; } = new();

    private static QualitySaveData Live => QualityManager.sInstance.CurrentConfig;
    private static int RecommendedLevel => QualityManager.sInstance.RecommandConfig.QualityLevel;

    /// <summary>
    /// Levels 1 to 6 become tabs 0 to 5. Level 0 also gives tab 0, and anything outside 0 to 6
    /// gives tab 3.
    /// </summary>
    public static int GetQualityLevelIndex(int level) => level is >= 0 and <= 6 ? Math.Max(0, level - 1) : 3;

    /// <summary>
    /// The reverse: tab 5 gives level 6. An index out of range gives 4, the level of tab 3.
    /// </summary>
    public static int GetQualityLevelFromIndex(int index) => index is >= 0 and <= 5 ? index + 1 : 4;

    public void InitToggle()
    {
        QualityLevel.SetRecommand(GetQualityLevelIndex(RecommendedLevel));
        ShowLiveLevel();
        Live.Clone(mTempConfig);
        // Keeps one subscription however often the component is enabled.
        QualityLevel.OnToggleValueChangedListener -= OnQualityLevelChanged;
        QualityLevel.OnToggleValueChangedListener += OnQualityLevelChanged;
    }

    public void OnQualityLevelChanged(UIToggleBar bar)
    {
        Live.QualityLevel = GetQualityLevelFromIndex(bar.CurrentActive!.Index);
        // Picking the recommended level by hand clears the custom flag as well.
        Live.CustomConfig = Live.QualityLevel != RecommendedLevel;
        QualityManager.sInstance.SetQualitySettings();
        ApplyChanges();
        OnQualitySettingChanged.Invoke();
    }

    public void UseRecommand()
    {
        (Live.CustomConfig, Live.QualityLevel) = (false, RecommendedLevel);
        // Reads Live, so the level has to be set before this.
        ShowLiveLevel();
        QualityManager.sInstance.SetQualitySettings();
    }

    public void OnClickApply()
    {
        ApplyChanges();
        ClosePage();
    }

    public void OnClickCancel()
    {
        // Asks only if the level has changed since the copy was taken. No action is given for
        // declining, so only a confirmation reverts and closes.
        if (mTempConfig.QualityLevel == Live.QualityLevel)
            ClosePage();
        else
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_REVERT_Q_SETTING",
                CommonMessageBox.ConfirmOkAndCancel,
                "",
                () =>
                {
                    RevertChanges();
                    ClosePage();
                }
            );
    }

    public void ApplyChanges() => QualityManager.sInstance.SaveCurrentConfig();

    public void RevertChanges()
    {
        (Live.QualityLevel, Live.CustomConfig) = (mTempConfig.QualityLevel, mTempConfig.CustomConfig);
        QualityManager.sInstance.SetQualitySettings();
        ShowLiveLevel();
    }

    public void ClosePage() => Destroy(SceneObject);

    protected override void Awake() => QualityLevel.Init();

    protected override void OnEnable() => InitToggle();

    private void ShowLiveLevel() => QualityLevel.SetToggleOn(GetQualityLevelIndex(Live.QualityLevel));

    /// <summary>
    /// The labels run from 1 to 6 in order, which is what makes a tab's index plus one its level.
    /// </summary>
    private Node Layout() =>
        Section(
            "LOC_QUALITY_LEVEL",
            Row(
                Embed<UIPerformanceToggleBar>(bar =>
                        bar.Of<UIPerformanceToggleController>([
                            .. Enumerable.Range(1, 6).Select(level => $"LOC_QUALITY_LEVEL_{level}"),
                        ])
                    )
                    .Bind(out QualityLevel),
                Spacer()
            ),
            Row(
                Icon(Glyph.Star, 24).Tint(Theme.Gold),
                Caption("LOC_QUALITY_RECOMMENDED"),
                Spacer(),
                Button("LOC_QUALITY_USE_RECOMMENDED", UseRecommand)
            )
        );
}
