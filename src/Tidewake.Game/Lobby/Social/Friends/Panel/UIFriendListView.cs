/*
 * Binds each friend's data to a row, handing the row the current list type and a click handler
 * that passes the member on to OnFriendItemClick.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rows of the friends page; each knows which list it belongs to.</summary>
public class UIFriendListView : ListView<FriendItem, FriendMemberInfo>
{
    public Action<FriendMemberInfo>? OnFriendItemClick;

    /// <summary>
    /// Read while a row is being bound, so set it before UpdateListView.
    /// </summary>
    public LIST_TYPE CurrentType { get; set; }

    public void UpdateListView(List<FriendMemberInfo> members) => SetItems(members);

    protected override void SetData(FriendItem item, FriendMemberInfo data)
    {
        base.SetData(item, data);
        item.SetItem(data, CurrentType, OnClickItem);
        if (!item.SceneObject.ActiveSelf)
            item.SceneObject.SetActive(true);
    }

    public void OnClickItem(FriendMemberInfo member) => OnFriendItemClick?.Invoke(member);

    public void DefaultColoring(FriendItem component) { }

    public void SelectColoring(FriendItem component) { }

    public void HighlightColoring(FriendItem component) { }
}
