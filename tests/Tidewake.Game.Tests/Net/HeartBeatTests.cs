namespace Tidewake.Game.Tests;

/// <summary>When the heartbeat counts a link as broken, by the service's own ticks on a clock that the test steps.</summary>
public class HeartBeatTests : EngineTest
{
    private readonly HeartBeatService mService = new(new SocketClient());
    private uint mSent;

    public HeartBeatTests() => mService.StartService();

    public override void Dispose()
    {
        mService.StopService();
        base.Dispose();
    }

    [Fact]
    public void A_silent_link_is_broken_at_the_first_tick_that_finds_more_than_thirty_seconds_waited()
    {
        Advance(33);
        Assert.False(mService.IsBroken);
        Assert.Equal(30_000, mService.Ping);
        Advance(3);
        Assert.True(mService.IsBroken);
    }

    [Theory]
    [InlineData(3.5)]
    [InlineData(5)]
    public void A_link_whose_every_reply_comes_after_the_next_request_is_kept(double roundTrip)
    {
        // Each reply arrives when the round trip has passed since its request, by then overtaken by a later one.
        var due = new Queue<(double At, uint Seq)>();
        for (var second = 0.5; second <= 120; second += 0.5)
        {
            var sent = mSent;
            Advance(0.5);
            if (mSent != sent)
                due.Enqueue((second + roundTrip, mSent));
            while (due.TryPeek(out var reply) && reply.At <= second)
                mService.OnHeartBeatRespon(new heart { SeqNum = due.Dequeue().Seq });
            Assert.False(mService.IsBroken, $"Broken after {second} s.");
        }
    }

    [Fact]
    public void Replies_that_waited_out_a_long_frame_keep_the_link_that_the_ticks_meanwhile_marked_broken()
    {
        Advance(3);
        Reply(mSent);
        // The main thread is held for forty seconds; the server's replies wait in the link's queue.
        var waiting = new List<uint>();
        for (var tick = 0; tick < 13; tick++)
        {
            Advance(3);
            waiting.Add(mSent);
        }
        Assert.True(mService.IsBroken);
        foreach (var seq in waiting)
            Reply(seq);
        Assert.False(mService.IsBroken);
        Advance(3);
        Assert.False(mService.IsBroken);
    }

    [Fact]
    public void An_overtaken_reply_sets_neither_the_ping_nor_the_servers_clock()
    {
        Advance(3);
        Reply(mSent, timestamp: 123456);
        Assert.Equal(1_234_560u, mService.CurrentServerTime);
        Advance(3);
        Advance(3);
        var ping = mService.Ping;
        Reply(mSent - 1, timestamp: 999_999);
        Assert.Equal(ping, mService.Ping);
        Assert.Equal(1_234_560u + 6000, mService.CurrentServerTime);
        Reply(mSent, timestamp: 200_000);
        Assert.Equal(2_000_000u, mService.CurrentServerTime);
        Assert.Equal(0, mService.Ping);
    }

    [Fact]
    public void On_a_slowed_clock_requests_and_waits_keep_real_time_while_the_servers_clock_runs_slow()
    {
        mService.StopService();
        Clock.SlowDown(4);
        mService.StartService();
        Advance(3);
        Reply(mSent, timestamp: 100_000);
        Advance(12);
        Assert.Equal((5u, 12_000f), (mSent, mService.Timeout));
        Assert.Equal(1_000_000u + 3000, mService.CurrentServerTime);
    }

    private void Reply(uint seq, uint timestamp = 1) =>
        mService.OnHeartBeatRespon(new heart { SeqNum = seq, Timestamp = timestamp });

    // Each request that a tick sends adds the time since the last one to the wait, and nothing else does.
    private void Advance(double seconds)
    {
        for (var step = 0; step < (int)Math.Round(seconds / 0.5); step++)
        {
            var waited = mService.Timeout;
            TestClock.Advance(TimeSpan.FromMilliseconds(500));
            if (mService.Timeout != waited)
                mSent++;
        }
    }
}
