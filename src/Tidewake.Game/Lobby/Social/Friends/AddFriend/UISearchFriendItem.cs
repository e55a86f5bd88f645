/*
 * Shows one search result as a row and sends a friend request from it. The list view hands each
 * record to SetData, which fills the controls that Layout bound. OnAddFriendClick writes back to
 * that same record, which the box's cache also holds.
 */
using static Client.FRIEND_TYPE_E;

namespace Tidewake.Game.Lobby;

/// <summary>A found player: portrait, title, name and level, public ID, and the request button.</summary>
public class UISearchFriendItem : ListItem, IListItem<SearchFriendItemData>
{
    public SceneObject AddFriendObject = null!;
    public SceneObject MyFriendObject = null!;
    public RawImage PlayerIcon = null!;
    public Text Title = null!;
    public new Text Name = null!;
    public Text ID = null!;

    private SearchFriendItemData? mData;

    public void SetData(SearchFriendItemData data)
    {
        mData = data;
        var user = data.User;
        if (AvatarManager.sInstance.GetAvatarInfo(user.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.PortraitPath, PlayerIcon);
        var title = user.PlayerTitle;
        // A player without a title gets no title line, rather than an empty one.
        Title.SceneObject.SetActive(title != "");
        Title.Value = title;
        Name.Value = Util.GetTagName(user.FleetTag, user.NameAndLevelStr);
        ID.Value = user.FormatedEncryptedUserId;
        // A stranger shows the button, a friend the badge, and a player already asked shows
        // neither.
        AddFriendObject.SetActive(!data.IsMyFriend && !data.IsSendReq);
        MyFriendObject.SetActive(data.IsMyFriend);
    }

    public void OnAddFriendClick()
    {
        // Does nothing before SetData has run or when the player is already a friend.
        if (mData is not { IsMyFriend: false } data)
            return;
        // Marked on the record, not just on the row, because SetData decides the button's
        // visibility again whenever the record is shown.
        data.IsSendReq = true;
        PlayerDataManager.sInstance.FriendsManager.AddFrindReq(data.User.UserData, FriendTypeFriends, data.User.Name);
        AddFriendObject.SetActive(false);
    }

    private Node Layout() =>
        Entry(
                Picture().Size(88, 88).Bind(out PlayerIcon),
                Column(
                        Caption().Tint(Theme.Gold).Bind(out Title),
                        Label().Bold().Bind(out Name),
                        Caption().Tint(Theme.Quiet).Bind(out ID)
                    )
                    .Gap(4)
                    .Grow(),
                Button(Glyph.AccountPlus, "LOC_ADD_FRIEND", OnAddFriendClick, Emphasis.Primary)
                    .Bind(out AddFriendObject),
                Badge("LOC_IS_FRIEND", Theme.Ally).Bind(out MyFriendObject)
            )
            .Height(112);
}

/// <summary>
/// The three colouring methods are empty, so they leave a row's look as it is.
/// </summary>
public class UISearchFriendListView : ListView<UISearchFriendItem, SearchFriendItemData>
{
    public void DefaultColoring(UISearchFriendItem component) { }

    public void SelectColoring(UISearchFriendItem component) { }

    public void HighlightColoring(UISearchFriendItem component) { }
}
