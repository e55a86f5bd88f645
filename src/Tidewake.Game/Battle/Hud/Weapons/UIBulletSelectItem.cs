/*
 * One shell choice in the unfolded list, a toggle around the shell's picture and name. Switching
 * it on passes its shell type to onSelectListener; switching it off reports nothing, so a change
 * of choice is reported once.
 */
namespace Tidewake.Game.Battle;

public class UIBulletSelectItem : UIComponent
{
    public Action<BULLET_TYPE>? onSelectListener;
    public UIBulletBaseInfo BaseInfo = null!;
    public Toggle SelectToggle = null!;

    private BULLET_TYPE mBulletType;

    public void SetItem(BULLET_TYPE type, ToggleGroup? group)
    {
        mBulletType = type;
        // The reset happens outside any group and without notifying, so preparing a reused item
        // does not count as a choice.
        SelectToggle.Group = null;
        SelectToggle.SetIsOnWithoutNotify(false);
        SelectToggle.Group = group;
        BaseInfo.SetBaseInfo(type);
    }

    public void SetSelect() => SelectToggle.IsOn = true;

    public void OnSelect(bool isOn)
    {
        if (isOn)
            onSelectListener?.Invoke(mBulletType);
    }

    private Node Layout() =>
        HotKeySlot.On(
            Stack(Embed<UIBulletBaseInfo>().Bind(out BaseInfo))
                .Skinned(Skin.Card)
                .OnToggle(OnSelect)
                .Bind(out SelectToggle)
        );
}
