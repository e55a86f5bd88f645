namespace Tidewake.Game.UI;

/// <summary>An entry that is just a text.</summary>
[NoPatch]
public class TextItem : ListItem, IListItem<string>
{
    public Text Caption;

    public void SetData(string data) => Caption.Value = Localized(data);

    private Node Layout() => Entry(Label().Bind(out Caption).Grow()).Skinned(Skin.Ghost).Pad(16, 0).Height(48);
}
