using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

/// <summary>A server that keeps ships and hosts battles.</summary>
public abstract class BattleTest(params Type[] neighbours)
    : PlayerTest([typeof(OwnedShips), typeof(BattleRooms), .. neighbours])
{
    protected const int Starter = 12001;

    private protected Battle Room => Server.Feature<BattleRooms>().Battles[^1];

    protected static req_match_game RandomBattle => new() { ShipId = Starter, GameMode = GAME_MODE.GmTeamRandom };

    /// <summary>Takes players through the queue and the loading to the first second of their battle.</summary>
    protected void Launch(params TestClient[] clients)
    {
        foreach (var client in clients)
            client.Ask<match_game_begin>(RandomBattle);
        RunFor(TimeSpan.FromSeconds(9));
        foreach (var client in clients)
            client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        foreach (var client in clients)
            Assert.Single(client.Receive().OfType<game_begin>());
    }
}
