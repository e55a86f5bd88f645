/*
 * Defines the contract for a voice chat backend: session handling must be implemented, while
 * volume and channel changes are optional.
 */
namespace Tidewake.Game.Lobby;

public abstract partial class VoiceChatBase
{
    public abstract void Logout();

    public abstract void Login(string accountName);

    /// <summary>
    /// Does nothing unless overridden, so a backend without volume control can leave it out.
    /// </summary>
    public virtual void SetVoiceVolume(float volume) { }

    public virtual void ChangeBigTeamChannel(List<RosterItem> rosterList) { }

    public virtual void ChangeNoneTeamChannel() { }

    public abstract void SetOnLogout(Action? onLogout);

    public abstract void Uninitialize();
}
