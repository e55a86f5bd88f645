namespace Tidewake.Server;

/// <summary>A port that the server was asked for could not be taken; it names the port and what it was for.</summary>
public sealed class PortTakenException(int port, string use, Exception problem)
    : IOException($"port {port} ({use}) cannot be taken: {problem.Message.TrimEnd('.')}", problem)
{
    public int Port { get; } = port;
}
