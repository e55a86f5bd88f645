/*
 * Checks that Clock.SlowDown divides game time, Clock.UtcNow and the timers of Clock.Provider by
 * one factor, while Clock.Links and Time.UnscaledNow keep the pace of the frames. The clock is
 * slowed before a timer is made, RunFor then plays frames, and the firings and readings are
 * compared.
 */
namespace Tidewake.Engine.Tests;

/// <summary>A developer's slowed clock: game time, the clock's readings and its timers stretch alike; the links' do not.</summary>
public class SlowedClockTests : EngineTest
{
    [Fact]
    public void Slowed_four_times_a_second_of_frames_is_a_quarter_of_game_time_and_of_the_clock()
    {
        var (utc, stamp) = (Clock.UtcNow, Clock.Provider.GetTimestamp());
        Clock.SlowDown(4);
        var fired = 0;
        using var timer = Clock.Provider.CreateTimer(
            _ => fired++,
            null,
            TimeSpan.FromSeconds(1),
            TimeSpan.FromSeconds(1)
        );
        var links = 0;
        using var keepAlive = Clock.Links.CreateTimer(
            _ => links++,
            null,
            TimeSpan.FromSeconds(1),
            TimeSpan.FromSeconds(1)
        );

        // At a quarter pace 3.9 seconds are 0.975 of the clock's, just short of the first firing;
        // 4.1 more make 8, which is 2 slowed seconds and two firings.
        RunFor(3.9f);
        Assert.Equal(0, fired);
        RunFor(4.1f);

        Assert.Equal(8, links);
        Assert.Equal(2, fired);
        Assert.Equal(2, Time.Now, 3);
        Assert.Equal(2, Time.RealSinceStartup, 3);
        Assert.Equal(8, Time.UnscaledNow, 3);
        Assert.Equal(TimeSpan.FromSeconds(2), Clock.UtcNow - utc);
        Assert.Equal(TimeSpan.FromSeconds(2), Clock.Provider.GetElapsedTime(stamp));
        Assert.Equal(TimeSpan.FromSeconds(8), Clock.Links.GetElapsedTime(stamp));
    }

    [Fact]
    public void A_timer_changed_on_the_slowed_clock_is_stretched_too()
    {
        Clock.SlowDown(3);
        var fired = 0;
        using var timer = Clock.Provider.CreateTimer(
            _ => fired++,
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        RunFor(10);
        // Two slowed seconds are six of frames, so nothing fires by 5.9 and one firing has come by
        // 6.1. The infinite period keeps it from firing again.
        timer.Change(TimeSpan.FromSeconds(2), Timeout.InfiniteTimeSpan);
        RunFor(5.9f);
        Assert.Equal(0, fired);
        RunFor(0.2f);
        Assert.Equal(1, fired);
        RunFor(20);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_new_clock_runs_on_time_again()
    {
        Clock.SlowDown(5);
        // Setting a provider, even the same one, drops the slowing: Pace is 1 again and Links is
        // that very provider.
        Clock.Provider = TestClock;
        RunFor(1);
        Assert.Equal(1, Clock.Pace);
        Assert.Equal(1, Time.Now, 3);
        Assert.Same(TestClock, Clock.Links);
    }
}
