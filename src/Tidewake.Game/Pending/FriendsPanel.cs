/*
 * Offers a jump to inviting friends, which returns without changing the page.
 */
namespace Tidewake.Game.Lobby;

public partial class FriendsPanel : UIPage
{
    public void OnJumpToInviteFriends() { }
}
