using Tidewake.Server;

namespace Tidewake.Scenarios;

public sealed partial class Player
{
    private readonly GameServer? mServer;

    /// <summary>The game's own server, running from the scenario's first line. Reach its features through its Call.</summary>
    public GameServer Server =>
        mServer ?? throw new ScenarioFailure("This player plays on the server of another process, out of reach.");

    /// <summary>Whether the server is this process's own.</summary>
    public bool HasOwnServer => mServer != null;

    /// <summary>Starts a game in a process of its own that plays the named scenario on this player's server.</summary>
    /// <param name="folder">Its data folder; a game started again with the same one finds what the last one saved.</param>
    /// <param name="run">What its <see cref="Run"/> says.</param>
    public ClientProcess StartClient(string scenario, string folder, int run = 1) =>
        new(scenario, folder, run, Server.HttpUrl, mOptions);

    private static GameServer? PlayOn(Uri? other, string folder)
    {
        if (other == null)
            return LocalServer.StartForGame(folder);
        LocalServer.UseOther(other);
        return null;
    }

    // Time stands still while anything is under way between threads, so a busy machine changes nothing.
    private void Settle() =>
        Server.Settle(static () => Outstanding.Any, static () => NetworkManager.sInstance?.LinkProgress);
}
