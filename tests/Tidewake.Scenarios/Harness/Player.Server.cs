using Tidewake.Server;

namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>The game's own server, running from the scenario's first line. Reach its features through its Call.</summary>
    public GameServer Server { get; }

    // Time stands still while anything is under way between threads, so a busy machine changes nothing.
    private void Settle() =>
        Server.Settle(static () => Outstanding.Any, static () => NetworkManager.sInstance?.LinkProgress);
}
