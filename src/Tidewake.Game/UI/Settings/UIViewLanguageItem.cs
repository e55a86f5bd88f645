/*
 * Shows one row of the language list, with the language's name and a check mark if it is the one
 * in use.
 */
namespace Tidewake.Game.UI;

public class UIViewLanguageItem : ListItem, IListItem<UIViewLanguageItemData>
{
    public Text Content = null!;
    public SceneObject selectBox = null!;

    public UIViewLanguageItemData? ItemData { get; private set; }

    public void SetData(UIViewLanguageItemData data)
    {
        ItemData = data;
        Content.Value = SceneObject.Name = data.content;
        // The mark compares ids with the language in use, so it does not move with a tap.
        selectBox.SetActive(data.Id == data.DefaultLanguage);
    }

    private Node Layout() =>
        Entry(Label().Grow().Bind(out Content), Icon(Glyph.CheckBold).Tint(Theme.Sky).Bind(out selectBox));
}
