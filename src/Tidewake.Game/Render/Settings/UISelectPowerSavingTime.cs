/*
 * Lists the power saving times, preselects the current one and closes on a choice. OnSelect stores
 * the choice in the static sCurrentSelected, which is set back to null when the picker is
 * destroyed.
 */
namespace Tidewake.Game.Render;

/// <summary>Picks the idle time before power saving.</summary>
public class UISelectPowerSavingTime : UIComponent
{
    public const string Path = "UI/Prefab/Page/Settings/SelectPowerSavingTime";

    public UIViewPowerSavingTimeList TimeList = null!;

    protected override void Start()
    {
        var choices = Enum.GetValues<POW_SAVING_ENUM>();
        TimeList.SetItems(
            choices.Select(id => new UIViewPowerSavingItemData(id, UIPowerSavingButton.GetPowSavingLocStr((int)id)))
        );
        // The items follow the order of choices, so a position there is also a list index. IndexOf
        // gives -1 for a value not in the enum, and then nothing is preselected.
        if (
            Array.IndexOf(choices, (POW_SAVING_ENUM)UIViewPowerSavingItemData.CurrentPowerSavingIndex)
            is >= 0
                and var current
        )
            TimeList.Select(current);
        // Added after the preselection, because OnSelect closes the picker.
        TimeList.OnSelect.AddListener(OnSelect);
    }

    protected override void OnDestroy() => UIViewPowerSavingItemData.sCurrentSelected = null;

    private void OnSelect(int index)
    {
        // An index outside the list only closes the picker.
        if (TimeList.DataSource.ElementAtOrDefault(index) is { } choice)
            UIViewPowerSavingItemData.sCurrentSelected = choice;
        Close();
    }

    private void Close() => Destroy(SceneObject);

    [Template(Path)]
    private Node Layout() =>
        Dialog(
                "LOC_POWER_SAVING",
                Close,
                ListOf<UIViewPowerSavingTimeList>(Prototype<UIViewPowerSavingItem>()).Height(320).Bind(out TimeList)
            )
            .Overlay(SortOrder.Question);
}
