/*
 * Shows one lock-on mode as a list row. SetData fills the label and shows the tick only where the
 * row's Id equals the stored mode, which it reads at that moment.
 */
namespace Tidewake.Game.Battle;

public class UIGunAutoLockTypeItem : ListItem, IListItem<UIGunAutoLockTypeItemData>
{
    public Text Content = null!;
    public SceneObject selectBox = null!;

    public UIGunAutoLockTypeItemData? ItemData { get; private set; }

    public void SetData(UIGunAutoLockTypeItemData data)
    {
        ItemData = data;
        Name = Content.Value = data.content;
        selectBox.SetActive(data.Id == (int)UIGunAutoLockTypeItemData.CurrentGunAutoLockType);
    }

    private Node Layout() =>
        Entry(Label().Bind(out Content).Grow(), Icon(Glyph.CheckBold).Tint(Theme.Sky).Bind(out selectBox)).Height(64);
}
