using System.Text.Json;

namespace Tidewake.Server;

/// <summary>Loopback ports; 0 takes any that is free. The gateway has its number on both TCP and UDP.</summary>
public sealed record ServerPorts(int Http = 0, int Https = 0, int Login = 0, int Gateway = 0)
{
    /// <summary>The file of a server's data folder that holds the ports it took last.</summary>
    public const string FileName = "ports.json";

    /// <summary>Four ports in a row from the first: the web's, the secure web's, the login server's, the gateway's.</summary>
    public static ServerPorts InRowFrom(int first) => new(first, first + 1, first + 2, first + 3);

    /// <summary>The highest port that <see cref="InRowFrom"/> can start at.</summary>
    public const int HighestFirst = ushort.MaxValue - 3;

    /// <summary>The ports remembered in a server's data folder, or null where it remembers none that it could take.</summary>
    public static ServerPorts? Recall(string dataFolder)
    {
        try
        {
            var ports = JsonSerializer.Deserialize<ServerPorts>(File.ReadAllBytes(Path.Combine(dataFolder, FileName)));
            return ports is not null && ports.All.All(port => port is > 0 and <= ushort.MaxValue) ? ports : null;
        }
        catch (Exception problem) when (problem is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes these ports into a server's data folder, for its next start to take again.</summary>
    public void Remember(string dataFolder) =>
        PrivateFile.Write(Path.Combine(dataFolder, FileName), JsonSerializer.SerializeToUtf8Bytes(this));

    internal int[] All => [Http, Https, Login, Gateway];
}
