/*
 * Activates each item it is given data for and copies MarkID to the item and Index to the data
 * before CB runs, so that the owner's callback can rely on both.
 */
namespace Tidewake.Game.UI;

/// <summary>A list whose owner fills the items itself.</summary>
public class UICommonCustomListView : ListView<UICommonCustomItem, UICommonCustomData>
{
    public Action<UICommonCustomItem, UICommonCustomData>? CB;

    protected override void SetData(UICommonCustomItem item, UICommonCustomData data)
    {
        base.SetData(item, data);
        item.SceneObject.SetActive(true);
        (item.MarkID, data.Index) = (data.MarkID, item.Index);
        CB?.Invoke(item, data);
    }
}
