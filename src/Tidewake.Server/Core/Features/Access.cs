namespace Tidewake.Server.Core;

/// <summary>Who may send a request. From anybody else it is dropped.</summary>
public enum Access
{
    /// <summary>A gateway session that is signed in to an account.</summary>
    Player,

    /// <summary>Any session of the gateway.</summary>
    Gateway,
    LoginServer,
    Anyone,
}
