namespace Tidewake.Server.Players;

/// <summary>Whether a player is kept in youth protection, and the guardian's password for changing that.</summary>
[Stored("youth_protection")]
public sealed class YouthRecord
{
    public uint Mode;
    public uint ShieldChat;

    /// <summary>Empty until a guardian sets a password.</summary>
    public string PasswordHash = "";

    /// <summary>The salt of <see cref="PasswordHash"/>; empty where an older server kept a bare digest.</summary>
    public string PasswordSalt = "";

    /// <summary>Server seconds until which a wrong entry keeps every entry refused.</summary>
    public uint LockedUntil;
}
