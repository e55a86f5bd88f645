namespace Tidewake.Game.Lobby;

/// <summary>One player of the own side of a battle, as the voice chat knows him.</summary>
public class RosterItem
{
    public string userName = "";

    /// <summary>His id in the voice engine; -1 until known.</summary>
    public int eID = -1;
    public bool isInTeam;
    public bool isManualMuted;

    /// <summary>He talks to his own team only, so players outside it do not hear him.</summary>
    public bool isOutTeamMute;
    public string userDisplayName = "";
}
