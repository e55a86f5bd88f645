/*
 * Shows one power saving time, with a check on the current one. SetData compares with the current
 * index only when called, so a later change needs another call to move the check.
 */
namespace Tidewake.Game.Render;

public class UIViewPowerSavingItem : ListItem, IListItem<UIViewPowerSavingItemData>
{
    public Text Content = null!;
    public SceneObject selectBox = null!;

    public UIViewPowerSavingItemData? ItemData { get; private set; }

    public void SetData(UIViewPowerSavingItemData data)
    {
        ItemData = data;
        Content.Value = SceneObject.Name = data.content;
        selectBox.SetActive((int)data.Id == UIViewPowerSavingItemData.CurrentPowerSavingIndex);
    }

    private Node Layout() =>
        Entry(Label().Grow().Bind(out Content), Icon(Glyph.Check, 32).Tint(Theme.Sky).Bind(out selectBox));
}
