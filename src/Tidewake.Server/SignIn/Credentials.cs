namespace Tidewake.Server.SignIn;

/// <summary>How an account is known at the doors. It holds no secret, only hashes.</summary>
[Stored("credentials")]
public sealed class Credentials
{
    public string Name = "";
    public uint ServerId;

    /// <summary>With the server's key it gives the password. A new one ends the old password.</summary>
    public string PasswordSalt = "";

    /// <summary>Of the ticket that the entry gave for the login server.</summary>
    public string TicketHash = "";
    public uint TicketIssuedAt;

    /// <summary>Of the key that the gateway takes, again and again, until the next login replaces it.</summary>
    public string LoginKeyHash = "";

    /// <summary>When the player asked for the account's removal, in UTC seconds; 0 when it is not waiting for it.</summary>
    public uint RemovalAskedAt;

    /// <summary>When the account's identities were let go after its wait, in UTC seconds; 0 before.</summary>
    public uint ClosedAt;
}
