/*
 * Offers voice chat controls for battle; muting a user records nothing, so IsUserMuted still
 * answers false.
 */
namespace Tidewake.Game.Lobby;

public partial class InGameVoicePanel : UIComponent
{
    public void EnterVoiceChatChannel() { }

    public void ManualMuteUser(string userName) { }

    public RosterManager GetRosterManager() => new();

    public bool IsUserMuted(string userName) => false;

    private Node Layout() => Area();
}
