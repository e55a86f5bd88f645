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

    /// <summary>The midnight of the server's own zone that began today, or that many days later.</summary>
    public DateTimeOffset Midnight(int daysLater = 0)
    {
        var zone = Server.UtcOffset;
        return new DateTimeOffset(Server.Now.ToOffset(zone).Date, zone).AddDays(daysLater);
    }

    // The games of a run share a cache folder, where what their servers paint is kept for those that start after.
    private static GameServer? PlayOn(Uri? other, string folder, string? cache)
    {
        if (other == null)
            return LocalServer.StartForGame(
                folder,
                tutorialsDone: true,
                cache is null ? null : Directory.CreateDirectory(Path.Combine(cache, "server-paintings")).FullName
            );
        LocalServer.UseOther(other);
        return null;
    }

    // Time stands still while anything is under way between threads, so a busy machine changes nothing.
    private void Settle() =>
        Server.Settle(static () => Outstanding.Any, static () => NetworkManager.sInstance?.LinkProgress);
}
