using System.Diagnostics;

namespace Tidewake.Server.Tests;

/// <summary>Counts the process's threads and bytes, so it runs while no other test does.</summary>
[CollectionDefinition(nameof(HostileLinkTests), DisableParallelization = true)]
[Collection(nameof(HostileLinkTests))]
public sealed class HostileLinkTests() : ServerTest(typeof(GameServerTests.Bank))
{
    private const int MostLinks = 16;
    private const int Links = 64;
    private const int Announced = 1 << 20;

    // The runtime's own, such as its timers', which come as they are first needed.
    private const int Others = 2;

    protected override ServerOptions Configure(ServerOptions options) => options with { MostLinks = MostLinks };

    [Fact]
    public void Links_that_announce_long_frames_hold_little_leave_room_for_a_player_and_are_dropped_in_time()
    {
        // The first link of a process takes what every later one shares.
        Connect().Dispose();
        var (threads, allocated) = (ThreadCount(), GC.GetTotalAllocatedBytes(precise: true));

        // Each link announces a frame of a mebibyte and sends sixteen bytes of it.
        var hostile = Enumerable.Range(0, Links).Select(_ => new TestClient(Server, Server.Ports.Gateway)).ToList();
        hostile.ForEach(link => link.Send(TestClient.Frame(2, new byte[12], announced: Announced)));
        for (var pass = 0; pass < 2; pass++)
            hostile.ForEach(link => link.Receive());

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 8 << 20);
        // The threads of the links let go end a moment later.
        Assert.True(
            SpinWait.SpinUntil(() => ThreadCount() - threads <= MostLinks + Others, TimeSpan.FromSeconds(10)),
            $"{ThreadCount() - threads} threads more"
        );
        Assert.Equal(Links - MostLinks, hostile.Count(link => link.IsClosed));

        // A player still gets in, in the place of the oldest link that sent nothing whole.
        var player = Connect();
        Assert.NotEmpty(player.Ask(new agent_login_req()));
        hostile.ForEach(link => link.Receive());
        Assert.Equal(Links - MostLinks + 1, hostile.Count(link => link.IsClosed));

        // The rest are dropped as silent, though bytes keep coming; the player's heartbeats keep it.
        for (var minute = 0.0; minute < 2.5; minute += 0.5)
        {
            hostile.Where(link => !link.IsClosed).ToList().ForEach(link => link.Send([0]));
            Assert.NotEmpty(player.Ask(new heart()));
            RunFor(TimeSpan.FromSeconds(30));
        }
        hostile.ForEach(link => link.Receive());
        Assert.All(hostile, link => Assert.True(link.IsClosed));
        Assert.False(player.IsClosed);
        Assert.True(
            SpinWait.SpinUntil(() => ThreadCount() - threads <= Others, TimeSpan.FromSeconds(10)),
            $"{ThreadCount() - threads} threads more"
        );
        hostile.ForEach(link => link.Dispose());
    }

    // The shared pool's threads come and go by a rule of their own, and are not the links'.
    private static int ThreadCount()
    {
        using var process = Process.GetCurrentProcess();
        return process.Threads.Count - ThreadPool.ThreadCount;
    }
}
