namespace Tidewake.Server.Core;

/// <summary>Which of the two servers a client has connected to.</summary>
public enum Door
{
    LoginServer,
    Gateway,
}
