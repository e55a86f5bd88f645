/*
 * Shows one cost as a row: a description that takes the spare width, then its value.
 */
namespace Tidewake.Game.UI;

public class UIMultiCostItem : UIComponent
{
    public Text Desc = null!;
    public Text Value = null!;

    public void SetItemValue(string desc, string value) => (Desc.Value, Value.Value) = (desc, value);

    private Node Layout() => Entry(Label().Tint(Theme.Quiet).Grow().Bind(out Desc), Number().Bind(out Value));
}
