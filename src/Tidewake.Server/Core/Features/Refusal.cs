namespace Tidewake.Server.Core;

/// <summary>
/// Thrown to turn a request down. Its changes are undone, and the code goes back in a
/// <see cref="request_result"/> or, from a web endpoint, as "ret".
/// </summary>
public sealed class Refusal(int code = Refusal.General) : Exception($"Refused with code {code}.")
{
    public const int General = -1;

    public int Code => code;
}
