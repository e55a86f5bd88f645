/*
 * Stacks the quality, frame rate, power saving and colour theme settings. The quality and frame
 * rate parts signal their changes, and both signals are passed on to OnSettingChangedListener.
 */
namespace Tidewake.Game.Render;

/// <summary>The graphics tab of the settings window.</summary>
public class UIGraphicSetting : UISettingBase
{
    /// <summary>The settings window shows it only outside battle.</summary>
    public SceneObject ColorOption = null!;

    public void OnQualitySettingChanged() => OnSettingChangedListener?.Invoke();

    public void OnFpsChanged() => OnSettingChangedListener?.Invoke();

    /// <summary>
    /// ColorOption wraps the divider too, so hiding it leaves no stray line.
    /// </summary>
    private Node Layout() =>
        Column(
                Embed<UIPerformanceSet>()
                    .With<UIPerformanceSet>(set => set.OnQualitySettingChanged.Bind(OnQualitySettingChanged)),
                Embed<UIFPSLimitSet>().With<UIFPSLimitSet>(set => set.OnFPSLimitChangedEvent.Bind(OnFpsChanged)),
                Section("LOC_POWER_SAVING", Embed<UIPowerSavingButton>()),
                Column(Divider(), Embed<UIColorThemeSet>()).Bind(out ColorOption)
            )
            .Gap(24);
}
