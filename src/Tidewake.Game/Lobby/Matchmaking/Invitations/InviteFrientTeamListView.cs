/*
 * Fills one row for each UserInfo, hands every row the same two display flags and passes their
 * invite presses on to a single callback.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rows of the invite board.</summary>
public class InviteFrientTeamListView : ListView<InviteFriendForTeamItem, UserInfo>
{
    public Action<UserInfo>? OnInviteFriendClick;

    private bool mIsTeamInit;
    private bool mIsInChatPanel;

    public void UpdateListView(List<UserInfo> entries, bool isTeam, bool isInChatPanel)
    {
        (mIsTeamInit, mIsInChatPanel) = (isTeam, isInChatPanel);
        // Comes after the flags are stored, because SetData reads them when it fills a row.
        SetItems(entries);
    }

    protected override void SetData(InviteFriendForTeamItem item, UserInfo data) =>
        item.SetItem(data, OnPress, mIsTeamInit, mIsInChatPanel);

    private void OnPress(UserInfo user) => OnInviteFriendClick?.Invoke(user);
}
