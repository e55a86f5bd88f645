/*
 * Answers invitation queries as for a player who was not invited: flags are false, the id is 0 and
 * the activity config is null. SetupInviteInfo does not raise OnInviteInfoListener.
 */
namespace Tidewake.Game.Lobby;

public partial class InviteDataManager : RuntimeDataManager
{
    public void SetupInviteInfo(user_invite_info info) { }

    public bool IsUnlockFriendAndNotClick() => false;

    public ActivityConfigBase? ConvertToActivityConfig() => null;

    public bool IsSelfInvited => false;

    public Action? OnInviteInfoListener;

    public bool IsShowInviteHint() => false;

    public uint BeinviteActiveId => 0;
}
