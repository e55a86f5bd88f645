using System.Diagnostics;
using Tidewake.Server;

namespace Tidewake.Scenarios;

/// <summary>
/// The link to the gateway alone, over TCP and KCP: how many heartbeats cross it and come back each second
/// when a burst is sent at once, and how much processor time the game and the server spend on it while it idles.
/// </summary>
public static class TransportBenchmark
{
    private const int Burst = 5000;
    private const int IdleMilliseconds = 3000;

    // What the burst leaves behind (collections, the compiler's second pass) and, after the first, what the start
    // still has under way (a core's work for some four seconds) is over once a half second passes nearly idle.
    private const int SettleStepMilliseconds = 500;
    private const int MostSettleSteps = 40;
    private const double SettledPercent = 10;

    [Scenario(OnlyByName = true)]
    public static void Transport(Player player)
    {
        player.StartGame();
        foreach (var (name, kcpTries) in new[] { ("tcp", 0), ("kcp", 1) })
        {
            Connect(player, kcpTries);
            Print($"{name}_round_trips_per_s", RoundTrips(player));
            Print($"{name}_idle_cpu_percent", IdleProcessorPercent());
        }
        NetworkManager.sInstance.Disconnect();
    }

    private static void Connect(Player player, int kcpTries)
    {
        var network = NetworkManager.sInstance;
        network.SelectServer(new ServerInfo { Id = 1, MaxKcpTryTimes = kcpTries });
        var admission = new auth_rsp
        {
            Ret = AUTH_RET_E.AreSuccess,
            AgentHost = GameServer.Host,
            AgentPort = (uint)player.Server.Ports.Gateway,
        };
        AGENT_LOGIN_RET_E? answer = null;
        network.RequestAgentEntry(admission, ret => answer = ret);
        player.WaitUntil(() => answer != null, what: "the gateway's answer");
        Assert.Equal(kcpTries > 0, network.LinkProgress?.Id.IsKcp);
    }

    /// <summary>Frames run as fast as they can, with the clock stopped so that no heartbeat of the game's own joins in.</summary>
    private static double RoundTrips(Player player)
    {
        var answers = 0;
        void Count(heart reply) => answers++;
        NetworkManager.sInstance.RegisterOnMessageReceived<heart>(Count);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Burst; i++)
            NetworkManager.sInstance.Send(new heart());
        while (answers < Burst)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), $"{answers} of {Burst} answers came back.");
            FrameLoop.Step(0);
        }
        var seconds = watch.Elapsed.TotalSeconds;
        NetworkManager.sInstance.UnregisterOnMessageReceived<heart>(Count);
        return Burst / seconds;
    }

    /// <summary>Of one core, with no frames run: what the link's threads and the server's use between messages.</summary>
    private static double IdleProcessorPercent()
    {
        var process = Process.GetCurrentProcess();
        for (var step = 0; step < MostSettleSteps; step++)
        {
            if (PercentOver(process, SettleStepMilliseconds) < SettledPercent)
                break;
        }
        return PercentOver(process, IdleMilliseconds);
    }

    private static double PercentOver(Process process, int milliseconds)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(milliseconds);
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalMilliseconds * 100 / milliseconds;
    }

    private static void Print(string key, double value) => Console.WriteLine($"\"{key}\": {value:0.###}");
}
