/*
 * Shows the idle time chosen for power saving and keeps it current through a static event. A click
 * loads the picker's template, and OpenPicker creates the picker once loading ends.
 */
namespace Tidewake.Game.Render;

/// <summary>The settings row that shows when power saving starts, and opens the picker.</summary>
public class UIPowerSavingButton : UIComponent
{
    public Text PowerSavingOptionText = null!;

    private UISelectPowerSavingTime? mPowerSavingTimePanel;

    public static string GetPowSavingLocStr(int psEnum) =>
        psEnum == (int)POW_SAVING_ENUM.MIN_0
            ? Loc.Text("LOC_CLOSE")
            : Loc.Format("LOC_MINUTE", UIViewPowerSavingItemData.GetPowerSavingTime(psEnum));

    public void OnClickChangePowerSavingTime()
    {
        if (mPowerSavingTimePanel == null)
            _ = new AssetLoadTask(UISelectPowerSavingTime.Path, OpenPicker);
    }

    protected override void Awake()
    {
        UIViewPowerSavingItemData.sOnCurrentSelectedChangedListener += ShowChoice;
        ShowChoice();
    }

    /// <summary>
    /// The event is static, so a handler left on it would outlive this row.
    /// </summary>
    protected override void OnDestroy() => UIViewPowerSavingItemData.sOnCurrentSelectedChangedListener -= ShowChoice;

    private void ShowChoice() =>
        PowerSavingOptionText.Value = GetPowSavingLocStr(UIViewPowerSavingItemData.CurrentPowerSavingIndex);

    private void OpenPicker(EngineObject? loaded)
    {
        // Checked again because several clicks during loading start several loads, and only the
        // first to finish may open a picker. A result that is not a SceneObject is ignored.
        if (mPowerSavingTimePanel == null && loaded is SceneObject template)
            mPowerSavingTimePanel = Instantiate(template).GetComponent<UISelectPowerSavingTime>();
    }

    private Node Layout() =>
        Field("LOC_POWER_SAVING_AFTER", Button(Label().Bind(out PowerSavingOptionText), OnClickChangePowerSavingTime));
}
