/*
 * Holds the client's version text, read from a local resource, and the server's, which arrives as
 * a message. RegisterMsg has to run before that message comes; OnServerVersion then unregisters
 * itself, so hearing a later one takes another RegisterMsg.
 */
namespace Tidewake.Game.Account;

/// <summary>The version texts of the client and of the game server.</summary>
public partial class VersionManager : Singleton<VersionManager>
{
    private const string ResourceName = "Version";

    public string? ClientVersion { get; private set; }
    public string? ServerVersion { get; private set; }
    public int ServerLocationType { get; private set; }

    public void UpdateVersion() => LoadClientVersion();

    public void LoadClientVersion()
    {
        // If no text asset loads, ClientVersion keeps its earlier value, null at first.
        if (LocalResources.Load(ResourceName) is TextAsset file)
            ClientVersion = file.Text.Trim('\r', '\n', ' ');
    }

    public void RegisterMsg() => NetworkManager.sInstance.RegisterOnMessageReceived<server_version>(OnServerVersion);

    /// <summary>
    /// Does nothing when there is no network manager, whereas RegisterMsg needs one.
    /// </summary>
    public void UnregisterMsg() =>
        NetworkManager.sInstance?.UnregisterOnMessageReceived<server_version>(OnServerVersion);

    [BuiltIn(ResourceName)]
    private static TextAsset ShippedVersion() => new(ResourceName, "1.0.0"u8.ToArray());

    private void OnServerVersion(server_version message)
    {
        (ServerVersion, ServerLocationType) = (message.Version, (int)message.ConfigType);
        UnregisterMsg();
    }
}
