namespace Tidewake.Game.Account;

/// <summary>The scheme that a server wants its web service reached by; without a wish, the listed one.</summary>
public enum UseHttpsMethod
{
    None = 0,
    UseHttps = 1,
    UseHttp = 2,
}
