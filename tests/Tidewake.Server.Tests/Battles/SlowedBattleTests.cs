/*
 * Checks that a server whose clock is slowed by Times moves its own time and a battle's time at a
 * quarter of the test clock's pace.
 */
namespace Tidewake.Server.Tests;

/// <summary>A server on a developer's slowed clock, for one who looks at the screen now and then.</summary>
public sealed class SlowedBattleTests : BattleTest
{
    private const int Times = 4;

    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Time = new SlowedClock(TestClock, Times),
        };

    [Fact]
    public void A_battle_four_times_slowed_goes_a_quarter_as_far_in_the_same_real_time()
    {
        var (captain, _) = NewPlayer("Slow");
        captain.Ask<match_game_begin>(RandomBattle);
        // RunFor counts on the unslowed clock, so a wait that the server should feel as 9 seconds
        // takes 36.
        RunFor(TimeSpan.FromSeconds(9 * Times));
        captain.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3 * Times));
        Assert.Single(captain.Receive().OfType<game_begin>());
        var (battleStart, serverStart) = Server.Call(() => (Room.Now, Server.Now));

        RunFor(TimeSpan.FromSeconds(20));

        var (battleNow, serverNow) = Server.Call(() => (Room.Now, Server.Now));
        // 20 / 4 = 5 seconds; the battle's time has a small margin, the server's must match
        // exactly.
        Assert.InRange(battleNow - battleStart, 5 - 0.06, 5 + 0.06);
        Assert.Equal(TimeSpan.FromSeconds(5), serverNow - serverStart);
    }
}
