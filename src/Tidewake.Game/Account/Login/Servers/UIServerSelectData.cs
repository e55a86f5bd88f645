namespace Tidewake.Game.Account;

/// <summary>One line of the region list.</summary>
public class UIServerSelectData(ServerInfo server)
{
    public uint serverID = server.Id;

    /// <summary>A text key.</summary>
    public string? serverName = server.Name;
    public uint ping = server.Ping;
    public string? flagName = server.Name;
}
