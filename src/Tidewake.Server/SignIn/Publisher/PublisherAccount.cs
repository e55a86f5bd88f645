namespace Tidewake.Server.SignIn;

/// <summary>An account of the publisher's identity service, stored under its e-mail address in small letters.</summary>
[Stored("publisher_account")]
public sealed class PublisherAccount
{
    public ulong Id;
    public string Login = "";
    public string Nickname = "";
    public string PasswordSalt = "";
    public string PasswordHash = "";
}

/// <summary>Finds a publisher account by its nickname, in small letters, or by its id.</summary>
[Stored("publisher_login_of")]
public sealed class PublisherLoginOf
{
    public string Login = "";
}

/// <summary>The last publisher account id given out.</summary>
[Stored("publisher_last_id")]
public sealed class PublisherLastId
{
    public ulong Id;
}

/// <summary>A device's remember-me token, stored under its hash.</summary>
[Stored("publisher_remembered")]
public sealed class PublisherRemembered
{
    public ulong AccountId;
    public long ExpiresAt;
}
