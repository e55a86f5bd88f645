namespace Tidewake.Game.Account;

/// <summary>A game server of the list and, once it has been entered, what is needed to log in there.</summary>
public partial class ServerInfo
{
    public int GroupId;
    public uint Id;

    /// <summary>The text key of the name that players see.</summary>
    public string? Name;
    public int Status;

    /// <summary>The base address of the server's own web service, if it has one.</summary>
    public string? ServerUrl;
    public bool UseKcp;

    /// <summary>Gateway connections that may fail in a row over KCP before TCP is tried.</summary>
    public int MaxKcpTryTimes;
    public UseHttpsMethod UseHttps;
    public uint Ping;

    // From the entry answer. The password and the tokens are never saved or logged.
    public string? Host;
    public int Port;
    public string? UserName;
    public string? Password;
    public uint LoginTime;
    public uint PlatformId;
    public uint CurrVersion;
    public string? PfLoginUID;
    public string? PlatformFlag;
    public bool EnableRedeem = true;
    public bool EnableFestival;
    public string? DeviceLoginTime;
    public int FirstLogin;
    public string? RefreshToken;
    public string? ExpiresIn;
    public string? AccessToken;
    public string? SelfIpAddress;
    public int RoleId;
}
