/*
 * Passes a type tab's selection to the title chooser, which then refreshes for that type.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One type tab of the title chooser.</summary>
public class UITitleTypeItem : UIComponent
{
    public TitleData.TitleType type;
    public Toggle toggle = null!;

    public void OnSeleted(bool on)
    {
        if (on && UIModifyTitle.sInstance is { } chooser)
            chooser.RefrashOnTitleTypeSelected(type, PlayerDataManager.sInstance.TitleManager.selectAndUseId);
    }

    public void OnSelectWithoutRefresh(bool on)
    {
        // The listener is bypassed and OnSeleted called directly, so the chooser refreshes once
        // even if the toggle already had this value.
        toggle.SetIsOnWithoutNotify(on);
        OnSeleted(on);
    }

    protected override void Awake() => toggle.OnValueChanged.AddListener(OnSeleted);
}
